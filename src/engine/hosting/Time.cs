namespace Quirkvat.Engine;

/// <summary>The two clocks of the game. Both advance by ticks: real time always, game time by the time scale.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick in seconds.</summary>
    public const float RealDelta = 1f / TicksPerSecond;

    /// <summary>1 while the game runs, 0 while it is paused.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The seconds of game time in this tick.</summary>
    public static float Delta { get; private set; }

    public static long Tick { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Game { get; private set; }

    /// <summary>Seconds of real time since the start.</summary>
    public static double Real => (double)Tick / TicksPerSecond;

    /// <summary>The seconds between the last two frames that the host showed.</summary>
    public static float FrameTime { get; set; } = RealDelta;

    /// <summary>The device's calendar clock, which the player may set as they please.</summary>
    public static DateTime UtcNow => Runtime.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => UtcNow.ToLocalTime();

    internal static void Advance()
    {
        Tick++;
        Delta = RealDelta * Scale;
        Game += Delta;
    }

    internal static void Reset() => (Scale, Delta, Tick, Game, FrameTime) = (1, 0, 0, 0, RealDelta);
}
