namespace Quirkvat.Engine;

/// <summary>Who is waiting to start, and who is visited for each hook.</summary>
/// <remarks>
/// Each hook's list keeps the order in which its components joined it, so that the same game runs the same way. A
/// component that rests (<see cref="Component.Rest"/>) leaves its list, and one that wakes goes back to the place
/// that it left: were it still listed, it would be there. If it wakes in the middle of its hook's round, it is
/// visited in that round only if its place is still ahead.
/// </remarks>
internal static class Lifecycle
{
    /// <summary>The hooks of every tick, whose components may rest.</summary>
    public const Hooks MayRest = Hooks.PhysicsStep | Hooks.Frame | Hooks.Animate | Hooks.AfterFrame;

    private const Hooks Visited = Hooks.Moved - 1;

    private static readonly List<Entry>[] Lists =
    [
        .. Enumerable.Range(0, int.PopCount((int)Visited)).Select(_ => new List<Entry>()),
    ];

    private static readonly List<Component> Starting = [];

    // Every entry is numbered as it joins a list, so that the lists stay sorted by their numbers.
    private static long _joined;

    // The round in progress: its list, the entry being visited, and the end of the entries that were there before it.
    private static List<Entry>? _round;
    private static int _visiting;
    private static int _roundEnd;

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Add(component);
            return;
        }

        var missing = component.Overridden & Visited & ~component.Listed & ~component.Parked;
        component.Listed |= missing;
        for (int bit = 0; bit < Lists.Length; bit++)
        {
            if (((int)missing >> bit & 1) != 0)
                Lists[bit].Add(new Entry(component, _joined++));
        }
    }

    public static void RunStarts()
    {
        while (Starting.Count > 0)
        {
            var batch = Starting.OrderBy(component => component.StartOrder).ToArray();
            Starting.Clear();
            foreach (var component in batch)
                component.Start();
        }
    }

    /// <summary>Calls one hook on everything that runs, and drops from its list what no longer does or rests.</summary>
    public static void Run(Hooks hook)
    {
        var list = Lists[int.Log2((int)hook)];
        // Only Focus and Quit can come inside the round of another hook, which goes on where it was afterwards.
        var outer = (_round, _visiting, _roundEnd);
        (_round, _roundEnd) = (list, list.Count);
        bool dropped = false;
        try
        {
            for (_visiting = 0; _visiting < _roundEnd; _visiting++)
            {
                var component = list[_visiting].Component!;
                if (component.IsRunning && (component.Resting & hook) == 0)
                {
                    try
                    {
                        component.Call(hook);
                    }
                    catch (Exception exception)
                    {
                        Runtime.Report(exception);
                    }
                    if (component.IsRunning && (component.Resting & hook) == 0)
                        continue;
                }

                // The entry keeps its number until the end of the round, so that the list stays sorted.
                component.Listed &= ~hook;
                if (component.IsRunning)
                    component.Park(hook, list[_visiting].Joined);
                list[_visiting] = list[_visiting] with { Component = null };
                dropped = true;
            }
        }
        finally
        {
            (_round, _visiting, _roundEnd) = outer;
        }
        if (dropped)
            list.RemoveAll(static entry => entry.Component is null);
    }

    /// <summary>Puts a component back into a list at the place that it left.</summary>
    public static void Return(Component component, Hooks hook, long joined)
    {
        component.Listed |= hook;
        var list = Lists[int.Log2((int)hook)];
        int place = list.BinarySearch(new Entry(null, joined), EntryOrder.Instance);
        place = place < 0 ? ~place : place;
        list.Insert(place, new Entry(component, joined));
        if (list != _round)
            return;
        // The round goes on with the entry that it was visiting, and visits this one only if it comes later.
        if (place <= _visiting)
            _visiting++;
        if (place <= _roundEnd)
            _roundEnd++;
    }

    /// <summary>Lets go of destroyed components, which a list that seldom runs would otherwise keep alive.</summary>
    public static void Sweep()
    {
        foreach (var list in Lists)
            list.RemoveAll(static entry => entry.Component is null or { IsDestroyed: true });
    }

    public static void Reset()
    {
        Starting.Clear();
        Sweep();
    }

    private readonly record struct Entry(Component? Component, long Joined);

    private sealed class EntryOrder : IComparer<Entry>
    {
        public static readonly EntryOrder Instance = new();

        public int Compare(Entry x, Entry y) => x.Joined.CompareTo(y.Joined);
    }
}
