namespace Quirkvat.CameraUtils;

/// <summary>Follows a target. It looks ahead of the player and draws back as the player speeds up.</summary>
/// <remarks>Its speeds are rates: the share of the remaining way that is covered in a second.</remarks>
public sealed class CameraController : Component
{
    /// <summary>The smallest resting size. A larger one is the player's choice, and overrules every other zoom.</summary>
    public const float MinimumZoom = 5;

    private const float SpeedRamp = 0.025f;

    public CameraStartHandler? startHandler;
    public SceneObject? followTarget;
    public float moveSpeed = 7;

    /// <summary>The player's speed from which the camera hurries, up to <see cref="maxSpeed"/>.</summary>
    public float speedThreshold = 20;

    public float maxSpeed = 10;
    public float slideSpeed = 2;
    public float dynamicZoomSpeed = 0.5f;

    /// <summary>The player's speed at which the look-ahead and the zoom are at their fullest.</summary>
    public float maxVelocity = 20;

    public Vector2 maxOffset = new(8, 7);
    public Vector2 defaultOffset = new(0, 0.7f);
    public float zoomThreshold = 7;
    public float maxZoomAmount = 3;
    public float defaultZoom = 5;
    public bool overrideStandaloneDefaultZoomFlag;
    public float overrideStandaloneDefaultZoom;

    private Camera _mainCamera = null!;
    private Vector2 _lastOffset;
    private Vector2 _targetPos;
    private float _lastZoom;
    private float _targetZoom;
    private float _lastSpeed;
    private float _targetSpeed;
    private float _defaultSpeed;
    private Vector2 _boundaryMin = new(float.NegativeInfinity);
    private Vector2 _boundaryMax = new(float.PositiveInfinity);
    private CameraZoneInfo? _zoneInfo;
    private bool _snappedExit;

    protected override int StartOrder => StartOrders.LevelManagers;

    public void SetFollowTarget(SceneObject? target) => followTarget = target;

    public void SnapToTarget()
    {
        if (followTarget is null)
            return;
        Owner.Position = followTarget.Position + defaultOffset;
        Owner.SkipInterpolation();
    }

    /// <summary>Limits where the centre of the view may head.</summary>
    public void SetBoundary(Vector2 boundaryMin, Vector2 boundaryMax) =>
        (_boundaryMin, _boundaryMax) = (boundaryMin, boundaryMax);

    /// <summary>Overrides the camera until further notice.</summary>
    public void SendTriggerInfo(in CameraZoneInfo newInfo) => _zoneInfo = newInfo;

    /// <summary>Ends the override.</summary>
    public void SendTriggerInfo(bool snapExit) => (_zoneInfo, _snappedExit) = (null, snapExit);

    public Vector2 GetTargetOffset(bool grounded, Vector2 playerVelocity) =>
        new(GetOffsetX(playerVelocity), GetOffsetY(grounded, playerVelocity));

    protected override void OnCreate()
    {
        _mainCamera = Get<Camera>();
        if (Stage.Find<LevelBoundary>() is { } boundary)
            Owner.Position = boundary.Owner.Position;
    }

    protected override void OnStart()
    {
        bool overridden = overrideStandaloneDefaultZoomFlag && !GlobalSettingsManager.Instance.MobileOS();
        _lastZoom = defaultZoom = overridden
            ? overrideStandaloneDefaultZoom
            : GlobalSettingsManager.Instance.defaultZoom;
        _defaultSpeed = _lastSpeed = moveSpeed;
    }

    // Aiming waits until now too, when lifts and belts have moved the player for this tick.
    protected override void OnAfterFrame()
    {
        if (followTarget is not { IsLive: true } target)
            return;

        if (target.IsPlayer())
            AimAtPlayer(target.Get<PlayerInputController>());
        else
            (_targetPos, _targetZoom, _targetSpeed) = (target.Position + defaultOffset, defaultZoom, _defaultSpeed);

        if (_zoneInfo is { } zone)
            Obey(zone);
        if (target.IsPlayer() && defaultZoom > MinimumZoom)
            _targetZoom = defaultZoom;
        _targetPos = new Vector2(
            Confine(_targetPos.X, _boundaryMin.X, _boundaryMax.X),
            Confine(_targetPos.Y, _boundaryMin.Y, _boundaryMax.Y)
        );
        Move();
    }

    protected override void DrawMarks(Painter painter)
    {
        if (followTarget is { IsLive: true })
            painter.Line(followTarget.Position, _targetPos, Marks.Path, Marks.LineWidth);
    }

    // The range is empty when the view is larger than the level, which Math.Clamp would refuse.
    private static float Confine(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    private float GetOffsetX(Vector2 velocity) => maxOffset.X * Math.Clamp(velocity.X / maxVelocity, -1, 1);

    private float GetOffsetY(bool grounded, Vector2 velocity) =>
        grounded ? defaultOffset.Y : maxOffset.Y * Math.Clamp(velocity.Y / maxVelocity, -1, 1);

    private void AimAtPlayer(PlayerInputController player)
    {
        var velocity = player.playerRb.Velocity;
        float speed = velocity.Length();
        _lastOffset = Blend.Lerp(_lastOffset, GetTargetOffset(player.isGrounded, velocity), slideSpeed * Time.Delta);
        _targetPos = player.Owner.Position + _lastOffset;
        _targetSpeed = _lastSpeed =
            speed >= speedThreshold ? Blend.Lerp(_lastSpeed, maxSpeed, SpeedRamp) : _defaultSpeed;
        _targetZoom = _lastZoom =
            speed >= zoomThreshold && GlobalSettingsManager.Instance.MobileOS()
                ? Blend.Lerp(
                    _lastZoom,
                    defaultZoom + maxZoomAmount,
                    Blend.InverseLerp(zoomThreshold, maxVelocity, speed)
                )
                : defaultZoom;
    }

    private void Obey(in CameraZoneInfo zone)
    {
        if (zone.disableDynamicCamera || zone.freezeCamera)
            _targetZoom = defaultZoom;
        if (zone.freezeCamera)
            _targetPos = Owner.Position;
        if (zone.holdPosition && zone.holdPosX)
            _targetPos.X = zone.holdVector.X;
        if (zone.holdPosition && zone.holdPosY)
            _targetPos.Y = zone.holdVector.Y;
        _targetZoom = zone.holdZoom ? zone.holdLevel : _targetZoom + zone.zoomOffset;
        _targetPos += zone.positionOffset;
    }

    private void Move()
    {
        if (_snappedExit)
        {
            _snappedExit = false;
            SnapToTarget();
            _mainCamera.OrthographicSize = defaultZoom;
            return;
        }

        float moveRate = moveSpeed + (_zoneInfo?.speedOffset ?? 0);
        float zoomRate = dynamicZoomSpeed + (_zoneInfo?.zoomSpeedOffset ?? 0);
        Owner.Position = Blend.Lerp(Owner.Position, _targetPos, moveRate * Time.Delta);
        _mainCamera.OrthographicSize = Blend.Lerp(_mainCamera.OrthographicSize, _targetZoom, zoomRate * Time.Delta);
        moveSpeed = _targetSpeed;
    }
}
