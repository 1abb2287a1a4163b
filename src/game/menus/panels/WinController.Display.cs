/*
 * Puts a scored run on the results panel and tells animationHandler what to celebrate. ShowResult
 * is called once the run has been stored, and compares old, the record from before the run, with
 * stored, the record after it. Whatever stored has and old lacks counts as new.
 */
namespace Quirkvat.UI;

// The figures are this run's. The stars, the medal and mastery are the record's, and are celebrated where they are new.
public sealed partial class WinController
{
    private static readonly Color Slower = Color.Hex(0xFF5A68);
    private static readonly Color Faster = Color.Hex(0x8CF05A);

    public required GoalBoard board;
    public required Label timeCurrent;
    public required Label timeDelta;
    public required Image masteredImage;
    public required Image currentHourGlassImage;
    public required Sprite greenHourGlassSprite;
    public required Sprite medalHourGlassSprite;
    public required Label scoreText;
    public required SceneObject nextLevelButton;
    public required ResultsAnimationHandler animationHandler;

    private void ShowResult(LevelInfo level, LevelData run, LevelData? old, LevelData stored)
    {
        board.Show(level, Goals, run, stored);
        scoreText.Text = Formats.Score(run.score);
        SetSkillUiElements(old, stored);
        SetTimeUiElements(run, old, stored);
        SetDeltaUiElements(run, old);
        SetGemUiElements(old, stored);
        SetAwards(old, stored);
    }

    private void SetSkillUiElements(LevelData? old, LevelData stored) => SetStar(StarType.Skill, old, stored);

    private void SetGemUiElements(LevelData? old, LevelData stored) => SetStar(StarType.Gem, old, stored);

    private void SetTimeUiElements(LevelData run, LevelData? old, LevelData stored)
    {
        // The hourglass is tinted by this run's medal, while the board shows the record's: a
        // bronze run on a gold record gives a bronze hourglass beside a gold medal.
        timeCurrent.Text = Formats.LevelTime(run.time);
        (currentHourGlassImage.Sprite, currentHourGlassImage.Color) = run.timeMedal switch
        {
            Medal.Gold => (medalHourGlassSprite, Color.FromBytes(255, 240, 0)),
            Medal.Silver => (medalHourGlassSprite, Color.FromBytes(220, 240, 255)),
            Medal.Bronze => (medalHourGlassSprite, Color.FromBytes(255, 151, 83)),
            _ => (greenHourGlassSprite, Color.FromBytes(70, 68, 68)),
        };
        SetStar(StarType.Time, old, stored);
        // Covers the first time that meets the goal, including a first win, where
        // SetDeltaUiElements has no old time to compare.
        if (Goals.IsMet(StarType.Time, stored) && !Goals.IsMet(StarType.Time, old))
            animationHandler.SetNewBestTime();
    }

    private void SetDeltaUiElements(LevelData run, LevelData? old)
    {
        // Positive means slower than the old record. A run of 61500 against 60000 gives 1500,
        // shown with a plus in the Slower colour; 58000 gives -2000, shown with a minus in the
        // Faster colour. A first win or an equal time gives 0 and hides the label.
        long lost = old is null ? 0 : run.time - old.time;
        timeDelta.Owner.Active = lost != 0;
        timeDelta.Text = $"{(lost > 0 ? '+' : '-')}({Formats.LevelTime(Math.Abs(lost))})";
        timeDelta.Color = lost > 0 ? Slower : Faster;
        if (lost < 0)
            animationHandler.SetNewBestTime();
    }

    private void SetStar(StarType goal, LevelData? old, LevelData stored)
    {
        // Judged on the stored record, so a goal met earlier but missed in this run still shows as
        // an old star, not a failed one.
        if (!Goals.IsMet(goal, stored))
            animationHandler.SetStarFailed(goal);
        else if (Goals.IsMet(goal, old))
            animationHandler.SetStarOld(goal);
        else
            animationHandler.SetStarNew(goal);
    }

    private void SetAwards(LevelData? old, LevelData stored)
    {
        // Old silver and stored gold is a new medal; gold twice is an old one; none before and
        // after calls neither method.
        if (stored.timeMedal != (old?.timeMedal ?? Medal.None))
            animationHandler.SetNewMedal();
        else if (stored.timeMedal != Medal.None)
            animationHandler.SetOldMedal();

        masteredImage.Owner.Active = stored.mastered;
        if (old is { mastered: true })
            animationHandler.SetOldMastery();
        else if (stored.mastered)
            animationHandler.SetNewMastery();

        // A first win always counts as a high score, while an equal score does not.
        if (old is null || old.score < stored.score)
            animationHandler.SetNewHighScore();
    }
}
