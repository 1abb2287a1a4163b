namespace Quirkvat;

/// <summary>Once activated, eases its camera to a place and a zoom.</summary>
public sealed class CameraAnimationUtility : Component
{
    public bool activated;
    public Vector2 destinationVector;
    public float zoomTarget;
    public float duration = 1;
    public bool initialized;

    /// <summary>
    /// Where set, the camera heads instead for the place nearest to where it began from which the view at
    /// <see cref="zoomTarget"/> lies inside this, or for its middle along a side that is shorter than the view.
    /// </summary>
    public Rect? keepInside;

    private Vector2 _startVector;
    private Vector2 _destination;
    private float _startZoom;
    private double _startTime;

    protected override void OnFrame()
    {
        if (!activated)
            return;
        var camera = Get<Camera>();
        if (!initialized)
        {
            (_startTime, _startVector, _startZoom, initialized) = (
                Time.Game,
                Owner.Position,
                camera.OrthographicSize,
                true
            );
            _destination = keepInside is { } area ? Nearest(area, _startVector) : destinationVector;
        }

        float eased = Blend.SmoothStep(0, 1, (float)(Time.Game - _startTime) / duration);
        Owner.Position = Blend.Lerp(_startVector, _destination, eased);
        camera.OrthographicSize = Blend.Lerp(_startZoom, zoomTarget, eased);
    }

    private Vector2 Nearest(Rect area, Vector2 from)
    {
        var (least, most) = (area.Min + HalfView, area.Max - HalfView);
        return new(Along(from.X, least.X, most.X, area.Center.X), Along(from.Y, least.Y, most.Y, area.Center.Y));

        static float Along(float value, float least, float most, float middle) =>
            least > most ? middle : Math.Clamp(value, least, most);
    }

    private Vector2 HalfView => new Vector2(Screen.Aspect, 1) * zoomTarget;
}
