using System.Text.Json.Nodes;

namespace Quirkvat.Services;

/// <summary>Gathers events in memory and stores them a batch at a time, so that logging one costs a frame nothing.</summary>
internal sealed class EmbeddedAnalytics(ServiceLink link, ServicesFile file, int capacity) : IAnalytics
{
    private const int LongestText = 100;
    private static readonly TimeSpan BatchTime = TimeSpan.FromSeconds(5);

    private readonly Queue<(AnalyticsEvent Event, string? UserId, long LoggedAt)> _events = new();
    private readonly Dictionary<string, string> _properties = [];
    private bool? _enabled;
    private string? _userId;
    private bool _flushPosted;

    public event Action<AnalyticsEvent>? EventLogged;

    public void SetCollectionEnabled(bool enabled)
    {
        _enabled = enabled;
        if (enabled)
            FlushLater();
        else
            Forget();
    }

    public void LogEvent(string name, params Parameter[] parameters)
    {
        var logged = new AnalyticsEvent(name, parameters);
        if (_enabled != false)
        {
            _events.Enqueue((logged, _userId, file.Now));
            if (_events.Count > capacity)
                _events.Dequeue();
            FlushLater();
        }
        EventLogged?.Invoke(logged);
    }

    public void SetUserId(string? userId) => _userId = userId;

    public void SetUserProperty(string name, string value)
    {
        if (_enabled == false)
            return;
        _properties[name] = value;
        FlushLater();
    }

    /// <summary>Stores what has gathered. What cannot be stored now goes with the next batch.</summary>
    public void Flush()
    {
        if (
            _enabled == true
            && _events.Count + _properties.Count > 0
            && link.Attempt(() => file.Atomically(Store)).Error is null
        )
            Forget();
    }

    private static string Clip(string text) => text.Length <= LongestText ? text : text[..LongestText];

    private static string ToJson(IReadOnlyList<Parameter> parameters)
    {
        var json = new JsonObject();
        foreach (var parameter in parameters)
            json[parameter.Name] = parameter.Text is { } text ? Clip(text) : parameter.Number;
        return json.ToJsonString();
    }

    private void FlushLater()
    {
        if (_flushPosted)
            return;
        _flushPosted = true;
        link.Later(
            () =>
            {
                _flushPosted = false;
                Flush();
            },
            BatchTime
        );
    }

    private Outcome<bool> Store()
    {
        foreach (var (logged, userId, loggedAt) in _events)
        {
            file.Execute(
                "INSERT INTO analytics_events VALUES (NULL, ?1, ?2, ?3, ?4, ?5)",
                file.Device,
                userId,
                loggedAt,
                logged.Name,
                ToJson(logged.Parameters)
            );
        }
        foreach (var (name, value) in _properties)
            file.Execute("INSERT OR REPLACE INTO user_properties VALUES (?1, ?2, ?3)", file.Device, name, Clip(value));
        file.Execute("DELETE FROM analytics_events WHERE id <= (SELECT max(id) FROM analytics_events) - ?1", capacity);
        return true;
    }

    private void Forget()
    {
        _events.Clear();
        _properties.Clear();
    }
}
