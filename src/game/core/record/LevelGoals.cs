namespace Quirkvat;

/// <summary>What a level asks for its three stars.</summary>
public readonly record struct LevelGoals(int Gems, double BronzeTimeLimit)
{
    public static int Skill => GlobalSettingsManager.Instance.SkillRequirement;

    public static LevelGoals Of(LevelManager level) => new(level.GetGemCount(), level.bronzeTimeLimit);

    /// <summary>The time must be beaten: exactly the limit earns the bronze medal, but no star.</summary>
    public bool IsMet(StarType goal, LevelData? result) =>
        result is not null
        && goal switch
        {
            StarType.Skill => result.skill == Skill,
            StarType.Time => result.time < BronzeTimeLimit * 1000,
            _ => result.gems == Gems,
        };

    public int Stars(LevelData result)
    {
        var goals = this;
        return Enum.GetValues<StarType>().Count(goal => goals.IsMet(goal, result));
    }
}
