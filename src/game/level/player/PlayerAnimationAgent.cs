/*
 * Drives three animators, for the player, its body and its eyes, from the movement that the two
 * player controllers report. The physics step looks ahead for a hard landing, the frame handles
 * gaze and blinking, and the end of the frame puts the eyes in place. These act on the circle
 * only; the square's eyes are set once, in SetSquareAnimation. PlayerPlatformAgent calls
 * OnPlayerCollisionEnter2D when the player meets a platform.
 */
namespace Quirkvat.Animation;

/// <summary>Brings the blob to life: its eyes, its wobble when it lands, and the square's clank.</summary>
public sealed class PlayerAnimationAgent : Component
{
    private const float SoftClankSpeed = 5;
    private const float MediumClankSpeed = 7.5f;

    public SceneObject player = null!;
    public SceneObject playerBody = null!;
    public SceneObject playerEyes = null!;

    /// <summary>The speed from which a landing is hard, and the blob braces for it.</summary>
    public float heavyFallThreshold;

    /// <summary>The speed of the softest clank.</summary>
    public float clankThreshold;

    /// <summary>
    /// How far ahead along its path a falling ball looks for a platform to brace against.
    /// </summary>
    public float fallCastLength;

    private Animator _playerAnimator = null!;
    private Animator _bodyAnimator = null!;
    private Animator _eyesAnimator = null!;
    private PlayerController _playerController = null!;
    private PlayerInputController _inputController = null!;
    private Vector2 _eyesLocalPosition;
    private bool _rotateEyes;
    private bool _blinking;

    private bool IsCircle => _playerController.playerShape == PlayerShape.Circle;

    /// <summary>
    /// The upper bounds are inclusive: 5 gives the first clank, 7.5 the second, and anything faster
    /// the third.
    /// </summary>
    public static SoundFx ClankFor(float impactSpeed) =>
        impactSpeed switch
        {
            <= SoftClankSpeed => SoundFx.ImpactClank1,
            <= MediumClankSpeed => SoundFx.ImpactClank2,
            _ => SoundFx.ImpactClank3,
        };

    /// <summary>Lets the eyes turn with the body, instead of staying upright.</summary>
    public void SetEyeRotation(bool setting) => _rotateEyes = setting;

    public void SetRollingAnimation(bool setting)
    {
        // Must come before the flag is written below, because the old value tells whether a roll
        // is really ending. Only then is the ball stood upright.
        if (!setting && IsCircle && _bodyAnimator.GetBool(AnimatorParameters.Rolling))
            _playerController.StandUp();
        _bodyAnimator.SetBool(AnimatorParameters.Rolling, setting);
    }

    public void SetSquareAnimation(bool setting)
    {
        _bodyAnimator.SetBool(AnimatorParameters.Square, setting);
        _eyesAnimator.SetBool(AnimatorParameters.Square, setting);
        if (!setting)
            return;
        // OnAfterFrame leaves the square's eyes alone, so they are lined up with the body here, at
        // the offset they started with.
        playerEyes.Rotation = player.Rotation;
        playerEyes.LocalPosition = _eyesLocalPosition;
    }

    public void OnPlayerCollisionEnter2D(in Contact collision)
    {
        float impactSpeed = collision.RelativeVelocity.Length();
        if (!IsCircle)
        {
            // Rises from 0 at clankThreshold to 1 at heavyFallThreshold, so with thresholds of 2
            // and 10 an impact at 6 gives 0.5. The choice of clank goes by the raw speed instead.
            float strength = Blend.InverseLerp(clankThreshold, heavyFallThreshold, impactSpeed);
            if (strength > 0)
                Hub.Sound?.PlaySoundByEnumWithVelocity(ClankFor(impactSpeed), strength);
        }
        else if (impactSpeed >= heavyFallThreshold)
        {
            _playerAnimator.SetBool(AnimatorParameters.Fall, false);
            _playerAnimator.Play(AnimatorStates.PlayerHardLanding);
        }
        else
        {
            _playerAnimator.Play(AnimatorStates.PlayerJiggle);
        }
    }

    protected override void OnStart()
    {
        _playerAnimator = Get<Animator>();
        _bodyAnimator = playerBody.Get<Animator>();
        _eyesAnimator = playerEyes.Get<Animator>();
        _playerController = player.Get<PlayerController>();
        _inputController = player.Get<PlayerInputController>();
        _eyesLocalPosition = playerEyes.LocalPosition;
    }

    protected override void OnPhysicsStep()
    {
        var travel = _inputController.GetCurrentDirection().Normalized();
        // The ray is cast only for a ball that is already fast enough. Fall is written on every
        // step, so the brace ends by itself when a condition no longer holds.
        bool aboutToLand =
            IsCircle
            && _inputController.GetCurrentVelocity() >= heavyFallThreshold
            && Physics.Raycast(Owner.Position, travel, fallCastLength, Tags.PlatformLayer) is not null;
        // Points the underside along the path, so that the ball meets the platform with it.
        if (aboutToLand)
            player.Up = -travel;
        _playerAnimator.SetBool(AnimatorParameters.Fall, aboutToLand);
    }

    protected override void OnFrame()
    {
        if (!IsCircle)
            return;
        if (!_rotateEyes)
            LookAhead();
        // The upper bound is exclusive, so the wait is 3 or 4 seconds.
        if (!_blinking)
            Run(Blink(Runtime.Random.Next(3, 5)));
    }

    // After the solver has turned the body, or the eyes would lean by one step's spin.
    protected override void OnAfterFrame()
    {
        if (!IsCircle || _rotateEyes)
            return;
        // The starting offset is added in world space, so the eyes do not circle the ball as it
        // rolls.
        playerEyes.Up = -_playerController.GetGroundDirection();
        playerEyes.Position = player.Position + _eyesLocalPosition;
    }

    private void LookAhead()
    {
        const float StandingStill = 0.01f;
        // With the ground below, (0, -1) turns into (1, 0). On a ceiling it becomes (-1, 0), so
        // moving right on the screen counts as facing left.
        var right = _playerController.GetGroundDirection().Rotated(90);
        float travel = Vector2.Dot(right, _inputController.GetCurrentDirection());
        // Below this speed the eyes keep the way they last faced.
        if (MathF.Abs(travel) > StandingStill)
            _eyesAnimator.SetBool(AnimatorParameters.FacingRight, travel > 0);
    }

    private Routine Blink(int seconds)
    {
        // Set before the wait, so that the frames during it start no second blink; clearing it at
        // the end lets the next frame draw a new wait.
        _blinking = true;
        yield return Wait.Seconds(seconds);
        _eyesAnimator.SetTrigger(AnimatorParameters.Blink);
        _blinking = false;
    }
}
