namespace Quirkvat;

/// <summary>Lets the animation of the results begin their tutorials, if they have any.</summary>
public sealed class TutorialResultsAnimationAgent : Component
{
    private TutorialResultsList? _tutorialResultsList;

    public void InitiateTutorial() => _tutorialResultsList?.SetPlaying(true);

    protected override void OnCreate() => _tutorialResultsList = Stage.Find<TutorialResultsList>();
}
