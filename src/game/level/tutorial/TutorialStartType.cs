namespace Quirkvat;

/// <summary>When a tutorial step begins.</summary>
public enum TutorialStartType
{
    Instant,

    /// <summary>After its delay, once the player has entered its area.</summary>
    Triggered,

    /// <summary>After its delay.</summary>
    Timed,

    /// <summary>Like <see cref="Triggered"/>, and it lasts until the player leaves the area.</summary>
    Proximity,
}
