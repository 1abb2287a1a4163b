/*
 * Checks the icon and colour tables against known entries and totals, so that a shifted, missing
 * or doubled row is noticed. Icons are looked up by using the enum's value as an index into the
 * parallel name and code point arrays, which therefore have to keep one order.
 */
using Quirkvat.MaterialDesignIcon;
using static Quirkvat.MaterialDesignColorset;

namespace Quirkvat.Tests;

public sealed class DesignTableTests
{
    [Theory]
    [InlineData(Icons._3D_ROTATION, "3d_rotation", "e84d")]
    [InlineData(Icons.HOME, "home", "e88a")]
    [InlineData(Icons.STAR, "star", "e838")]
    [InlineData(Icons.ZOOM_OUT_MAP, "zoom_out_map", "e56b")]
    public void AnIconIndexesItsNameAndItsCodePoint(Icons icon, string name, string codePoint) =>
        Assert.Equal((name, codePoint), (IconsData.iconsName[(int)icon], IconsData.iconsUnicode[(int)icon]));

    [Fact]
    public void TheIconsAreSortedDistinctAndAllInTheFont()
    {
        Assert.Equal(IconsData.iconsName.Order(StringComparer.Ordinal), IconsData.iconsName);
        Assert.Equal((932, 932), (IconsData.iconsName.Length, IconsData.iconsUnicode.Distinct().Count()));
        // A code is hexadecimal text: "e88a" is parsed to 0xE88A and becomes a string of one
        // character, which the font must cover.
        Assert.All(
            IconsData.iconsUnicode,
            code => Assert.True(Font.Icons.Covers($"{(char)Convert.ToInt32(code, 16)}"))
        );
    }

    [Fact]
    public void ThePaletteHasItsPublishedColours()
    {
        Assert.Equal(254, colorSets.Count(color => color.A == 1));
        Assert.Equal(
            ["FFEBEE", "DD2C00", "607D8B", "212121"],
            new[] { red50, deepOrangeA700, blueGrey500, grey900 }.Select(color => ToHexColor(color.ToBytes()))
        );
        // The alpha comes last: 1F is 31 of 255, about 12 per cent black.
        Assert.Equal("0000001F", ToHexColorWithAlpha(dividerDark.ToBytes()));
        Assert.Equal([true, true, false], new[] { Color.Black, textHintLight, Color.White }.Select(IsDarkColor));
    }
}
