using MemoryPack;

namespace Quirkvat.Persistence;

/// <summary>The result of a run, or the best of all runs of a level. The order of the fields is that of the cloud copy.</summary>
[MemoryPackable(GenerateType.VersionTolerant, SerializeLayout.Sequential)]
public sealed partial class LevelData
{
    /// <summary>The level's id, not its display number.</summary>
    public int level;
    public int score;

    /// <summary>In milliseconds.</summary>
    public long time;
    public int gems;

    /// <summary>The atoms collected.</summary>
    public int skill;
    public int stars;
    public bool mastered;
    public Medal timeMedal;

    [MemoryPackConstructor]
    public LevelData() { }

    public LevelData(int level, long time, int gems, int skill, int score) =>
        (this.level, this.time, this.gems, this.skill, this.score) = (level, time, gems, skill, score);

    public LevelData Clone() => (LevelData)MemberwiseClone();

    /// <summary>Takes each value in which the other is better, and answers whether there was any.</summary>
    internal bool TakeBestOf(LevelData other)
    {
        var before = (score, time, gems, skill, stars, mastered, timeMedal);
        score = Math.Max(score, other.score);
        time = Math.Min(time, other.time);
        gems = Math.Max(gems, other.gems);
        skill = Math.Max(skill, other.skill);
        stars = Math.Max(stars, other.stars);
        mastered |= other.mastered;
        timeMedal = UserData.BiggestMedal(timeMedal, other.timeMedal);
        return before != (score, time, gems, skill, stars, mastered, timeMedal);
    }
}
