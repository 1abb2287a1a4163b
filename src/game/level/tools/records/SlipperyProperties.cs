namespace Quirkvat.Props;

/// <summary>Ice has nothing to set.</summary>
public sealed class SlipperyProperties
{
    public static SlipperyProperties Copy(SlipperyProperties original) =>
        (SlipperyProperties)original.MemberwiseClone();
}
