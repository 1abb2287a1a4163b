namespace Quirkvat.Bench;

/// <summary>The time that has passed and the bytes that this thread has allocated since a start.</summary>
internal readonly struct Meter()
{
    private readonly long _bytes = GC.GetAllocatedBytesForCurrentThread();
    private readonly long _started = Stopwatch.GetTimestamp();

    public double Ms => Stopwatch.GetElapsedTime(_started).TotalMilliseconds;

    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - _bytes;
}
