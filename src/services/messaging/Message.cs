namespace Quirkvat.Services;

/// <summary>A received message.</summary>
public sealed record Message(
    string From,
    Notification? Notification,
    string? Link,
    IReadOnlyDictionary<string, string> Data
);
