namespace Quirkvat;

/// <summary>Whether the game runs for players or for its developers.</summary>
public enum BuildEnvironment
{
    Production = 3,
    Development = 4,
}
