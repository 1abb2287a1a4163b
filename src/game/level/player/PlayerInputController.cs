/*
 * Reads input each frame and applies it in the physics step, where the blob is pushed, rolled or
 * switched between circle and square. Both steps look for a carrier, and that search also
 * refreshes isGrounded, on which drag, push and roll depend. Elevators shift the player per frame,
 * rotating platforms per physics step. A position sampled every few frames gives the direction of
 * travel that Roll compares with the input.
 */
namespace Quirkvat.Controls;

/// <summary>Turns the player's input into spin, push and shape, and lets moving platforms carry the blob.</summary>
public sealed partial class PlayerInputController : Component
{
    private const float GroundRayLength = 0.75f;
    /// <summary>
    /// Applied once per physics step without input, so after four steps about 32% of the spin is
    /// left (0.75^4).
    /// </summary>
    private const float IdleSpinKept = 0.75f;
    private const float ReversalSpinKept = 0.5f;
    private const float SlowestRoll = 0.1f;
    private const int FramesBetweenSamples = 20;

    public PlayerController playerController = null!;
    public PlayerPlatformAgent platformAgent = null!;
    public PlayerLifecycleManager playerLifeCycleManager = null!;
    public Body playerRb = null!;
    /// <summary>
    /// Optional: OnCreate keeps a value that is already set, otherwise searches the sprite child,
    /// and may leave null.
    /// </summary>
    public PlayerAnimationAgent? animationAgent;
    public bool twoAxisControls = true;

    /// <summary>The horizontal input, from -1 to 1. In touch mode the on-screen controls write it.</summary>
    public float h;

    /// <summary>The vertical input, which steers only on sticky platforms.</summary>
    public float v;

    /// <summary>The action button is held, which makes the blob a square.</summary>
    public bool jump;

    /// <summary>
    /// Written by FindCarrier alone, so it is as fresh as the last search. Clinging to a magnet
    /// without a ray hit leaves it false.
    /// </summary>
    public bool isGrounded;

    /// <summary>Asks for the control setting to be read again.</summary>
    public bool updateControls;

    private BehaviorManager _behaviorManager = null!;
    private UserData _userData = null!;
    private float _originalAngularDrag;
    private int _lpFrameCount;
    /// <summary>
    /// Starts at the player's first position, so GetCurrentDirection measures from there until the
    /// first sample.
    /// </summary>
    private Vector2 _lastPosition;
    private bool _playerShapeChanged;

    private bool IsSquare => playerController.playerShape == PlayerShape.Square;

    public static bool IsTouchControl(UserData userData) => userData.UsingTouchControls;

    public float GetCurrentVelocity() => playerRb.Velocity.Length();

    /// <summary>The way travelled since the last sample, of which there are about three a second.</summary>
    public Vector2 GetCurrentDirection() => Owner.Position - _lastPosition;

    public Vector2 GetLastPosition() => _lastPosition;

    public bool ShapeChanged() => _playerShapeChanged;

    protected override void OnCreate()
    {
        playerController = Get<PlayerController>();
        platformAgent = Get<PlayerPlatformAgent>();
        playerLifeCycleManager = Get<PlayerLifecycleManager>();
        playerRb = Get<Body>();
        animationAgent ??= Owner.Child(Tags.PlayerSpriteChild)?.TryGet<PlayerAnimationAgent>();
    }

    protected override void OnStart()
    {
        _behaviorManager = Stage.Require<BehaviorManager>();
        _userData = UserManagement.Instance.UserData;
        _originalAngularDrag = playerRb.AngularDrag;
        _lastPosition = Owner.Position;
    }

    protected override void OnFrame()
    {
        // The |= still calls the check when the flag is already up, and keeps an earlier trigger
        // from being lost.
        _triggerReset |= platformAgent.CheckInputTrigger();
        ReadInput();
        // With time stopped the input fields are still refreshed above, but shape keys, elevator
        // movement and sampling wait.
        if (Time.Delta == 0)
            return;

        ReadKeyboard();
        if (FindCarrier()?.TryGet<Elevator>() is { movePlayerWithPlatform: true } elevator)
            Owner.Position += elevator.GetPlayerMovementAdjustment();
        // The old count is compared, so the values 0 to 20 pass and a sample falls on every 21st
        // frame.
        if (_lpFrameCount++ >= FramesBetweenSamples)
            (_lastPosition, _lpFrameCount) = (Owner.Position, 0);
    }

    protected override void OnPhysicsStep()
    {
        // Must come before isGrounded is read below, because the search sets it for this step.
        FindCarrier()?.TryGet<Rotating>()?.Carry(Owner);

        bool rollsOnGround = !IsSquare && isGrounded;
        animationAgent?.SetSquareAnimation(IsSquare);
        animationAgent?.SetRollingAnimation(!IsSquare && MathF.Abs(playerRb.AngularVelocity) > SlowestRoll);
        animationAgent?.SetEyeRotation(!rollsOnGround);
        // A circle in the air has no angular drag and keeps its spin; a square, or any shape on
        // the ground, gets the drag stored at the start.
        playerRb.AngularDrag = IsSquare || isGrounded ? _originalAngularDrag : 0;

        // In the air or as a square the push always applies. A circle on the ground gets it only
        // while slow, and otherwise moves by torque.
        if (!rollsOnGround || NeedsRollingPush())
            playerRb.AddForce(new Vector2(h * playerController.PushForce, 0));
        if (rollsOnGround)
            Roll();
        // Compares the held button with the shape, so nothing happens while they agree.
        if (jump != IsSquare)
            Become(jump ? PlayerShape.Square : PlayerShape.Circle);
    }

    /// <summary>
    /// ShapeChanged stays true from the change until this point, then drops.
    /// </summary>
    protected override void OnAfterFrame() => _playerShapeChanged = false;

    private void ReadInput()
    {
        if (updateControls)
            (_userData, updateControls) = (UserManagement.Instance.UserData, false);
        // In touch mode h, v and jump are left alone, so that the values written by the on-screen
        // controls survive.
        if (!IsTouchControl(_userData))
            (h, v, jump) = (
                Input.Axis(InputNames.Horizontal),
                Input.Axis(InputNames.Vertical),
                Input.Held(InputNames.Jump)
            );
    }

    private void ReadKeyboard()
    {
        // Reacts to the press and the release of the key, while OnPhysicsStep follows the held
        // state in jump.
        if (Input.Pressed(Key.Space) && !IsSquare)
        {
            Become(PlayerShape.Square);
        }
        else if (Input.Released(Key.Space) && IsSquare)
        {
            Become(PlayerShape.Circle);
            playerController.StandUp();
        }

        if (Input.Pressed(Key.Escape))
            Log.Message("manual debug");
    }

    private void Become(PlayerShape shape)
    {
        playerController.SetPlayerShape(shape);
        _playerShapeChanged = true;
    }

    /// <summary>Looks for the ground, and returns the platform that the blob moves with.</summary>
    private SceneObject? FindCarrier()
    {
        // An active behaviour agent decides which way is down; without one it is straight down.
        var direction = _behaviorManager.activeBehaviorAgent?.DirectionFrom(Owner) ?? -Vector2.UnitY;
        // The ray grows with the blob: at a vertical scale of 2 it reaches 1.5 units.
        var ground = Physics.Raycast(Owner.Position, direction, GroundRayLength * Owner.Scale.Y, Tags.PlatformLayer);
        isGrounded = ground is not null;
        // In the air the last ground direction is kept.
        if (isGrounded)
            playerController.SetGroundDirection(direction);
        return ground?.Collider.Owner ?? platformAgent.ClungMagnet;
    }

    private bool NeedsRollingPush() =>
        GetCurrentVelocity() <= playerController.accelerationThreshold && _behaviorManager.activeStickyPlatform is null;

    private void Roll()
    {
        float torque = ChooseTorque();
        if (h == 0 && v == 0)
            playerRb.AngularVelocity *= IdleSpinKept;
        // Halves the spin when the input turns against the travel. Moving by +0.4 with h at -1
        // gives -0.4, so it halves once; the next step finds h equal to _lastH and leaves the spin
        // alone.
        if (GetCurrentDirection().X * h < 0 && h != _lastH && GetCurrentVelocity() != 0)
            playerRb.AngularVelocity *= ReversalSpinKept;
        playerRb.AddTorqueImpulse(torque * playerController.torqueSpeed);
        (_lastTorque, _lastH, _lastV) = (torque, h, v);
    }
}
