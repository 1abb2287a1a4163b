namespace Quirkvat.Services;

/// <summary>Where one service departs from the general <see cref="Conditions"/>; null follows them.</summary>
public sealed class ServiceConditions
{
    public TimeSpan? Latency { get; set; }
    public Fault? Fault { get; set; }
}

/// <summary>The ways in which a service can be made to let the game down.</summary>
public enum Fault
{
    None,

    /// <summary>Requests end with <see cref="ErrorCode.Offline"/>.</summary>
    Offline,

    /// <summary>Requests end with <see cref="ErrorCode.Failed"/>.</summary>
    Failing,

    /// <summary>Requests end with <see cref="ErrorCode.PermissionDenied"/>.</summary>
    Refusing,
}
