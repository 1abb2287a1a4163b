/*
 * Ends the level when the player touches the portal. The touch stops the timer, takes the player
 * out of physics and input, and starts a spiral that each physics step tightens and speeds up
 * while the player shrinks. At the threshold the closing clip is triggered, and an event of that
 * clip leads to FinishAnimation, which reports the win.
 */
namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>The exit portal, which swirls the player down into its centre. Speeds are per physics step.</summary>
public sealed class Goal : Component
{
    private const float ExitVolume = 0.66f;

    private static readonly List<SoundFxLoop> _sounds = [SoundFxLoop.MagneticActive, SoundFxLoop.MagneticProximity];

    public float playerOrbitSpeed = 4;
    public float playerOrbitIncrease = 0.25f;
    public float playerPullSpeed = 0.0012f;
    public float playerSpinSpeed = 4;
    public float playerSpinIncrease = 0.3f;

    /// <summary>The scale of the player at which the portal closes.</summary>
    public float portalCloseThreshold = 0.15f;

    private SceneObject? _player;
    private bool _playerExiting;
    private float _originToCenter;
    /// <summary>
    /// The share of the remaining distance covered per step. It starts at 0 and grows by
    /// playerPullSpeed, so by default it is 0.12 after 100 steps.
    /// </summary>
    private float _pullStep;

    /// <summary>The portal has closed, and the level is won.</summary>
    public void FinishAnimation()
    {
        // Ends the spiral before the win is reported.
        _playerExiting = false;
        _player?.Get<PlayerLifecycleManager>().WinLevel();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayer())
            return;

        var level = Stage.Require<LevelManager>();
        level.levelComplete = true;
        level.SuspendTimer(true);
        Hub.Music?.AdjustVolume(GameAudioType.Game, FadeType.Down, 0.1f, 0.43f, 1);
        Hub.Sound?.StopLoopByEnumList(_sounds);
        Hub.Sound?.PlaySoundByEnumWithVelocity(SoundFx.PortalExit, ExitVolume);

        _player = other.Owner;
        Freeze(_player);
        // Measured once, before any pull, as the distance that counts as full scale.
        _originToCenter = Vector2.Distance(_player.Position, Owner.Position);
        _playerExiting = true;
        level.mainCamera.followTarget = Owner;
        level.mainCamera.Get<CameraStartHandler>().TriggerGoalZoom();
    }

    protected override void OnPhysicsStep()
    {
        if (!_playerExiting || _player is null)
            return;

        var center = Owner.Position;
        _player.Rotation += playerSpinSpeed;
        _player.Position = Blend.Lerp(_player.Position, center, _pullStep);
        // Scale is the distance left over the distance at the touch: from 4 units away, 1 unit
        // left gives 0.25, and the default threshold is reached at 0.6.
        float scale = Blend.InverseLerp(0, _originToCenter, Vector2.Distance(_player.Position, center));
        _player.Scale = new Vector2(scale);
        // Turning about the centre keeps the distance, so the scale just computed still fits.
        _player.RotateAround(center, playerOrbitSpeed);

        playerSpinSpeed += playerSpinIncrease;
        playerOrbitSpeed += playerOrbitIncrease;
        _pullStep = Blend.Clamp01(_pullStep + playerPullSpeed);
        // Holds on every step from here until FinishAnimation clears _playerExiting.
        if (scale <= portalCloseThreshold)
            Owner.Child(Tags.PortalChild)?.Get<Animator>().SetTrigger(AnimatorParameters.ClosePortal);
    }

    private static void Freeze(SceneObject player)
    {
        var input = player.Get<PlayerInputController>();
        // Input would otherwise go on adding force, torque and shape changes during the spiral.
        input.Enabled = false;
        input.animationAgent?.SetEyeRotation(true);
        player.Get<CircleCollider>().Enabled = false;
        player.Get<BoxCollider>().Enabled = false;
        player.Tag = SceneObject.Untagged;

        var body = player.Get<Body>();
        // A kinematic body is not moved by gravity or forces, so the spiral alone sets its
        // position. The velocities are cleared because a kinematic body would keep drifting with
        // them.
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
    }
}
