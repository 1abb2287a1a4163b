namespace Quirkvat;

/// <summary>Tells a tutorial step that its text has faded out.</summary>
public sealed class TutorialTextController : Component
{
    public required TutorialEvent tutorialEventScript;

    public void SendCompletionCall() => tutorialEventScript.TextCompleted();
}
