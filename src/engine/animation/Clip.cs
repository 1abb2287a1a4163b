namespace Quirkvat.Engine;

/// <summary>
/// An animation as one chained sentence of tracks and events. It lasts until its last keyframe or event, and leaves
/// things as its last frame had them. A clip is bound to its objects, so it belongs to one animator.
/// </summary>
/// <example><code>
/// new Clip().Fade(panel, (0, 0), (0.1f, 1)).Scale(panel, (0, 0.8f), (0.25f, 1, Ease.OutBack)).AtEnd(popup.Opened)
/// </code></example>
public sealed class Clip
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Animates any number. <paramref name="read"/> is needed only for <see cref="Keyframe.Current"/>.</summary>
    public Clip Value(Func<float>? read, Action<float> write, params ReadOnlySpan<Keyframe> keys)
    {
        _tracks.Add(new Track(read, write, keys.ToArray()));
        return Lasting(keys[^1].Time);
    }

    public Clip Value(Action<float> write, params ReadOnlySpan<Keyframe> keys) => Value(null, write, keys);

    public Clip Fade(SceneObject node, params ReadOnlySpan<Keyframe> keys) =>
        Value(() => node.Opacity, opacity => node.Opacity = opacity, keys);

    /// <summary>Animates the local x, as an offset from where the object is while the clip is built.</summary>
    public Clip MoveX(SceneObject node, params ReadOnlySpan<Keyframe> keys)
    {
        float home = node.LocalPosition.X;
        return Value(() => node.LocalPosition.X - home, x => node.At(home + x, node.LocalPosition.Y), keys);
    }

    /// <summary>Animates the local y, as an offset from where the object is while the clip is built.</summary>
    public Clip MoveY(SceneObject node, params ReadOnlySpan<Keyframe> keys)
    {
        float home = node.LocalPosition.Y;
        return Value(() => node.LocalPosition.Y - home, y => node.At(node.LocalPosition.X, home + y), keys);
    }

    public Clip Turn(SceneObject node, params ReadOnlySpan<Keyframe> keys) =>
        Value(() => node.LocalRotation, degrees => node.LocalRotation = degrees, keys);

    public Clip Scale(SceneObject node, params ReadOnlySpan<Keyframe> keys) =>
        Value(() => node.Scale.X, scale => node.Scale = new Vector2(scale), keys);

    /// <summary>Widens the object by a factor and flattens it by the same, as a soft thing does.</summary>
    public Clip Squash(SceneObject node, params ReadOnlySpan<Keyframe> keys) =>
        Value(() => node.Scale.X, width => node.Scale = new Vector2(width, 1 / width), keys);

    /// <summary>Colours a graphic between two colours, by keyframes from 0 to 1.</summary>
    public Clip Recolor(Graphic graphic, Color from, Color to, params ReadOnlySpan<Keyframe> keys) =>
        Value(fraction => graphic.Color = Blend.Lerp(from, to, fraction), keys);

    /// <summary>An animation event. Events fire in the order of their times, after that tick's tracks.</summary>
    public Clip At(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    /// <summary>An event at the end of all that the clip has been given so far.</summary>
    public Clip AtEnd(Action action) => At(Length, action);

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public Clip Looped()
    {
        Loops = true;
        return this;
    }

    internal void Begin()
    {
        foreach (var track in _tracks)
            track.Begin();
    }

    internal void Apply(float time)
    {
        foreach (var track in _tracks)
            track.Apply(time);
    }

    /// <summary>Takes the event at <paramref name="next"/> if its time has come.</summary>
    internal Action? TakeEvent(ref int next, float time) =>
        next < _events.Count && _events[next].Time <= time ? _events[next++].Action : null;
}
