namespace Quirkvat.CameraUtils;

/// <summary>A waypoint of the intro.</summary>
public sealed class StartHandlerPoint : Component
{
    public float pointCameraSpeed = 1.75f;
    public float pointZoom = 5;
    public float pointZoomSpeed = 0.5f;

    /// <summary>The seconds for which the camera glides towards this point.</summary>
    public float pointPauseTime = 0.001f;

    private CameraZoneInfo _pointInfo;

    public CameraZoneInfo GetHandlerPointInfo() => _pointInfo;

    protected override void OnStart()
    {
        var camera = Stage.Require<CameraController>();
        _pointInfo = CameraZoneInfo.Glide(
            Owner.Position,
            pointZoom,
            pointCameraSpeed - camera.moveSpeed,
            pointZoomSpeed - camera.dynamicZoomSpeed
        );
    }

    // A little camera: its body and its lens.
    protected override void DrawMarks(Painter painter)
    {
        painter.Fill(Rect.Around(Owner.Position, new Vector2(0.9f, 0.7f)), Marks.Path, 0.12f);
        painter.Fill(Rect.Around(Owner.Position + new Vector2(0.6f, 0), new Vector2(0.4f)), Marks.Path);
    }
}
