namespace Quirkvat.Scenes;

/// <summary>The standard movements.</summary>
public static class Motion
{
    /// <summary>One turn clockwise in so many seconds, for ever; counter-clockwise if they are negative.</summary>
    public static Clip Spin(SceneObject node, float seconds) =>
        new Clip().Turn(node, (0, 0), (MathF.Abs(seconds), -360 * MathF.Sign(seconds))).Looped();

    public static Clip Bob(SceneObject node, float height, float seconds) =>
        new Clip().MoveY(node, Swing(-height, height, seconds)).Looped();

    public static Clip Sway(SceneObject node, float degrees, float seconds) =>
        new Clip().Turn(node, Swing(node.LocalRotation - degrees, node.LocalRotation + degrees, seconds)).Looped();

    public static Clip Pulse(SceneObject node, float scale = 1.06f, float seconds = 1.2f) =>
        new Clip().Scale(node, Swing(1, scale, seconds)).Looped();

    /// <summary>Keyframes from one value to another and back.</summary>
    public static Keyframe[] Swing(float from, float to, float seconds) =>
        [(0, from), (seconds / 2, to, Ease.Sine), (seconds, from, Ease.Sine)];

    /// <summary>Grows out of nothing, and a little too far.</summary>
    public static Clip PopIn(this Clip clip, SceneObject node, float at = 0, float seconds = 0.25f) =>
        clip.Scale(node, (at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Plays one effect, or one of several at random.</summary>
    public static Clip Sound(this Clip clip, float at, params SoundFx[] effects)
    {
        string names = string.Join(',', effects);
        return clip.At(at, () => Hub.Sound?.PlaySoundRandomByString(names));
    }
}
