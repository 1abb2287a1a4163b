/*
 * Lays out a text once, in the constructor, and then only holds the result. Each pass breaks the
 * text at one font size and measures it, and the size shrinks until the block fits its box or
 * reaches a floor. The lines are then shaped at the chosen size into glyph blobs, which live until
 * `Dispose`.
 */
using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>A text broken into lines, at the largest size up to the one wanted at which it fits its box.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineSpacing = 1.2f;
    private const float SmallestShare = 0.3f;

    public TextLayout(Request request)
    {
        Source = request;
        var (text, font, size, box, wraps) = request;
        List<string> lines;
        // Breaks are worked out afresh for each size, as smaller glyphs let more words onto a
        // line. The floor is tested after measuring, so the last size can end just below it:
        // 0.95^24 is about 0.29 of the size wanted.
        for (FontSize = size; ; FontSize *= 0.95f)
        {
            var face = font.At(FontSize);
            lines = Break(text, face, wraps ? box.X : float.MaxValue);
            // Three lines at size 20 are 20 * (1 + 2 * 1.2) = 68 high.
            Size = new Vector2(
                lines.Max(line => face.MeasureText(line)),
                FontSize * (1 + (lines.Count - 1) * LineSpacing)
            );
            Fits = Size.X <= box.X + 0.5f && Size.Y <= box.Y + 0.5f;
            if (Fits || FontSize <= size * SmallestShare)
                break;
        }

        var chosen = font.At(FontSize);
        float middle = font.CentersEmBox ? FontSize / 2 : chosen.Metrics.CapHeight / 2;
        Lines =
        [
            .. lines.Select(
                (line, index) =>
                    new Line(
                        SKTextBlob.Create(line, chosen),
                        chosen.MeasureText(line),
                        FontSize / 2 + middle + index * FontSize * LineSpacing
                    )
            ),
        ];
    }

    public Request Source { get; }
    public Line[] Lines { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Fits { get; }

    public void Dispose()
    {
        foreach (var line in Lines)
            line.Glyphs?.Dispose();
    }

    // Only an ordinary space ends a line; a no-break space holds its neighbours together.
    private static List<string> Break(string text, SKFont face, float width)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            int start = 0;
            int fitted = -1;
            for (int end = 0; end <= paragraph.Length && width < float.MaxValue; end++)
            {
                if (end < paragraph.Length && paragraph[end] != ' ')
                    continue;
                // A word wider than the box has no earlier space to break at, so it stays whole
                // and makes the constructor try a smaller size.
                if (fitted > start && face.MeasureText(paragraph.AsSpan(start, end - start)) > width)
                {
                    lines.Add(paragraph[start..fitted].Trim(' '));
                    start = fitted + 1;
                }
                fitted = end;
            }
            // An empty paragraph still adds a line, so `lines` is never empty when its widest is
            // sought.
            lines.Add(start == 0 ? paragraph : paragraph[start..].Trim(' '));
        }
        return lines;
    }

    internal readonly record struct Request(string Text, Font Font, float FontSize, Vector2 Box, bool Wraps);

    /// <param name="Baseline">How far below the top of the text.</param>
    internal readonly record struct Line(SKTextBlob? Glyphs, float Width, float Baseline);
}
