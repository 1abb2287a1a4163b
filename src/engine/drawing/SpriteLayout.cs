namespace Quirkvat.Engine;

/// <summary>How a sprite lies over the area that it is given.</summary>
internal static class SpriteLayout
{
    /// <summary>The area and the bleed around it.</summary>
    public static Rect BoundsOver(this Sprite? sprite, Rect area, DrawMode mode, float unit)
    {
        if (sprite is null)
            return area;
        var units = sprite.UnitsOver(area.Size, mode, unit);
        return area.Grown(sprite.Bleed.Widest * MathF.Max(units.X, units.Y));
    }

    /// <summary>The length at which one SVG unit is drawn, across and down.</summary>
    public static Vector2 UnitsOver(this Sprite sprite, Vector2 size, DrawMode mode, float unit)
    {
        var (border, bleed, stretched) = (sprite.Border, sprite.Bleed, size / sprite.Size);
        if (mode == DrawMode.Simple)
            return stretched;

        // With ends on one axis only, the sprite is a bar, and its ends grow with its thickness.
        if (border.Horizontal > 0 != border.Vertical > 0)
            unit = border.Horizontal > 0 ? stretched.Y : stretched.X;

        // Borders that do not fit shrink together, so that round corners stay round.
        var borders = new Vector2(border.Horizontal - bleed.Horizontal, border.Vertical - bleed.Vertical);
        if (borders.X > 0)
            unit = MathF.Min(unit, size.X / borders.X);
        if (borders.Y > 0)
            unit = MathF.Min(unit, size.Y / borders.Y);
        return new Vector2(unit);
    }
}
