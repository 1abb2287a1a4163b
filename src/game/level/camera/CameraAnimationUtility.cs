namespace Quirkvat;

/// <summary>Once activated, eases its camera to a place and a zoom.</summary>
public sealed class CameraAnimationUtility : Component
{
    public bool activated;
    public Vector2 destinationVector;
    public float zoomTarget;
    public float duration = 1;
    public bool initialized;

    private Vector2 _startVector;
    private float _startZoom;
    private double _startTime;

    protected override void OnFrame()
    {
        if (!activated)
            return;
        var camera = Get<Camera>();
        if (!initialized)
            (_startTime, _startVector, _startZoom, initialized) = (
                Time.Game,
                Owner.Position,
                camera.OrthographicSize,
                true
            );

        float eased = Blend.SmoothStep(0, 1, (float)(Time.Game - _startTime) / duration);
        Owner.Position = Blend.Lerp(_startVector, destinationVector, eased);
        camera.OrthographicSize = Blend.Lerp(_startZoom, zoomTarget, eased);
    }
}
