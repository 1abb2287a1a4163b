namespace Quirkvat;

/// <summary>Plays tutorial steps one after another: each exists only from the end of the one before it.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>It belongs to the results, and waits until their animation calls for it.</summary>
    public bool playWithResults;
    public SceneObject[] events = [];

    private int _currentEventIndex;
    private TutorialEvent? _currentEventScript;

    protected override void OnCreate()
    {
        foreach (var step in events)
            step.Active = false;
    }

    protected override void OnStart() => ShowCurrent();

    protected override void OnAfterFrame()
    {
        if (_currentEventIndex >= events.Length)
        {
            Owner.Active = false;
        }
        else if (_currentEventScript.Exists() && _currentEventScript.CheckEventCompleted())
        {
            events[_currentEventIndex++].Active = false;
            ShowCurrent();
        }
    }

    private void ShowCurrent()
    {
        if (_currentEventIndex >= events.Length)
            return;
        events[_currentEventIndex].Active = true;
        _currentEventScript = events[_currentEventIndex].Get<TutorialEvent>();
    }
}
