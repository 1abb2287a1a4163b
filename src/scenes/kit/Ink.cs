namespace Quirkvat.Scenes;

/// <summary>The colours of the interface.</summary>
public static class Ink
{
    public static Color Outline => Color.Hex(0x0A1226);
    public static Color Night => Color.Hex(0x0C1730);

    /// <summary>Captions and other small print on a panel.</summary>
    public static Color Soft => Color.Hex(0xA9CBF5);
    public static Color Gold => Color.Hex(0xFFE14D);
    public static Color Green => Color.Hex(0x8CF05A);
    public static Color Red => Color.Hex(0xFF5A68);
}
