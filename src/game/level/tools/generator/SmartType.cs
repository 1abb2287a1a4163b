namespace Quirkvat;

/// <summary>What becomes of neighbouring cells of one colour.</summary>
public enum SmartType
{
    /// <summary>They merge into one platform.</summary>
    Multiple,

    /// <summary>Each is an object of its own.</summary>
    Single,
}
