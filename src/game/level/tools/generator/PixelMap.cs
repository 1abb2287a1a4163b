namespace Quirkvat.Generator;

/// <summary>A small picture with one pixel for each unit of a level. Row 0 is the bottom one.</summary>
public sealed class PixelMap(int width, int height)
{
    private readonly Color[] _pixels = new Color[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>Beyond the top and the right edge, all is transparent.</summary>
    public Color this[int x, int y]
    {
        get => x < width && y < height ? _pixels[y * width + x] : Color.Clear;
        set => _pixels[y * width + x] = value;
    }

    /// <summary>The cells that are not transparent, row by row from the bottom.</summary>
    public IEnumerable<(int X, int Y, Color Color)> OpaqueCells =>
        _pixels.Select((color, i) => (X: i % width, Y: i / width, Color: color)).Where(cell => cell.Color.A != 0);

    public void SetAllAlpha() => Array.Fill(_pixels, Color.Clear);
}
