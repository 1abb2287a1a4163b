/*
 * Builds a run of five timed cards for the results of one level, and nothing for other levels.
 * Build makes the steps in the order of the array and hands that same array to the manager as its
 * events and to the widget tree as children. Each step pairs a TutorialEvent with an upright card,
 * which has no buttons, so its duration is set here.
 */
namespace Quirkvat.Scenes;

/// <summary>Explains stars, medals and mastery beside the results of the first level, without holding the player up.</summary>
internal static class ResultsTutorial
{
    /// <summary>
    /// Compared with the active scene's name, so renaming that scene would silently drop the
    /// tutorial.
    /// </summary>
    private const string Level = "Beginner";
    private const float Seconds = 2.8f;

    /// <summary>Nothing, after any other level.</summary>
    public static Widget? Build()
    {
        // With no active scene the name is null, which differs too, so the result is also null.
        if (Stage.ActiveScene?.Name != Level)
            return null;

        SceneObject[] steps =
        [
            Step(
                Phrase.MeetAllObjectives,
                Objective("pickups/atom"),
                Objective("icons/hourglass"),
                Objective("pickups/gem")
            ),
            Step(Phrase.BeatTheBronzeTime, Picture("icons/hourglass", 130), Medal("bronze", 150)),
            Step(Phrase.ImproveYourMedals, Medal("bronze", 84), Medal("silver", 104), Medal("gold", 124)),
            Step(Phrase.GoForGold, Medal("gold", 170)),
            Step(Phrase.AndMasterTheLevel, Picture("icons/mastered", 170)),
        ];
        var manager = new TutorialManager { playWithResults = true, events = steps };
        return new Widget(
            "Tutorial",
            new TutorialResultsList { tutorialManagers = [manager] },
            new Widget("Steps", manager).With(steps)
        );
    }

    private static Widget Objective(string sprite) => Column(12, Picture("icons/star", 96), Picture(sprite, 76));

    private static Widget Medal(string metal, float size) => Picture($"icons/medal-{metal}", size);

    private static Widget Step(Phrase words, params Widget[] things)
    {
        var arrival = new Clip();
        // Things pop in a quarter second apart: three start at 0.15, 0.4 and 0.65, and the last is
        // done by 0.95, well within the step. The phase keeps them from swaying in unison.
        foreach (var (index, thing) in things.Index())
            arrival.PopIn(
                thing.Moving(_ => Motion.Sway(thing, 5, 1.6f), phase: index / 3f),
                0.15f + index * 0.25f,
                0.3f
            );
        var picture = new Widget(
            "Picture",
            Rays(460, Ink.Gold.WithAlpha(0.4f)),
            Row(10, things),
            Animator.Playing(arrival, realTime: true)
        ).Sized(350, 220);

        // Made before the card, which writes its widgets and animators into it.
        var step = new TutorialEvent { eventDurationTime = Seconds };
        return new Widget($"{words}", step, TutorialCard.Upright(step, picture, words));
    }
}
