/*
 * Passes orders to one background thread through a blocking queue and hands finished rasters back
 * through another, while the unlocked set of awaited sprites requires Order and TakeFinished to be
 * called from one thread.
 */
using System.Collections.Concurrent;

namespace Quirkvat.Engine;

/// <summary>Draws rasters on a thread of its own, one at a time for each sprite.</summary>
internal sealed class RasterWorker
{
    private readonly HashSet<Sprite> _awaited = [];
    private readonly BlockingCollection<(Sprite Sprite, float Scale)> _orders = [];
    private readonly ConcurrentQueue<Raster> _finished = [];
    private Thread? _thread;

    public void Order(Sprite sprite, float scale)
    {
        // A sprite stays awaited until its raster is taken, so a second order before then is
        // dropped, even at another scale.
        if (!_awaited.Add(sprite))
            return;
        _orders.Add((sprite, scale));
        if (_thread is null)
            (_thread = new Thread(Work) { Name = "Art", IsBackground = true }).Start();
    }

    public Raster? TakeFinished()
    {
        if (_finished.TryDequeue(out var raster))
            _awaited.Remove(raster.Sprite);
        return raster;
    }

    private void Work()
    {
        foreach (var (sprite, scale) in _orders.GetConsumingEnumerable())
            _finished.Enqueue(new Raster(sprite, scale));
    }
}
