namespace Quirkvat;

/// <summary>How numbers are shown to the player.</summary>
public static class Formats
{
    /// <summary>Minutes, seconds and milliseconds: 1:05.250. No run lasts an hour, so hours are left out.</summary>
    public static string LevelTime(long milliseconds) => new(LevelTime(milliseconds, stackalloc char[24]));

    /// <summary>The same in a buffer, for a clock that runs.</summary>
    public static ReadOnlySpan<char> LevelTime(long milliseconds, Span<char> buffer)
    {
        TimeSpan.FromMilliseconds(Math.Max(milliseconds, 0)).TryFormat(buffer, out int length, @"m\:ss\.fff");
        return buffer[..length];
    }

    /// <summary>A medal's limit, which is kept in seconds, as a <see cref="LevelTime"/>.</summary>
    public static string TimeLimit(double seconds) => LevelTime((long)Math.Round(seconds * 1000));

    /// <summary>With the device's own thousands separator: 12,500.</summary>
    public static string Score(long score) => $"{score:n0}";

    /// <summary>With the device's own decimal separator: $4.99.</summary>
    public static string Dollars(decimal price) => $"${price}";

    /// <summary>"Level 7", by the level's position and not its id.</summary>
    public static string LevelNumber(LevelInfo level) => $"Level {level.levelDisplay}";
}
