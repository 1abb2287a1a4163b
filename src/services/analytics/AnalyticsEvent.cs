namespace Quirkvat.Services;

/// <summary>One logged event. Its text is <c>NAME key=value …</c>, on one line.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<Parameter> Parameters)
{
    public override string ToString() => Parameters.Count == 0 ? Name : $"{Name} {string.Join(' ', Parameters)}";
}
