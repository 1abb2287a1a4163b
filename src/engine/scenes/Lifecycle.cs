namespace Quirkvat.Engine;

/// <summary>Who is waiting to start, and who is visited for each hook.</summary>
internal static class Lifecycle
{
    private const Hooks Visited = Hooks.Moved - 1;

    private static readonly List<Component>[] Lists =
    [
        .. Enumerable.Range(0, int.PopCount((int)Visited)).Select(_ => new List<Component>()),
    ];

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
        for (int bit = 0; bit < Lists.Length; bit++)
        {
            if (((int)missing >> bit & 1) != 0)
                Lists[bit].Add(component);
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

    /// <summary>Calls one hook on everything that runs, and drops from its list what no longer does.</summary>
    public static void Run(Hooks hook)
    {
        var list = Lists[int.Log2((int)hook)];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            if (kept++ != i)
                list[kept - 1] = component;
            try
            {
                component.Call(hook);
            }
            catch (Exception exception)
            {
                Runtime.Report(exception);
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Lets go of destroyed components, which a list that seldom runs would otherwise keep alive.</summary>
    public static void Sweep()
    {
        foreach (var list in Lists)
            list.RemoveAll(component => component.IsDestroyed);
    }

    public static void Reset()
    {
        Starting.Clear();
        Sweep();
    }
}
