/*
 * Runs one endless routine from each enabling, Transform or Roll as transformTutorial says. Both
 * wait until entryComplete is set from outside, then work the pictured controls through
 * mainAnimator and the character through fleckAnimator. Roll also waits after each press until
 * waitingForAnimation is cleared from outside, so it stands still until the character's animation
 * reports back.
 */
namespace Quirkvat;

/// <summary>Demonstrates rolling, or the box button, over and over: it works the pictured controls and a small character.</summary>
public sealed class ControlsTutorialAnimationHandler : Component
{
    public Animator mainAnimator = null!;
    public Animator fleckAnimator = null!;
    public SceneObject gamePad = null!;
    public SceneObject? keys;
    public SceneObject? keyboard;
    public float startDelay;
    public float pressDuration;
    public bool transformTutorial;
    public bool entryComplete;
    public bool waitingForAnimation;
    public bool fleckTurnedRight;

    private bool _fleckStarted;
    /// <summary>
    /// OnEnable leaves this alone, so the alternation carries on from one showing to the next. Roll
    /// adds one before its test: 1, 2, 3, 4, 5 leave 1, 2, 3, 0, 1 by 4, which gives gamepad, keys,
    /// keys, gamepad, gamepad. Transform tests first: 0, 1, 2 give gamepad, keyboard, gamepad.
    /// </summary>
    private int _counter;

    public void StartFleckRolling()
    {
        if (!_fleckStarted)
            fleckAnimator.Play(AnimatorStates.TutorialFleckRollStartLeft);
        _fleckStarted = true;
    }

    public void SendFleckExitAnimation() => fleckAnimator.Play(AnimatorStates.TutorialFleckExit);

    // Each time, because a step that repeats shows the same picture again.
    protected override void OnEnable()
    {
        entryComplete = fleckTurnedRight = _fleckStarted = false;
        fleckAnimator.SetBool(AnimatorParameters.TurnedRight, false);
        Hold(left: false, right: false);
        Press(false);
        Run(transformTutorial ? Transform() : Roll());
    }

    private Routine Roll()
    {
        yield return Wait.Until(() => entryComplete);
        yield return Wait.RealSeconds(startDelay);
        var stopped = Wait.While(() => waitingForAnimation);
        while (true)
        {
            Hold(left: !fleckTurnedRight, right: fleckTurnedRight);
            yield return Wait.RealSeconds(pressDuration);
            Hold(left: false, right: false);
            fleckAnimator.SetTrigger(AnimatorParameters.StopRoll);
            // Raised before the wait, which would otherwise find it false and end at once.
            waitingForAnimation = true;
            yield return stopped;

            // Each device is shown for a roll to either side.
            SwapPictures(keys, showGamePad: ++_counter % 4 < 2);
            fleckTurnedRight = !fleckTurnedRight;
        }
    }

    private Routine Transform()
    {
        yield return Wait.Until(() => entryComplete);
        while (true)
        {
            yield return Wait.RealSeconds(startDelay);
            SwapPictures(keyboard, showGamePad: _counter++ % 2 == 0);
            Press(true);
            yield return Wait.RealSeconds(pressDuration);
            Press(false);
        }
    }

    private void Hold(bool left, bool right)
    {
        mainAnimator.SetBool(AnimatorParameters.HoldLeft, left);
        mainAnimator.SetBool(AnimatorParameters.HoldRight, right);
    }

    private void Press(bool pressed)
    {
        mainAnimator.SetBool(AnimatorParameters.ButtonPressed, pressed);
        fleckAnimator.SetBool(AnimatorParameters.Transformed, pressed);
    }

    private void SwapPictures(SceneObject? other, bool showGamePad)
    {
        // With neither picture live, or no other picture at all, nothing changes; otherwise
        // exactly one of the two ends up active.
        if (other is not null && (gamePad.IsLive || other.IsLive))
            (gamePad.Active, other.Active) = (showGamePad, !showGamePad);
    }
}
