namespace Quirkvat.Engine;

/// <summary>
/// A short line of figures that changes every tick, from the left edge of its widget. Unlike a <see cref="Label"/> it
/// shapes each character once and for all, so a change allocates nothing.
/// </summary>
public sealed class Readout(float fontSize) : WidgetGraphic
{
    public const int Capacity = 16;

    private readonly char[] _characters = new char[Capacity];
    private readonly Dictionary<char, TextLayout> _shapes = [];
    private int _length;

    public ReadOnlySpan<char> Text
    {
        get => _characters.AsSpan(0, _length);
        set
        {
            value.CopyTo(_characters);
            _length = value.Length;
        }
    }

    protected internal override Rect? Bounds => Widget.Rect.Grown(fontSize);

    protected override void OnDestroy()
    {
        foreach (var shape in _shapes.Values)
            shape.Dispose();
        _shapes.Clear();
    }

    protected internal override void Draw(Painter painter)
    {
        var pen = Widget.Rect.PointAt(Anchor.Left) + new Vector2(0, fontSize / 2);
        foreach (char character in Text)
        {
            var (glyph, width, baseline) = ShapeOf(character).Lines[0];
            if (glyph is not null)
                painter.Text(glyph, pen with { Y = pen.Y - baseline }, Color, 0);
            pen.X += width;
        }
    }

    private TextLayout ShapeOf(char character) =>
        _shapes.TryGetValue(character, out var shape)
            ? shape
            : _shapes[character] = new TextLayout(
                new($"{character}", Font.Text, fontSize, Vector2.PositiveInfinity, Wraps: false)
            );
}
