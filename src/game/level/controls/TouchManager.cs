namespace Quirkvat.UI;

/// <summary>Zooms the view with two fingers, and takes the zoom back when the player goes behind the interface.</summary>
public sealed class TouchManager : ControlsBase
{
    public const float MinimumZoom = 5;

    /// <summary>The camera rests at each new zoom at once, not only when the fingers lift.</summary>
    public bool permanentZoom;

    /// <summary>Zoom per pixel that the fingers close in.</summary>
    public float orthoZoomSpeed = 0.01f;
    public float zoom = MinimumZoom;
    public required LeftControlListener controlListener;
    public required Widget leftControl;
    public required Widget rightControl;
    public required Widget hourglass;

    private Camera _camera = null!;
    private CameraController _cameraController = null!;
    private LevelBoundary _levelBoundary = null!;
    private LevelManager _levelManager = null!;
    private bool _playerInUISpace;
    private float _originalZoom;
    private float _zoomInTheOpen;

    // The limits are measured when they are needed, so they follow the size of the window.
    private float MinX => 2 * leftControl.Position.X;
    private float MaxX => rightControl.Position.X - leftControl.Position.X;
    private float MinY => 2 * leftControl.Position.Y;
    private float MaxY => hourglass.ScreenRect.Min.Y;

    /// <summary>The largest view that fits inside the level both ways.</summary>
    private float MaximumZoom
    {
        get
        {
            var room = _levelBoundary.Bounds.Extents;
            return MathF.Min(room.Y, room.X / Screen.Aspect);
        }
    }

    protected override void OnStart()
    {
        _cameraController = Stage.Require<CameraController>();
        _camera = _cameraController.Get<Camera>();
        _levelBoundary = Stage.Require<LevelBoundary>();
        _levelManager = Stage.Require<LevelManager>();
        zoom = _originalZoom = _cameraController.defaultZoom;
    }

    protected override void OnFrame()
    {
        if (_playerInUISpace)
            return;
        if (Input.TouchCount != 2 || _levelManager.levelComplete)
            RestAt(zoom);
        else if (GlobalSettingsManager.Instance.MobileOS())
            Pinch(Input.Touch(0), Input.Touch(1));
    }

    protected override void OnAfterFrame()
    {
        if (!IsTouchControl(controlListener._userData))
        {
            (_playerInUISpace, _zoomInTheOpen) = (true, zoom);
            RestAt(zoom);
            return;
        }

        bool behind = IsBehindInterface(_camera.WorldToScreen(_levelManager.playerPosition));
        if (behind && !_playerInUISpace)
        {
            _zoomInTheOpen = zoom;
            RestAt(_originalZoom);
        }
        else if (!behind && _playerInUISpace)
        {
            // The view may be wide just now through speed or a camera zone; only what the player chose may stay.
            RestAt(MathF.Min(_camera.OrthographicSize, _zoomInTheOpen));
        }
        _playerInUISpace = behind;
    }

    private bool IsBehindInterface(Vector2 point) => point.Y > MaxY || point.Y < MinY && !IsBetweenControls(point);

    private bool IsBetweenControls(Vector2 point) => point.X > MinX && point.X < MaxX;

    private float Limited(float size) => MathF.Max(MinimumZoom, MathF.Min(size, MaximumZoom));

    private void RestAt(float size) => _cameraController.defaultZoom = zoom = Limited(size);

    private void Pinch(Pointer first, Pointer second)
    {
        if (!IsBetweenControls(first.Position) || !IsBetweenControls(second.Position))
            return;
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float now = Vector2.Distance(first.Position, second.Position);
        _camera.OrthographicSize = zoom = Limited(zoom + (before - now) * orthoZoomSpeed);
        if (permanentZoom)
            RestAt(zoom);
    }
}
