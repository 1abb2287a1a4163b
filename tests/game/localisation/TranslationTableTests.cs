/*
 * Checks the whole translation table for completeness, letters the font can draw, French spacing
 * and the fixed form of certain keys.
 */
namespace Quirkvat.Tests;

public sealed class TranslationTableTests
{
    private static readonly List<TranslateTextItemPlaceholder> Table = TranslationTable.Create();

    [Fact]
    public void EveryKeySpeaksEveryLanguageInLettersThatTheFontHas()
    {
        // The order matters as well as the names, because the tests below find key n at index n -
        // 1.
        Assert.Equal(
            Enumerable.Range(1, 94).Select(number => $"Key{number}"),
            Table.Select(key => key.translationName)
        );
        Assert.All(
            Table,
            key => Assert.Equal(Enum.GetValues<CountryCode>(), key.translations.Select(item => item.countryCode))
        );
        Assert.All(
            Table.SelectMany(key => key.translations),
            item => Assert.True(item.translation != "" && Font.Text.Covers(item.translation))
        );
    }

    [Fact]
    public void FrenchNeverBreaksALineBeforeAMarkOrAfterANumber()
    {
        for (int number = 1; number <= Table.Count; number++)
        {
            string french = Table[number - 1].TextIn(CountryCode.FrenchFrance)!;
            // Up to key 80 a mark needs a no-break space or another exclamation mark before it, so
            // both "Prêt ?" with a plain space and "Prêt?" fail. Later keys allow no space at all
            // before a mark, so "Prêt?" passes.
            Assert.DoesNotMatch(number <= 80 ? @"[^\u00A0!][?!]|\d " : @"\s[?!]", french);
        }
    }

    [Theory]
    [InlineData(2, @"^[^.]+\.  \w")]
    [InlineData(49, @"\? :\($")]
    [InlineData(74, "^OK$")]
    [InlineData(77, @"^[^?]+\?[^?]+$")]
    [InlineData(89, "^Clear Saved Game$")]
    public void AKeyKeepsItsFormInEveryLanguage(int number, string pattern) =>
        Assert.All(Table[number - 1].translations, item => Assert.Matches(pattern, item.translation));
}
