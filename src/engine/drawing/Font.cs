using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>A typeface from the fonts folder.</summary>
public sealed class Font
{
    private readonly Lazy<SKFont> _font;

    private Font(string file, bool centersEmBox)
    {
        CentersEmBox = centersEmBox;
        _font = new Lazy<SKFont>(() =>
            new SKFont(SKTypeface.FromFile(Assets.PathOf(Path.Combine("fonts", file))))
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
                BaselineSnap = false,
            }
        );
    }

    public static Font Text { get; } = new("Nunito-ExtraBold.ttf", centersEmBox: false);

    public static Font Icons { get; } = new("MaterialIcons-Regular.ttf", centersEmBox: true);

    /// <summary>Icons fill their em box; letters look centred when their capitals are.</summary>
    internal bool CentersEmBox { get; }

    /// <summary>The font has a glyph for every character of the text.</summary>
    public bool Covers(string text) => _font.Value.ContainsGlyphs(text.Replace("\n", ""));

    internal SKFont At(float size)
    {
        _font.Value.Size = size;
        return _font.Value;
    }
}
