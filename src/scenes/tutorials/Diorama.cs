namespace Quirkvat.Scenes;

/// <summary>
/// A scrap of level in which a puppet plays one short scene over and over. A hundred of its units are the player's
/// width; it shows 410 of them to either side of its middle, and 205 above and below.
/// </summary>
internal sealed class Diorama
{
    public const float Floor = -150;

    /// <summary>The height of the puppet's middle when it is on the floor.</summary>
    public const float Standing = Floor + Puppet.Radius;

    private const float Zoom = 0.56f;
    private const float Curtain = 0.15f;

    private readonly Widget _set = new Widget("Set").Scaled(Zoom);
    private readonly List<Keyframe> _squashes = [(0, 1)];

    public Diorama()
    {
        Puppet.Widget.At(0, Standing);
        Clip.At(0, Puppet.BecomeBall).At(0, Puppet.Smile);
    }

    public Puppet Puppet { get; } = new();

    public Clip Clip { get; } = new();

    /// <summary>A tiled piece of platform.</summary>
    public static Widget Slab(string sprite, float width, float height = 100) =>
        new Widget(sprite, new Image($"platforms/{sprite}") { DrawMode = DrawMode.Tiled }).Sized(width, height);

    /// <summary>Puts a prop on the set, behind the puppet.</summary>
    public Widget Add(Widget prop, float x, float y) => _set.Add(prop).At(x, y);

    /// <summary>A steel platform, by its two ends and the height of its surface.</summary>
    public Widget Ground(float from = -500, float to = 500, float top = Floor) =>
        Add(Slab("steel", to - from), (from + to) / 2, top - 50);

    /// <summary>A steel slope that rises to the right, from a point of the floor. Lay the ground over its foot afterwards.</summary>
    public void Ramp(float foot, float length, float degrees)
    {
        const float buried = 200;
        var middle = new Vector2(foot, Floor) + new Vector2((length - buried) / 2, -50).Rotated(degrees);
        Add(Slab("steel", length + buried).Turned(degrees), middle.X, middle.Y);
    }

    /// <summary>The puppet's way across. It is upright at the end.</summary>
    public Diorama Rolls(params Keyframe[] x)
    {
        Clip.Value(now => Puppet.RollTo(now, uprightAt: x[^1].Value), x);
        return this;
    }

    /// <summary>The puppet's way up and down.</summary>
    public Diorama Rises(params Keyframe[] y)
    {
        Clip.Value(now => Puppet.Widget.At(Puppet.Widget.LocalPosition.X, now), y);
        return this;
    }

    /// <summary>Squashes the puppet at these times, which come in order.</summary>
    public Diorama Bumps(params ReadOnlySpan<float> times)
    {
        foreach (float time in times)
            _squashes.AddRange([(time - 0.02f, 1), (time + 0.04f, 1.25f), (time + 0.24f, 1, Ease.OutBack)]);
        return this;
    }

    public Diorama At(float time, Action action)
    {
        Clip.At(time, action);
        return this;
    }

    /// <summary>Shows a prop from one time to another, and not before or after.</summary>
    public Diorama Shows(Widget prop, float from, float to)
    {
        Clip.Fade(prop, (from, 0), (from + 0.1f, 1), (to - 0.1f, 1), (to, 0));
        return this;
    }

    /// <summary>Pictures the box button with its key, and holds it for a while, during which the puppet is square.</summary>
    public Diorama HoldsBox(float x, float y, float from, float to)
    {
        var button = Picture("controls/box-button", 124).Having(out Image face);
        var cue = Add(new Widget("BoxCue", button, KeyCues.Action(out _).Scaled(1.3f).At(0, -106)), x, y);
        Clip.Recolor(face, Color.White, Ink.Gold, (from - 0.05f, 0), (from, 1), (to - 0.05f, 1), (to, 0))
            .Scale(cue, (from - 0.05f, 1), (from, 0.88f), (to - 0.05f, 0.88f), (to, 1));
        return At(from, Puppet.BecomeSquare).At(to, Puppet.BecomeBall);
    }

    /// <summary>The finished picture.</summary>
    /// <param name="seamless">The scene ends as it begins, so the puppet need not fade in and out.</param>
    public Widget Loop(float seconds, bool seamless = false)
    {
        if (!seamless)
            Clip.Fade(Puppet.Widget, (0, 0), (Curtain, 1), (seconds - Curtain, 1), (seconds, 0));
        Clip.Squash(Puppet.Body, [.. _squashes]).Lasting(seconds).Looped();
        return new Widget("Diorama", _set.With(Puppet.Widget), Animator.Playing(Clip, realTime: true)).Sized(460, 230);
    }
}
