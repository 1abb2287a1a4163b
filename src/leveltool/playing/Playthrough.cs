/*
 * Drives a route through the running level, one BeforeTick call for each tick. Until the level has
 * started only the usher acts; after that each call sights the player, advances the keys, records
 * the moment and asks Ending for a verdict. A verdict releases the keys and concludes the report,
 * and later calls do nothing.
 */
namespace Quirkvat.LevelTool;

/// <summary>One attempt at a level by a route, from the drop to the goal. Any host calls it before each tick.</summary>
public sealed class Playthrough(Route route, int lag = 0)
{
    public const double LongestRun = 600;

    private const float StallSeconds = 10;
    private const float StallRadius = 1;
    private const float LongestWait = 40;
    private const float CoastSeconds = 2;

    private readonly RoutePlayer _hands = new(route, lag);
    private readonly Usher _usher = new();
    private Witness? _witness;
    private Sighting _lastStirred;
    private int _tick;

    public double LimitSeconds { get; init; } = LongestRun;

    public RunReport Report { get; } = new();

    public bool IsOver { get; private set; }

    /// <summary>The seconds on the level's clock; negative until it starts.</summary>
    public float Seconds => (_tick - 1) * Time.RealDelta;

    public void BeforeTick()
    {
        if (IsOver)
            return;
        _usher.BeforeTick();
        if (Stage.Find<LevelManager>() is not { levelStarted: true } level || Time.Scale == 0)
            return;

        _witness ??= new Witness(level, Report);
        var seen = _witness.See();
        _hands.Advance(seen);
        _witness.Record(seen is { } sighting ? new(_tick, _hands.Step?.Line ?? 0, _hands.Held, sighting) : null);
        // Counted before Ending is asked, which is why Seconds subtracts one: the first recorded
        // tick is at 0 s.
        _tick++;
        if (Ending(level, seen) is { } ending)
        {
            IsOver = true;
            _hands.Held.ChangeTo(RouteKeys.None);
            _witness.Conclude(ending);
        }
    }

    private string? Ending(LevelManager level, Sighting? seen)
    {
        // A win is tested first, so it counts even on the tick that passes the time limit.
        if (level.levelComplete)
            return "won";
        if (level.playerLives < 0)
            return "lost the last chance";
        if (Seconds > LimitSeconds)
            return "ran out of time";
        // After the last step the player has 2 s to coast, in which a win can still come.
        if (_hands.Step is not { } step)
            return _hands.SecondsInStep >= CoastSeconds
                ? $"the route ended; {CoastSeconds} s later the player was"
                : null;
        if (seen is not { } now)
            return null;

        // The reference sighting moves only when the player gets more than 1 unit from it, so
        // jittering on the spot for over 10 s is a stall. Timed steps renew it each time.
        if (step.IsTimed || Vector2.Distance(now.Position, _lastStirred.Position) > StallRadius)
            _lastStirred = now;
        bool waitsInVain = step is { IsTimed: false, Until: not null } && _hands.SecondsInStep > LongestWait;
        return waitsInVain || now.Time - _lastStirred.Time > StallSeconds ? "stalled" : null;
    }
}
