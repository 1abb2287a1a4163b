namespace Quirkvat.Engine;

/// <summary>What protects a state from being played or left at the wrong moment.</summary>
[Flags]
public enum StateRules
{
    None = 0,

    /// <summary>Entered at most once while the animator runs: an entry that is asked for again is not replayed.</summary>
    Once = 1,

    /// <summary>Never cut short: whatever is asked for meanwhile waits for its end.</summary>
    Finishes = 2,

    /// <summary>Never left or restarted: an exit.</summary>
    Final = 4,
}

internal sealed record AnimatorState(string Name, Clip Clip, StateRules Rules, string? Then, string? Speed)
{
    public bool WasEntered { get; set; }

    public bool IsSpent => WasEntered && (Rules & StateRules.Once) != 0;
}

/// <summary>A way into a state, on a trigger or a condition, from the states named or from any.</summary>
internal sealed record Transition(string To, string[] From, string? Trigger, Func<Animator, bool>? Condition);
