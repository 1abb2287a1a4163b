namespace Quirkvat.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

/// <summary>The debug log. Where its lines go is up to the host.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;

    public static void Message(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    private static void Write(LogLevel level, string text)
    {
        if (Enabled && Runtime.IsRunning)
            Runtime.Host.WriteLog(level, text);
    }
}
