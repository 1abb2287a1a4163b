using System.Diagnostics;

namespace Quirkvat.Desktop;

/// <summary>Gives memory back as the game goes: all that a screen leaves behind when it goes, and the rest as it plays.</summary>
internal sealed class MemoryKeeper(GameWindow window)
{
    // The runtime sizes its young generation after the processor's cache, tens of megabytes on a large one. The music
    // decoder alone leaves about 0.7 MiB of short-lived buffers a second, and without this they would be spread over
    // all of that before the first collection. A young collection of so little takes about a millisecond.
    private const long YoungGarbageBytes = 4 << 20;

    // The C allocator keeps freed pages in the middle of its heap. The graphics driver frees many as sprites come and
    // go, so they are given back every so often, on a thread of their own.
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(2);

    // Much of what a screen makes in its first moments lasts as long as it does. Left young, it is promoted during play,
    // and with it the runtime's budget for the oldest generation runs out: a full collection in the middle of a level. So
    // the screen is collected once more when it has settled, while its clock stands still under the level's preview.
    private const int SettlingFrames = 30;

    private Scene? _screen;
    private int _framesSettled = -1;
    private int _sceneCount;
    private long _allocatedAtCollection;
    private int _collections = -1;
    private long _trimmedAt = Stopwatch.GetTimestamp();
    private Task _trimming = Task.CompletedTask;

    /// <summary>Call between frames.</summary>
    public void Keep()
    {
        if (_screen != Stage.ActiveScene && _screen is not null)
        {
            // A screen leaves all its objects behind at once, and under the overlay nobody sees the pause that clears
            // them away.
            CollectAll();
            (_framesSettled, _sceneCount) = (0, Stage.Scenes.Count);
        }
        else if (_framesSettled >= 0)
        {
            WatchSettling();
        }
        _screen = Stage.ActiveScene;

        if (GC.CollectionCount(0) != _collections)
            (_collections, _allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        else if (GC.GetTotalAllocatedBytes() - _allocatedAtCollection > YoungGarbageBytes)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);

        if (_trimming.IsCompleted && Stopwatch.GetElapsedTime(_trimmedAt) > TrimInterval)
        {
            _trimmedAt = Stopwatch.GetTimestamp();
            _trimming = Task.Run(NativeMemory.GiveBack);
        }
    }

    private void WatchSettling()
    {
        if (Stage.Scenes.Count != _sceneCount)
        {
            (_framesSettled, _sceneCount) = (0, Stage.Scenes.Count);
        }
        else if (++_framesSettled >= SettlingFrames)
        {
            _framesSettled = -1;
            if (Time.Scale == 0)
                CollectAll();
        }
    }

    private void CollectAll()
    {
        _trimming.Wait();
        window.FreeCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeMemory.GiveBack();
        _trimmedAt = Stopwatch.GetTimestamp();
    }
}
