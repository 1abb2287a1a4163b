/*
 * Fills the labels, stars and medal shared by the preview and the results. Show takes two sets of
 * data because they can differ: the counts come from the run, while the stars and medal come from
 * the record. The preview passes its record for both, and the results pass the fresh run and the
 * stored record.
 */
namespace Quirkvat.UI;

/// <summary>What the preview and the results both show: the level's number, its three goals and the medal.</summary>
public sealed class GoalBoard
{
    public required Label levelDisplay;
    public required Label skillRequirement;
    public required Label gemRequirement;
    public required Label skillCurrent;
    public required Label gemCurrent;
    public required Image skillCheck;
    public required Image timeCheck;
    public required Image gemCheck;
    public required Image timeMedalImage;
    public required Sprite goldMedalSprite;
    public required Sprite silverMedalSprite;
    public required Sprite bronzeMedalSprite;
    public required Sprite starSprite;
    public required Sprite emptyStarSprite;
    public required SceneObject leaderBoardButton;

    /// <summary>Shows the atoms and gems of <paramref name="run"/>, and the stars and medal of <paramref name="record"/>.</summary>
    public void Show(LevelInfo level, LevelGoals goals, LevelData? run, LevelData? record)
    {
        levelDisplay.Text = Formats.LevelNumber(level);
        (skillCurrent.Text, skillRequirement.Text) = ($"{run?.skill ?? 0}", $"{LevelGoals.Skill}");
        (gemCurrent.Text, gemRequirement.Text) = ($"{run?.gems ?? 0}", $"{goals.Gems}");
        // A star follows the record, so a run with too few gems still shows the gem star if the
        // record meets that goal.
        skillCheck.Sprite = Star(StarType.Skill);
        timeCheck.Sprite = Star(StarType.Time);
        gemCheck.Sprite = Star(StarType.Gem);

        timeMedalImage.Sprite = record?.timeMedal switch
        {
            Medal.Gold => goldMedalSprite,
            Medal.Silver => silverMedalSprite,
            Medal.Bronze => bronzeMedalSprite,
            _ => null,
        };
        // No record, or a record without a medal, leaves the sprite null, and the image is hidden
        // rather than drawn empty.
        timeMedalImage.Owner.Active = timeMedalImage.Sprite is not null;
        leaderBoardButton.Active = GameSystem._instance is { GamesPagesReachable: true };

        Sprite Star(StarType goal) => goals.IsMet(goal, record) ? starSprite : emptyStarSprite;
    }
}
