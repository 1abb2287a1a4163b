using System.Collections.Concurrent;

namespace Quirkvat.Engine;

/// <summary>Hands work from any thread to the start of the next tick.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Waiting = new();

    public static void Post(Action work) => Waiting.Enqueue(work);

    internal static void RunPosted()
    {
        for (int count = Waiting.Count; count > 0 && Waiting.TryDequeue(out var work); count--)
            Runtime.Guard(work);
    }

    internal static void Reset() => Waiting.Clear();
}
