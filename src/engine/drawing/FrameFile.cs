/*
 * Renders a frame through Renderer into a bitmap of the screen's size, and can write it out as a
 * PNG.
 */
using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>Draws frames in software, for tools and tests.</summary>
public static class FrameFile
{
    /// <summary>
    /// The caller owns the bitmap and disposes of it.
    /// </summary>
    public static SKBitmap Draw(DrawParts parts = DrawParts.Game, float progress = 1)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas, progress, parts);
        return bitmap;
    }

    public static void Save(string path, DrawParts parts = DrawParts.Game)
    {
        using var bitmap = Draw(parts);
        Save(path, bitmap);
    }

    public static void Save(string path, SKBitmap bitmap)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Made a full path first, because a bare file name has an empty folder part, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
