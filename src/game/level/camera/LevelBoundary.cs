/*
 * Gives the camera controller its limits in every frame, because the size of the view changes with
 * the zoom, and reports the player out of bounds only while the camera follows the player.
 */
namespace Quirkvat.CameraUtils;

/// <summary>The extent of a level. The view stays inside it, and a player who leaves it dies.</summary>
public sealed class LevelBoundary : Component
{
    public BoxCollider? collider;

    private Camera _mainCamera = null!;
    private CameraController _cameraController = null!;

    public Rect Bounds => (collider ?? Get<BoxCollider>()).Bounds;

    protected override void OnStart()
    {
        _cameraController = Stage.Require<CameraController>();
        _mainCamera = _cameraController.Get<Camera>();
    }

    protected override void OnFrame()
    {
        var bounds = Bounds;
        var halfView = _mainCamera.View.Extents;
        // Limits apply to the view's centre: a level from 0 to 40 with a half view of 8 allows 8
        // to 32.
        _cameraController.SetBoundary(bounds.Min + halfView, bounds.Max - halfView);
        if (_cameraController.followTarget is { } target && target.IsPlayer() && !bounds.Contains(target.Position))
            target.Get<PlayerLifecycleManager>().PlayerOutOfBounds();
    }

    protected override void DrawMarks(Painter painter) => painter.Stroke(Bounds, Marks.Boundary, Marks.LineWidth);
}
