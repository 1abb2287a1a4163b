namespace Quirkvat.Scenes;

/// <summary>The tints that the grey art of a prop is drawn in.</summary>
internal readonly record struct Inks(Color Metal, Color Light, Color Liquid, Color OtherLiquid)
{
    private const float Sheer = 0.44f;

    public static Inks Of(int metal, int light, int liquid, int otherLiquid) =>
        new(
            Color.Hex(metal),
            Color.Hex(light).WithAlpha(Sheer),
            Color.Hex(liquid).WithAlpha(Sheer),
            Color.Hex(otherLiquid).WithAlpha(Sheer)
        );
}
