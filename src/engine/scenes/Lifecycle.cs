using System.Numerics;

namespace Quirkvat.Engine;

/// <summary>Who is waiting to start, and who is visited for each hook.</summary>
/// <remarks>
/// Each hook's list keeps the order in which its components joined it, so that the same game runs the same way. A
/// component that rests (<see cref="Component.Rest"/>) keeps its place, and the list notes only that the place is not
/// to be visited: a round passes over a crowd of resting platforms without looking at them. One that wakes mid-round
/// is visited in that round if its place is still ahead. A round drops from its list what it finds stopped.
/// </remarks>
internal static class Lifecycle
{
    /// <summary>The hooks of every tick, whose components may rest.</summary>
    public const Hooks MayRest = Hooks.PhysicsStep | Hooks.Frame | Hooks.Animate | Hooks.AfterFrame;

    private const Hooks Visited = Hooks.Moved - 1;

    private static readonly Roll[] Rolls = [.. Enumerable.Range(0, int.PopCount((int)Visited)).Select(_ => new Roll())];

    private static readonly List<Component> Starting = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Add(component);
            return;
        }

        var missing = component.Overridden & Visited & ~component.Listed;
        component.Listed |= missing;
        for (int bit = 0; bit < Rolls.Length; bit++)
        {
            if (((int)missing >> bit & 1) != 0)
                Rolls[bit].Add(component, bit);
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

    /// <summary>Notes whether a component's places in the lists of some hooks, where it has them, are to be visited.</summary>
    public static void Mark(Component component, Hooks hooks, bool visit)
    {
        hooks &= component.Listed;
        while (hooks != Hooks.None)
        {
            int bit = BitOperations.TrailingZeroCount((int)hooks);
            hooks &= hooks - 1;
            Rolls[bit].Mark(component.Places![bit], visit);
        }
    }

    /// <summary>Calls one hook on everything that runs and is awake, and drops from its list what no longer runs.</summary>
    public static void Run(Hooks hook)
    {
        int bit = int.Log2((int)hook);
        var roll = Rolls[bit];
        // What joins the list during the round waits for the next.
        int end = roll.Count;
        bool dropped = false;
        for (int place = roll.NextToVisit(0, end); place < end; place = roll.NextToVisit(place + 1, end))
        {
            var component = roll[place];
            if (component.IsRunning)
            {
                try
                {
                    component.Call(hook);
                }
                catch (Exception exception)
                {
                    Runtime.Report(exception);
                }
                if (component.IsRunning)
                    continue;
            }
            component.Listed &= ~hook;
            roll.Vacate(place);
            dropped = true;
        }
        if (dropped)
            roll.CloseUp(bit);
    }

    /// <summary>Lets go of destroyed components, which a list that seldom runs would otherwise keep alive.</summary>
    public static void Sweep()
    {
        for (int bit = 0; bit < Rolls.Length; bit++)
        {
            var roll = Rolls[bit];
            for (int place = 0; place < roll.Count; place++)
            {
                if (roll[place] is { IsDestroyed: true } component)
                {
                    component.Listed &= ~(Hooks)(1 << bit);
                    roll.Vacate(place);
                }
            }
            roll.CloseUp(bit);
        }
    }

    public static void Reset()
    {
        Starting.Clear();
        Sweep();
    }

    /// <summary>The components of one hook in the order that they joined, and a bit for each place that a round visits.</summary>
    private sealed class Roll
    {
        private Component?[] _members = new Component?[64];
        private ulong[] _visit = new ulong[1];

        public int Count { get; private set; }

        public Component this[int place] => _members[place]!;

        public void Add(Component component, int bit)
        {
            if (Count == _members.Length)
            {
                Array.Resize(ref _members, 2 * Count);
                Array.Resize(ref _visit, _members.Length / 64);
            }
            (component.Places ??= new int[Rolls.Length])[bit] = Count;
            _members[Count] = component;
            Mark(Count++, !component.IsRunning || (component.Resting & (Hooks)(1 << bit)) == 0);
        }

        public void Mark(int place, bool visit)
        {
            if (visit)
                _visit[place >> 6] |= 1UL << place;
            else
                _visit[place >> 6] &= ~(1UL << place);
        }

        /// <summary>The first place from <paramref name="place"/> on that is to be visited, or <paramref name="end"/>.</summary>
        public int NextToVisit(int place, int end)
        {
            while (place < end)
            {
                ulong ahead = _visit[place >> 6] >> place;
                if (ahead != 0)
                    return Math.Min(end, place + BitOperations.TrailingZeroCount(ahead));
                place = (place | 63) + 1;
            }
            return end;
        }

        public void Vacate(int place)
        {
            _members[place] = null;
            Mark(place, false);
        }

        /// <summary>Closes the gaps that dropped components left, keeping the order of the others.</summary>
        public void CloseUp(int bit)
        {
            int kept = 0;
            for (int place = 0; place < Count; place++)
            {
                if (_members[place] is not { } member)
                    continue;
                if (kept != place)
                {
                    bool visit = (_visit[place >> 6] >> place & 1) != 0;
                    (_members[kept], member.Places![bit]) = (member, kept);
                    Mark(kept, visit);
                }
                kept++;
            }
            for (int place = kept; place < Count; place++)
                Vacate(place);
            Count = kept;
        }
    }
}
