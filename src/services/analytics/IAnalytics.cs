namespace Quirkvat.Services;

/// <summary>Usage events. Those logged before collection is switched on are held back until it is.</summary>
public interface IAnalytics
{
    /// <summary>Raised inside every <see cref="LogEvent"/>, whether or not the event can be stored.</summary>
    event Action<AnalyticsEvent>? EventLogged;

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params Parameter[] parameters);

    void SetUserId(string? userId);

    void SetUserProperty(string name, string value);
}
