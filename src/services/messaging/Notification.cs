namespace Quirkvat.Services;

/// <summary>The part of a message that is meant to be read by the player.</summary>
public sealed record Notification(string Title, string Body, string? ChannelId);
