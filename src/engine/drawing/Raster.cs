using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>A sprite as pixels, at some number of them to the SVG unit.</summary>
internal sealed class Raster
{
    /// <summary>Draws it, on any thread.</summary>
    public Raster(Sprite sprite, float scale)
    {
        int width = Math.Max(1, (int)MathF.Round(sprite.FullSize.X * scale));
        int height = Math.Max(1, (int)MathF.Round(sprite.FullSize.Y * scale));
        (Sprite, Scale, Pixels) = (sprite, scale, width * height);
        PixelsPerUnit = new Vector2(width, height) / sprite.FullSize;

        // In the platform's own byte order, which software draws four times as fast as any other.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(PixelsPerUnit.X, PixelsPerUnit.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        Image = surface.Snapshot();
    }

    private SKShader? _shader;

    public Sprite Sprite { get; }
    public float Scale { get; }
    public int Pixels { get; }
    public Vector2 PixelsPerUnit { get; }
    public SKImage Image { get; private set; }

    /// <summary>For drawing it as a mesh, in its own pixels.</summary>
    public SKShader Shader =>
        _shader ??= Image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    /// <summary>The last frame that showed it.</summary>
    public long ShownIn { get; set; }

    /// <summary>Leaves the pixels with the graphics card alone.</summary>
    public void MoveTo(GRContext card)
    {
        if (Image.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Release();
        Image = texture;
    }

    public void Release()
    {
        _shader?.Dispose();
        _shader = null;
        Image.Dispose();
    }
}
