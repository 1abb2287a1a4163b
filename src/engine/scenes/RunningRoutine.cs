/*
 * Steps a routine from wait to wait: Advance asks WaitIsOver, then pulls steps until one has to
 * wait, and notes its length and the tick. Ending, throwing or losing the live owner turns
 * IsRunning false.
 */
namespace Quirkvat.Engine;

/// <summary>A routine under way.</summary>
public sealed class RunningRoutine
{
    // Sixty ticks make a second only to within rounding.
    private const double Tolerance = 1e-4;

    private readonly Component _owner;
    private readonly int _life;
    private Routine? _steps;
    private Wait _wait;
    private double _remaining;
    private long _waitingSince;

    internal RunningRoutine(Component owner, Routine steps) =>
        (_owner, _life, _steps) = (owner, owner.Owner.Life, steps);

    /// <summary>
    /// Life rises with each deactivation: a routine begun at 2 stays ended at 3, even once the
    /// object is active again. Disabling only the component does not end it.
    /// </summary>
    public bool IsRunning =>
        _steps is not null && !_owner.IsDestroyed && _owner.Owner is { IsLive: true } node && node.Life == _life;

    public void Stop() => _steps = null;

    /// <summary>Lets a tick pass, and runs on to the next wait if this one is over.</summary>
    internal void Advance(bool first = false)
    {
        try
        {
            if (!first && !WaitIsOver())
                return;
            // A condition that is already met leads straight to the next step, within the same
            // tick.
            do
            {
                if (!IsRunning || _steps is not { } steps || !steps.MoveNext())
                {
                    Stop();
                    return;
                }
                _wait = steps.Current;
            } while (_wait.Condition?.Invoke() == _wait.Expected);
            (_remaining, _waitingSince) = (_wait.Length, Time.Tick);
        }
        catch (Exception exception)
        {
            Stop();
            Runtime.Report(exception);
        }
    }

    private bool WaitIsOver()
    {
        // The tick in which a wait began does not count, so even a wait of zero lasts until a
        // later tick.
        if (_waitingSince == Time.Tick)
            return false;
        if (_wait.Condition is { } condition)
            return condition() == _wait.Expected;
        _remaining -= _wait.IsReal ? Time.RealDelta : Time.Delta;
        return _remaining <= Tolerance;
    }
}
