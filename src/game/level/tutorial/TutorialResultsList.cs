namespace Quirkvat;

/// <summary>Holds back the tutorials of the results.</summary>
public sealed class TutorialResultsList : Component
{
    public TutorialManager[] tutorialManagers = [];

    // Before the managers, which would show their first steps.
    protected override int StartOrder => -1;

    public void SetPlaying(bool playing)
    {
        foreach (var manager in tutorialManagers)
        {
            if (manager.playWithResults)
                manager.Owner.Active = playing;
        }
    }

    protected override void OnStart() => SetPlaying(false);
}
