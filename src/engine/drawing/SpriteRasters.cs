using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>Keeps each sprite as pixels, at about the sizes at which it has lately been shown.</summary>
internal static class SpriteRasters
{
    private const float MostEnlargement = 1.12f;
    private const float MostReduction = 2;
    private const float LongestSide = 3072;
    private const int MostPerSprite = 4;

    private static readonly HashSet<Sprite> Rasterised = [];

    private static int _generation;

    /// <summary>A raster fit to be shown at <paramref name="scale"/> pixels to the SVG unit.</summary>
    public static Raster At(Sprite sprite, float scale)
    {
        float largest = LongestSide / MathF.Max(sprite.FullSize.X, sprite.FullSize.Y);
        scale = Math.Clamp(scale, MathF.Min(0.02f, largest), largest);

        Raster? best = null;
        bool growing = false;
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Scale * MostEnlargement < scale)
                growing |= raster.Scale * MostEnlargement * MostEnlargement >= scale;
            else if (raster.Scale <= scale * MostReduction && (best is null || raster.Scale < best.Scale))
                best = raster;
        }

        // What has only just outgrown a raster is being zoomed in on, and gets room to grow.
        best ??= Rasterise(sprite, MathF.Min(growing ? scale * 1.3f : scale, largest));
        best.Generation = _generation;
        return best;
    }

    /// <summary>At a change of screen, drops what the screen that ends has not shown.</summary>
    public static void Trim()
    {
        foreach (var sprite in Rasterised)
        {
            foreach (var stale in sprite.Rasters.FindAll(raster => raster.Generation != _generation))
                Drop(sprite, stale);
        }
        _generation++;
    }

    private static Raster Rasterise(Sprite sprite, float scale)
    {
        int width = Math.Max(1, (int)MathF.Round(sprite.FullSize.X * scale));
        int height = Math.Max(1, (int)MathF.Round(sprite.FullSize.Y * scale));

        // In the platform's own byte order, which software draws four times as fast as any other.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / sprite.FullSize.X, height / sprite.FullSize.Y);
        surface.Canvas.DrawPicture(sprite.Picture);

        if (sprite.Rasters.Count == MostPerSprite)
            Drop(sprite, sprite.Rasters[0]);
        var raster = new Raster(surface.Snapshot(), scale, new Vector2(width, height) / sprite.FullSize);
        sprite.Rasters.Add(raster);
        Rasterised.Add(sprite);
        return raster;
    }

    private static void Drop(Sprite sprite, Raster raster)
    {
        sprite.Rasters.Remove(raster);
        raster.Image.Dispose();
    }

    internal sealed record Raster(SKImage Image, float Scale, Vector2 PixelsPerUnit)
    {
        public int Generation { get; set; }
    }
}
