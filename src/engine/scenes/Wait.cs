namespace Quirkvat.Engine;

/// <summary>What a routine yields. Even the shortest wait resumes in a later tick.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool real, Func<bool>? condition = null, bool expected = true) =>
        (Length, IsReal, Condition, Expected) = (seconds, real, condition, expected);

    public static Wait NextFrame => default;

    internal float Length { get; }
    internal bool IsReal { get; }
    internal Func<bool>? Condition { get; }
    internal bool Expected { get; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new(seconds, real: true);

    /// <summary>Asks at once and then every tick; a condition that already holds is no wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new(0, real: true, condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(0, real: true, condition, expected: false);

    /// <summary>Waits for another routine to end.</summary>
    public static Wait For(RunningRoutine routine) => While(() => routine.IsRunning);
}
