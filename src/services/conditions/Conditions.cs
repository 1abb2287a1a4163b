namespace Quirkvat.Services;

/// <summary>How well the embedded services work. Any of it can be changed while the game runs.</summary>
public sealed class Conditions
{
    private readonly ServiceConditions[] _services =
    [
        .. Enum.GetValues<ServiceKind>().Select(_ => new ServiceConditions()),
    ];

    /// <summary>The time that an answer takes. Even at zero it waits for the next pump.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromMilliseconds(50);

    /// <summary>The fault of every service that has none of its own.</summary>
    public Fault Fault { get; set; }

    /// <summary>No service can be reached, whatever its own conditions are.</summary>
    public bool Offline { get; set; }

    /// <summary>As if the services file were damaged: the dependency check says so, and every request fails.</summary>
    public bool Unavailable { get; set; }

    public ServiceConditions this[ServiceKind service] => _services[(int)service];

    internal TimeSpan LatencyOf(ServiceKind service) => this[service].Latency ?? Latency;

    internal Fault FaultOf(ServiceKind service) => Offline ? Fault.Offline : this[service].Fault ?? Fault;
}
