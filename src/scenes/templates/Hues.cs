/*
 * Names the palette of a level's things in one place, and lets Of pick a card's colour from the
 * same fields, so a changed field recolours its card too. Symbols without a case of their own fall
 * through to Steel, so a newly added one shows as steel rather than raising an error.
 */
namespace Quirkvat.Scenes;

/// <summary>The colours by which the things in a level are known.</summary>
public static class Hues
{
    public static readonly Color Blob = Color.Hex(0xFF8A3D);
    public static readonly Color Steel = Color.Hex(0x9DB0D2);
    public static readonly Color Clay = Color.Hex(0xE39A62);
    public static readonly Color Sticky = Color.Hex(0x7BE338);
    public static readonly Color Launcher = Color.Hex(0x21ABE2);
    public static readonly Color Magnet = Color.Hex(0xB45CFF);
    public static readonly Color Hazard = Color.Hex(0xFF3B4E);
    /// <summary>
    /// Also the colour of a Disappearing card, as Clay is of a Key card.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC21E);
    public static readonly Color Gem = Color.Hex(0xFF4FA3);
    public static readonly Color Atom = Color.Hex(0xFFE14D);
    public static readonly Color Portal = Color.Hex(0x3DFFD8);

    /// <summary>The colour of the mechanism that a card announces.</summary>
    public static Color Of(CardSymbol symbol) =>
        symbol switch
        {
            CardSymbol.Hazard => Hazard,
            CardSymbol.Sticky => Sticky,
            CardSymbol.Magnetic => Magnet,
            CardSymbol.Launcher => Launcher,
            CardSymbol.Disappearing => Gold,
            CardSymbol.Key => Clay,
            _ => Steel,
        };
}
