namespace Quirkvat.Engine;

/// <summary>The outside world as the game sees it: a desktop, or the stand-in that tests and tools drive.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    Random Random { get; }

    IDevice Device { get; }

    void WriteLog(LogLevel level, string text);

    /// <summary>A callback threw. The exception has been logged, and the game goes on unless the host stops it.</summary>
    void OnFault(Exception exception);
}
