namespace Quirkvat.Engine;

/// <summary>A value at a time, and the way there from the keyframe before. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    /// <summary>A first keyframe that holds whatever value the clip finds when it begins.</summary>
    public static Keyframe Current => new(0, float.NaN);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
