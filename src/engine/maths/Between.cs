namespace Quirkvat.Engine;

/// <summary>A value left to chance between two limits; written as a pair, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw() => Min + (Max - Min) * Runtime.Random.NextSingle();
}
