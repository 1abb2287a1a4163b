/*
 * Maps template names to functions that build tutorial steps for a level. Most entries pass a
 * looping picture, optional words and a duration to Step, which joins a trigger area, a
 * TutorialEvent and a card on a canvas. The sequence entry instead makes an object with only a
 * TutorialManager.
 */
namespace Quirkvat.Scenes;

/// <summary>The tutorial steps that a level can hold. Each shows for a while when the player enters its area.</summary>
internal static class TutorialTemplates
{
    /// <summary>
    /// The values are functions, so no picture is built until a template is called, and each call
    /// builds a new object. That matters because a card writes its own widgets into its event.
    /// </summary>
    public static IReadOnlyDictionary<string, Template> All { get; } =
        new Dictionary<string, Template>
        {
            ["TutorialWelcome"] = () => Step(Lessons.Welcome(), Phrase.WelcomeToTheLab, seconds: 3),
            ["TutorialRoll"] = () => Step(ControlsDemo.Rolling(), seconds: 6),
            ["TutorialTransform"] = () => Step(ControlsDemo.Transforming(), Phrase.Transform, seconds: 6),
            ["TutorialCrystals"] = () => Step(Lessons.Collecting("pickups/gem", 4), Phrase.CollectCrystals),
            ["TutorialAtoms"] = () => Step(Lessons.Collecting("pickups/atom", 3), Phrase.CollectAtoms),
            ["TutorialSpeed"] = () => Step(Lessons.RunUp(), Phrase.PickUpSpeed),
            ["TutorialLauncher"] = () => Step(Lessons.Launcher(), Phrase.Launcher),
            ["TutorialSticky"] = () => Step(Lessons.Sticky(), Phrase.Sticky),
            ["TutorialMagnetic"] = () => Step(Lessons.Magnet(), Phrase.Magnetic),
            ["TutorialTryAgain"] = () => Step(Lessons.TooSlow(), Phrase.TryAgain, seconds: 3),
            ["TutorialNice"] = () => Step(Lessons.Cheer(), Phrase.Nice, seconds: 2),
            ["TutorialKey"] = () => Step(Lessons.KeyAndDoor()),
            ["TutorialSaw"] = () => Step(Lessons.Saw()),
            ["TutorialPotion"] = () => Step(Lessons.Potion()),
            ["TutorialLetGo"] = () => Step(Lessons.LettingGo()),
            ["TutorialSequence"] = () => new SceneObject("", new TutorialManager()),
        };

    /// <summary>
    /// Without words the card's plate is marked as not to be shown, as for the key, the saw and the
    /// potion. Steps last 4 seconds unless told otherwise.
    /// </summary>
    private static SceneObject Step(Widget picture, Words? words = null, float seconds = 4)
    {
        // A trigger, so the player passes through it. The event holds it as its collider and
        // starts by it.
        var area = new BoxCollider { Size = new Vector2(3, 8), IsTrigger = true };
        var step = new TutorialEvent
        {
            eventCollider = area,
            eventStartType = TutorialStartType.Triggered,
            eventDurationTime = seconds,
        };
        // Comes after the event is made, because building the card fills in the event's picture,
        // text and answer fields.
        var card = TutorialCard.Across(step, picture, words);

        // Behind the HUD, so that the player can always pause.
        return new SceneObject(
            "",
            area,
            step,
            new Canvas("Tutorial", card.With(new CardPlacement(step))) { Order = -1 }
        );
    }
}
