/*
 * Sends its settings to the camera controller while the player touches the trigger, and withdraws
 * them once the player's bounds have left. The trigger callbacks only begin or renew the override
 * and wake the frame call; OnFrame alone ends it. The remembered player links the two: null means
 * that the zone is not in force and may rest.
 */
namespace Quirkvat.CameraUtils;

/// <summary>An area that overrides the camera while the player is in it; see <see cref="CameraZoneInfo"/>.</summary>
public sealed class CameraZone : Component
{
    public bool holdPosition;
    public Vector2 holdVector;
    public bool holdPosX = true;
    public bool holdPosY = true;
    /// <summary>
    /// When set, holdLevel replaces the zoom and zoomOffset is ignored: from a zoom of 5, an offset
    /// of 2 alone gives 7, but a holdLevel of 9 gives 9. A defaultZoom above MinimumZoom overrules
    /// both while the camera follows the player.
    /// </summary>
    public bool holdZoom;
    public float holdLevel;
    public Vector2 positionOffset;
    public float zoomOffset;
    public float speedOffset;
    public float zoomSpeedOffset;
    public bool disableDynamicCamera;
    public bool freezeCamera;
    public bool snapExit;
    public bool applyFade;
    public Color fadeColor;
    public bool fadePreview;
    public bool disableOnExit;

    private CameraController _cameraController = null!;
    private BoxCollider _col = null!;

    // The player inside, while the zone is in force.
    private PlayerController? _playerController;

    /// <summary>
    /// Passed by position, so the order must match the record's parameters; swapping two neighbours
    /// of the same type would still compile.
    /// </summary>
    private CameraZoneInfo Info =>
        new(
            holdPosition,
            holdVector,
            holdPosX,
            holdPosY,
            holdZoom,
            holdLevel,
            positionOffset,
            zoomOffset,
            speedOffset,
            zoomSpeedOffset,
            disableDynamicCamera,
            freezeCamera,
            snapExit,
            applyFade,
            fadeColor
        );

    protected override void OnStart()
    {
        _cameraController = Stage.Require<CameraController>();
        _col = Get<BoxCollider>();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (!GlobalSettingsManager.Instance.MobileOS() || !other.Owner.IsPlayer())
            return;
        _playerController = other.Get<PlayerController>();
        _cameraController.SendTriggerInfo(Info);
        Wake(TickCall.Frame);
    }

    // Leaving is judged by bounds, because a change of shape also reports an exit. An empty zone waits for the player.
    protected override void OnFrame()
    {
        if (_playerController is null)
        {
            Rest(TickCall.Frame);
            return;
        }
        // A player object that no longer exists counts as having left, so the override cannot
        // outlive it.
        if (_playerController.Exists() && _playerController.GetActiveCollider().Bounds.Intersects(_col.Bounds))
            return;

        _playerController = null;
        _cameraController.SendTriggerInfo(snapExit);
        if (disableOnExit)
            Owner.Active = false;
    }

    protected override void DrawMarks(Painter painter) =>
        painter.Stroke(Get<BoxCollider>().Bounds, Marks.Zone, Marks.LineWidth);
}
