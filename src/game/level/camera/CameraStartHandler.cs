namespace Quirkvat.CameraUtils;

/// <summary>Shows the way from the goal back to the start, and closes in on the goal at the end.</summary>
public sealed class CameraStartHandler : Component
{
    private const float GoalSpeedOffset = -2;

    public Template? handlerPointPrefab;
    public float defaultPointSpeed = 1.75f;
    public float defaultPointZoomSpeed = 0.5f;

    /// <summary>The seconds between turning to the start and the opening of its portal.</summary>
    public float defaultWait = 0.001f;

    public float finalZoom = 5;
    public float finalZoomSpeed = 0.25f;

    /// <summary>The waypoints in order, each with a <see cref="StartHandlerPoint"/>.</summary>
    public List<SceneObject> handlerPoints = [];

    private LevelManager _levelManager = null!;
    private CameraController _cameraController = null!;
    private float _defaultCameraSpeed;
    private float _defaultCameraZoomSpeed;
    private bool _introBegun;
    private bool _goalPortalEntered;

    public void ActivateCameraStartHandler()
    {
        if (_introBegun)
            return;
        _introBegun = true;
        Run(ShowTheWay());
    }

    public void TriggerGoalZoom()
    {
        _goalPortalEntered = true;
        Wake(TickCall.Frame);
    }

    /// <summary>For level authors: appends a waypoint where the camera is. The caller puts it into the level.</summary>
    public SceneObject AddNewPoint()
    {
        var point = handlerPointPrefab?.Invoke() ?? new SceneObject("", new StartHandlerPoint());
        handlerPoints.Add(point.At(Owner.Position).Named($"IntroPoint{handlerPoints.Count}"));
        return point;
    }

    protected override void OnStart()
    {
        _levelManager = Stage.Require<LevelManager>();
        _cameraController = Get<CameraController>();
        _defaultCameraSpeed = _cameraController.moveSpeed;
        _defaultCameraZoomSpeed = _cameraController.dynamicZoomSpeed;
    }

    // Every frame from the goal on, so that no zone around the goal has the last word.
    protected override void OnFrame()
    {
        if (!_goalPortalEntered)
        {
            Rest(TickCall.Frame);
            return;
        }
        _cameraController.SendTriggerInfo(
            new CameraZoneInfo(
                holdZoom: true,
                holdLevel: finalZoom,
                speedOffset: GoalSpeedOffset,
                zoomSpeedOffset: finalZoomSpeed - _defaultCameraZoomSpeed
            )
        );
    }

    // The camera need not reach a waypoint: it glides towards each for that point's time, which rounds the path off.
    private Routine ShowTheWay()
    {
        foreach (var waypoint in handlerPoints)
        {
            var point = waypoint.Get<StartHandlerPoint>();
            HeadFor(waypoint, point.GetHandlerPointInfo());
            yield return Wait.Seconds(point.pointPauseTime);
        }

        var playerStart = _levelManager.GetPlayerStart().Owner;
        HeadFor(
            playerStart,
            CameraZoneInfo.Glide(
                playerStart.Position,
                _cameraController.defaultZoom,
                defaultPointSpeed - _defaultCameraSpeed,
                defaultPointZoomSpeed - _defaultCameraZoomSpeed
            )
        );
        yield return Wait.Seconds(defaultWait);

        _levelManager.ActivateStartingSpawner();
        _cameraController.SendTriggerInfo(false);
    }

    private void HeadFor(SceneObject target, in CameraZoneInfo info)
    {
        _cameraController.followTarget = target;
        _cameraController.SendTriggerInfo(info);
    }
}
