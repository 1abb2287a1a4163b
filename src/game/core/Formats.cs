namespace Quirkvat;

/// <summary>How numbers are shown to the player.</summary>
public static class Formats
{
    /// <summary>Minutes, seconds and milliseconds: 1:05.250. No run lasts an hour, so hours are left out.</summary>
    public static string LevelTime(long milliseconds) => new(LevelTime(milliseconds, stackalloc char[24]));

    /// <summary>The same in a buffer, for a clock that runs.</summary>
    public static ReadOnlySpan<char> LevelTime(long milliseconds, Span<char> buffer)
    {
        // Written digit by digit: the clock shows a new text in every tick, and a format string is parsed anew each time.
        long time = Math.Max(milliseconds, 0);
        int length = 0;
        int minutes = (int)(time / 60_000 % 60);
        if (minutes >= 10)
            buffer[length++] = Digit(minutes / 10);
        buffer[length++] = Digit(minutes % 10);
        buffer[length++] = ':';
        int seconds = (int)(time / 1000 % 60);
        buffer[length++] = Digit(seconds / 10);
        buffer[length++] = Digit(seconds % 10);
        buffer[length++] = '.';
        int fraction = (int)(time % 1000);
        buffer[length++] = Digit(fraction / 100);
        buffer[length++] = Digit(fraction / 10 % 10);
        buffer[length++] = Digit(fraction % 10);
        return buffer[..length];
    }

    private static char Digit(int value) => (char)('0' + value);

    /// <summary>A medal's limit, which is kept in seconds, as a <see cref="LevelTime"/>.</summary>
    public static string TimeLimit(double seconds) => LevelTime((long)Math.Round(seconds * 1000));

    /// <summary>With the device's own thousands separator: 12,500.</summary>
    public static string Score(long score) => $"{score:n0}";

    /// <summary>With the device's own decimal separator: $4.99.</summary>
    public static string Dollars(decimal price) => $"${price}";

    /// <summary>"Level 7", by the level's position and not its id.</summary>
    public static string LevelNumber(LevelInfo level) => $"Level {level.levelDisplay}";
}
