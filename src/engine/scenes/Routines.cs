/*
 * Start runs a routine to its first wait and lists it only if it still runs; Resume then advances
 * those listed.
 */
namespace Quirkvat.Engine;

/// <summary>The routines that wait, resumed oldest first.</summary>
internal static class Routines
{
    private static readonly List<RunningRoutine> Waiting = [];

    public static RunningRoutine Start(Component owner, Routine steps)
    {
        var routine = new RunningRoutine(owner, steps);
        routine.Advance(first: true);
        if (routine.IsRunning)
            Waiting.Add(routine);
        return routine;
    }

    public static void Resume()
    {
        // A step may start routines, so the count is read afresh. One added mid-pass is reached
        // too, but its wait began this tick and holds.
        for (int i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i].IsRunning)
                Waiting[i].Advance();
        }
        Waiting.RemoveAll(routine => !routine.IsRunning);
    }

    public static void Reset() => Waiting.Clear();
}
