/*
 * Holds one record of colours and prop lists for each theme, looked up by Of. The layers take
 * their wall props, floor props and inks from it, and Faded derives weaker inks for greater depths
 * from Nearest.
 */
using static Quirkvat.Scenes.LabProps;

namespace Quirkvat.Scenes;

/// <summary>The colours and the furniture of one theme.</summary>
/// <param name="Nearest">The inks of a prop just behind the platforms.</param>
internal sealed record Hall(Color Top, Color Bottom, Inks Nearest, Prop[] OnWall, Prop[] OnFloor)
{
    /// <summary>
    /// The order must match LabTheme, whose value is the index. A prop listed twice turns up twice
    /// as often. No list has the same prop twice running, nor at its end and start, which keeps
    /// equal props apart within a row.
    /// </summary>
    private static readonly Hall[] Halls =
    [
        new(
            Color.Hex(0x0E1B38),
            Color.Hex(0x1B4A66),
            Inks.Of(0x3B679A, 0xBFE4FF, 0x58C85A, 0x9A5AE0),
            [Gears, Window, GreatGear, Dials, Gears, Fan],
            [Vat, Tank, Bench, OtherVat, Console]
        ),
        new(
            Color.Hex(0x081C24),
            Color.Hex(0x14504A),
            Inks.Of(0x2F7570, 0xD8FFD0, 0x8AD840, 0x30C8D8),
            [Shelves, Fan, Window, Gears, Dials],
            [Vat, OtherVat, Bench, Vat, Tank]
        ),
        new(
            Color.Hex(0x130F30),
            Color.Hex(0x35296A),
            Inks.Of(0x55499A, 0xD6CCFF, 0x40B8F0, 0xF060C0),
            [Monitor, Gears, Dials, Fan, GreatGear],
            [Coil, Console, Vat, Coil, OtherVat]
        ),
        new(
            Color.Hex(0x1A0F20),
            Color.Hex(0x52282E),
            Inks.Of(0x7A4650, 0xFFD2A0, 0xFF9030, 0xF0C840),
            [Fan, GreatGear, Gears, Dials, Gears],
            [Tank, Vat, Console, Tank, OtherVat]
        ),
        new(
            Color.Hex(0x080C26),
            Color.Hex(0x22346E),
            Inks.Of(0x4258A0, 0xE4ECFF, 0x40E0C8, 0xF070B0),
            [Window, GreatGear, Monitor, Window, Gears],
            [Console, Vat, Coil, Bench, OtherVat]
        ),
    ];

    public static Hall Of(LabTheme theme) => Halls[(int)theme];

    /// <summary>The inks of a prop that has faded into the wall by a share.</summary>
    public Inks Faded(float share)
    {
        // Metal moves towards the wall's colour while liquids only turn sheerer: a share of 0.72
        // leaves 0.64 of their alpha, so 0.44 becomes about 0.28. Light stays as it is.
        var (metal, light, liquid, other) = Nearest;
        return new Inks(
            Blend.Lerp(metal, Blend.Lerp(Top, Bottom, 0.7f), share),
            light,
            liquid.WithAlpha(liquid.A * (1 - share / 2)),
            other.WithAlpha(other.A * (1 - share / 2))
        );
    }
}
