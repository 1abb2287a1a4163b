namespace Quirkvat.Services;

/// <summary>Runs posted work when its time has come: in order of time, then of posting.</summary>
internal sealed class Dispatcher(TimeProvider time)
{
    private readonly PriorityQueue<Action, (TimeSpan Due, long Order)> _queue = new();
    private readonly long _started = time.GetTimestamp();
    private long _posted;

    public void Post(TimeSpan delay, Action work) =>
        _queue.Enqueue(work, (time.GetElapsedTime(_started) + delay, _posted++));

    /// <summary>What is posted meanwhile waits for the next pump, so a continuation that asks again cannot spin.</summary>
    public void Pump()
    {
        if (_queue.Count == 0)
            return;

        var now = time.GetElapsedTime(_started);
        var postedBefore = _posted;
        while (_queue.TryPeek(out _, out var next) && next.Due <= now && next.Order < postedBefore)
            _queue.Dequeue()();
    }

    public void Clear() => _queue.Clear();
}
