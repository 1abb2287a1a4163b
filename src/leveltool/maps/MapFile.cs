/*
 * Translates between picture files and PixelMap. Picture rows run from the top down and map rows
 * from the bottom up, so Load and Save both flip y, and both use the same pixel format.
 */
using SkiaSharp;

namespace Quirkvat.LevelTool;

/// <summary>Reads and writes a level's map.png.</summary>
public static class MapFile
{
    public static PixelMap Load(string path)
    {
        if (!File.Exists(path))
            throw new LevelFileException($"{path}: there is no such file");
        using var codec = SKCodec.Create(path);
        // A file that no codec recognises and one that fails to decode end in the same error.
        using var bitmap =
            (codec is null ? null : SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height)))
            ?? throw new LevelFileException($"{path}: this is not a picture");

        var map = new PixelMap(bitmap.Width, bitmap.Height);
        // In a picture 4 wide and 3 high, index 9 is column 1 of picture row 2, which becomes x =
        // 1, y = 0.
        foreach (var (index, pixel) in bitmap.Pixels.Index())
            map[index % map.Width, map.Height - 1 - index / map.Width] = Color.FromBytes(
                pixel.Red,
                pixel.Green,
                pixel.Blue,
                pixel.Alpha
            );
        return map;
    }

    public static void Save(string path, PixelMap map)
    {
        using var bitmap = new SKBitmap(Format(map.Width, map.Height));
        // Only opaque cells are written below, so the rest must be made transparent first.
        bitmap.Erase(SKColors.Empty);
        foreach (var (x, y, color) in map.OpaqueCells)
        {
            var (red, green, blue, alpha) = color.ToBytes();
            bitmap.SetPixel(x, map.Height - 1 - y, new SKColor(red, green, blue, alpha));
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    // Not premultiplied, which would change the colour of a half-transparent pixel.
    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
