using System.Text.RegularExpressions;

namespace Quirkvat.MaterialDesignIcon;

/// <summary>A square label that shows a glyph of the icon font, given as an escape such as \ue88a.</summary>
public sealed class VectorIcon : Label
{
    private float m_Size = 10;
    private (string Escaped, string Plain) _glyph = ("", "");

    public VectorIcon(string escapedGlyph)
        : base(escapedGlyph) => Font = Font.Icons;

    public float size
    {
        get => m_Size;
        set => (m_Size, FontSize, Widget.Size) = (value, (int)value, new Vector2(value));
    }

    protected override string ShownText =>
        Text == _glyph.Escaped ? _glyph.Plain : (_glyph = (Text, Regex.Unescape(Text))).Plain;
}
