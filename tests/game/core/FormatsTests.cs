/*
 * Checks that level times keep a point where German writes a comma, drop whole hours (3,661,007 ms
 * gives 1:01.007) and never go below zero.
 */
namespace Quirkvat.Tests;

public sealed class FormatsTests
{
    [Theory]
    [InlineData(0, "0:00.000")]
    [InlineData(65_032, "1:05.032")]
    [InlineData(719_999, "11:59.999")]
    [InlineData(3_600_000 + 61_007, "1:01.007")]
    [InlineData(-5, "0:00.000")]
    public void ALevelTimeIsPaddedAndKeepsItsPointInGerman(long milliseconds, string text)
    {
        using var _ = new CultureScope("de-DE");
        Assert.Equal(text, Formats.LevelTime(milliseconds));
    }
}
