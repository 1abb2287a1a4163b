namespace Quirkvat.Persistence;

/// <summary>The medal for the time of a run; higher is better.</summary>
public enum Medal
{
    None,
    Bronze,
    Silver,
    Gold,
}
