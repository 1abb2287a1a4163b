using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>A sprite as pixels, at some number of them to the SVG unit.</summary>
internal sealed class Raster
{
    /// <summary>
    /// The pixels have a frame one pixel wide that repeats their edge, so that smoothing at the edge finds the sprite's
    /// own colour both in a picture of its own and among others in a page of the atlas.
    /// </summary>
    private const int Frame = 1;

    private SKImage? _image;
    private SKShader? _shader;
    private SKPointI _place;

    /// <summary>Draws it, on any thread.</summary>
    public Raster(Sprite sprite, float scale)
    {
        int width = Math.Max(1, (int)MathF.Round(sprite.FullSize.X * scale));
        int height = Math.Max(1, (int)MathF.Round(sprite.FullSize.Y * scale));
        (Sprite, Scale, Pixels) = (sprite, scale, (width + 2 * Frame) * (height + 2 * Frame));
        PixelsPerUnit = new Vector2(width, height) / sprite.FullSize;

        // In the platform's own byte order, which software draws four times as fast as any other.
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * Frame, height + 2 * Frame));
        surface.Canvas.Translate(Frame, Frame);
        surface.Canvas.Scale(PixelsPerUnit.X, PixelsPerUnit.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        RepeatEdges(surface.PeekPixels());
        var middle = MiddleInPixels();
        if (IsEven(surface.PeekPixels(), middle))
            EvenMiddle = new SKRect(middle.Left + 0.5f, middle.Top + 0.5f, middle.Right - 0.5f, middle.Bottom - 0.5f);
        _image = surface.Snapshot();
        Origin = new SKPoint(Frame, Frame);
        FramedSize = new SKSizeI(_image.Width, _image.Height);
    }

    public Sprite Sprite { get; }
    public float Scale { get; }

    /// <summary>How many pixels it keeps.</summary>
    public int Pixels { get; }

    public Vector2 PixelsPerUnit { get; }

    /// <summary>
    /// Where what lies between the borders is all one colour, the centres of those pixels, counted from the first. Repeating
    /// such a middle looks no different from stretching it, so one piece covers what would be many tiles.
    /// </summary>
    public SKRect? EvenMiddle { get; }

    /// <summary>The page of the atlas that holds it, if one does.</summary>
    public AtlasPage? Page { get; private set; }

    /// <summary>What it is drawn from: rasters with the same source can be drawn together.</summary>
    public object Source => (object?)Page ?? this;

    /// <summary>Where its first pixel lies in what it is drawn from.</summary>
    public SKPoint Origin { get; private set; }

    /// <summary>What it is drawn from as a shader, for drawing it as a mesh, in that picture's own pixels.</summary>
    public SKShader Shader => Page?.Shader ?? (_shader ??= ShaderOf(_image!));

    /// <summary>The last frame that showed it.</summary>
    public long ShownIn { get; set; }

    /// <summary>The width and height of its pixels with their frame.</summary>
    public SKSizeI FramedSize { get; }

    /// <summary>Copies the pixels into a page of the atlas, if it has room for them.</summary>
    public bool MoveInto(AtlasPage page)
    {
        if (Page is not null || _image is null || page.Place(_image) is not { } place)
            return false;
        Forget();
        (Page, _place, Origin) = (page, place, new SKPoint(place.X + Frame, place.Y + Frame));
        return true;
    }

    /// <summary>Leaves the pixels with the graphics card alone.</summary>
    public void MoveTo(GRContext card)
    {
        if (_image?.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Forget();
        _image = texture;
    }

    public void Release()
    {
        Forget();
        Page?.Free(_place, FramedSize.Width);
    }

    /// <summary>A picture as a smoothed shader in its own pixels.</summary>
    internal static SKShader ShaderOf(SKImage image) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    private void Forget()
    {
        _shader?.Dispose();
        _image?.Dispose();
        (_shader, _image) = (null, null);
    }

    // The pixels that lie wholly within the middle, counted from the first.
    private SKRectI MiddleInPixels()
    {
        var (border, size) = (Sprite.Border, Sprite.FullSize);
        return new SKRectI(
            (int)MathF.Ceiling(border.Left * PixelsPerUnit.X),
            (int)MathF.Ceiling(border.Top * PixelsPerUnit.Y),
            (int)MathF.Floor((size.X - border.Right) * PixelsPerUnit.X),
            (int)MathF.Floor((size.Y - border.Bottom) * PixelsPerUnit.Y)
        );
    }

    private static bool IsEven(SKPixmap pixmap, SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return false;
        var pixels = pixmap.GetPixelSpan<uint>();
        int Start(int y) => (y + Frame) * pixmap.Width + area.Left + Frame;
        uint first = pixels[Start(area.Top)];
        for (int y = area.Top; y < area.Bottom; y++)
        {
            if (pixels.Slice(Start(y), area.Width).ContainsAnyExcept(first))
                return false;
        }
        return true;
    }

    private static void RepeatEdges(SKPixmap pixmap)
    {
        var pixels = pixmap.GetPixelSpan<uint>();
        int width = pixmap.Width;
        int height = pixmap.Height;
        for (int y = Frame; y < height - Frame; y++)
        {
            var row = pixels.Slice(y * width, width);
            row[0] = row[Frame];
            row[width - 1] = row[width - 1 - Frame];
        }
        pixels.Slice(Frame * width, width).CopyTo(pixels[..width]);
        pixels.Slice((height - 1 - Frame) * width, width).CopyTo(pixels[((height - 1) * width)..]);
    }
}
