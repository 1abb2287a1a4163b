namespace Quirkvat;

/// <summary>What an elevator does after its last waypoint.</summary>
public enum ElevatorType
{
    /// <summary>Travels straight back to where it began.</summary>
    Continuous,

    /// <summary>Jumps back to where it began.</summary>
    Repeating,

    /// <summary>Retraces its way.</summary>
    PingPong,
    OneWay,
}

public enum ElevatorMovementType
{
    Default,

    /// <summary>Eases into and out of every leg.</summary>
    Smoothed,

    /// <summary>Slams along its first leg, and eases along the others.</summary>
    Crusher,
}
