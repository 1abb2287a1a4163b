namespace Quirkvat.Managers;

/// <summary>A level's row in the catalogue.</summary>
public sealed class LevelInfo(
    int level,
    int levelDisplay,
    string sceneName,
    int world,
    string description,
    params CardSymbol[] cardSymbols
)
{
    /// <summary>The id under which results and unlocks are stored. It is not a position.</summary>
    public readonly int level = level;

    /// <summary>The position within the world, from 1. It alone decides previous and next.</summary>
    public readonly int levelDisplay = levelDisplay;
    public readonly string sceneName = sceneName;
    public readonly int world = world;

    /// <summary>The title.</summary>
    public readonly string description = description;
    public readonly IReadOnlyList<CardSymbol> cardSymbols = cardSymbols;

    public string leaderBoard => GameSettings.Current.Games.LeaderboardOf(sceneName);

    public override string ToString() => sceneName;
}
