/*
 * Runs one state machine: each Advance makes at most one change of state, then moves the current
 * clip on and fires the events that are due. Requests and changed parameters merely leave marks,
 * which Choose reads on the next Advance. Restart must come first, since it sets Current, and it
 * needs at least one state.
 */
namespace Quirkvat.Engine;

/// <summary>One state machine of an animator.</summary>
internal sealed class AnimatorLayer(Animator animator)
{
    private AnimatorState? _requested;
    private float _time;
    private int _nextEvent;
    private bool _finished;
    /// <summary>
    /// One look at the transitions is due though no parameter has changed: after entering a state,
    /// and again when its clip ends.
    /// </summary>
    private bool _mayLeave;
    private int _seenChanges;

    public List<AnimatorState> States { get; } = [];

    /// <summary>
    /// Their order is their priority, as the first that applies is taken.
    /// </summary>
    public List<Transition> Transitions { get; } = [];

    public AnimatorState? Current { get; private set; }

    /// <summary>The clip has ended and nothing waits to be chosen, so advancing would do nothing.</summary>
    public bool IsAtRest => _finished && _requested is null && !_mayLeave && _seenChanges == animator.Changes;

    public AnimatorState? Named(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    /// <summary>
    /// A later request replaces a waiting one, unless that one is Final.
    /// </summary>
    public void Request(AnimatorState state)
    {
        // A spent entry must not push aside an exit that was asked for in the same tick.
        if (!state.IsSpent && (_requested is null || (_requested.Rules & StateRules.Final) == 0))
            _requested = state;
    }

    public void Restart(float phase)
    {
        foreach (var state in States)
            state.WasEntered = false;
        _requested = null;
        Enter(States[0]);
        // Follows Enter, which sets the time to 0. A phase of 0.25 in a clip of 2 seconds begins
        // at 0.5.
        _time = phase * States[0].Clip.Length;
        States[0].Clip.Apply(_time);
    }

    public void Advance(float seconds)
    {
        if (Choose() is { } chosen)
            Enter(chosen);
        // A finished clip holds its last pose, but Choose has already had its chance to leave.
        if (_finished)
            return;

        var clip = Current!.Clip;
        // A speed parameter that was never set reads as 0 and holds the clip still; a negative one
        // plays forwards.
        _time += seconds * (Current.Speed is { } speed ? MathF.Abs(animator.GetFloat(speed)) : 1);
        // A looped clip of no length counts as one that ends, which keeps zero out of the
        // remainder below.
        bool loops = clip.Loops && clip.Length > 0;
        if (loops && _time >= clip.Length)
        {
            // Fires what is left of this lap before wrapping. With a length of 1 and a time of
            // 1.25, events up to 1 fire here, and those up to 0.25 after the wrap.
            FireEvents(clip, clip.Length);
            (_time, _nextEvent) = (_time % clip.Length, 0);
        }
        else if (!loops && _time >= clip.Length - 1e-4f)
        {
            (_time, _finished, _mayLeave) = (clip.Length, true, true);
        }
        // At the end the time is exactly the clip's length, even if the sum fell just short, so
        // the last keyframe and any closing event are reached.
        clip.Apply(_time);
        FireEvents(clip, _time);
    }

    private void FireEvents(Clip clip, float time)
    {
        // Checked before each event, because an action may stop the animator.
        while (animator.IsRunning && clip.TakeEvent(ref _nextEvent, time) is { } action)
            Runtime.Guard(action);
    }

    private AnimatorState? Choose()
    {
        if (_requested is null && !_mayLeave && _seenChanges == animator.Changes)
            return null;
        var current = Current!;
        // Returns before the marks are cleared, so what was asked during a Finishes state is still
        // there when its clip ends.
        if ((current.Rules & StateRules.Final) != 0 || (current.Rules & StateRules.Finishes) != 0 && !_finished)
            return null;

        (_mayLeave, _seenChanges) = (false, animator.Changes);
        var requested = _requested;
        _requested = null;
        // A request wins over transitions, and those over the state that follows. Triggers passed
        // over here stay set for a later look.
        return requested ?? FollowTransition(current) ?? (_finished && current.Then is { } then ? Target(then) : null);
    }

    private AnimatorState? FollowTransition(AnimatorState current)
    {
        foreach (var transition in Transitions)
        {
            // Resolved before the transition is tested, so a misspelt target throws even if its
            // trigger is never set.
            var target = Target(transition.To);
            if (target == current || target.IsSpent)
            {
                // The trigger asks for what has been done already.
                if (transition.Trigger is { } stale)
                    animator.TakeTrigger(stale);
            }
            else if (
                (transition.From.Length == 0 || transition.From.Contains(current.Name))
                && (transition.Trigger is { } trigger ? animator.TakeTrigger(trigger) : transition.Condition!(animator))
            )
            {
                // The source state is tested before the trigger, so a transition from elsewhere
                // does not use the trigger up.
                return target;
            }
        }
        return null;
    }

    private AnimatorState Target(string name) => Named(name) ?? throw animator.NoSuchState(name);

    private void Enter(AnimatorState state)
    {
        (Current, _time, _nextEvent, _finished, _mayLeave) = (state, 0, 0, false, true);
        state.WasEntered = true;
        state.Clip.Begin();
    }
}
