namespace Quirkvat.Animation;

/// <summary>Lets backgrounds trail after the camera, the more so the deeper they lie.</summary>
public sealed class ParallaxScroller : Component
{
    public ParallaxLayer[] backgrounds = [];
    public float smoothing = 1;

    private SceneObject? _cameraTransform;
    private Vector2 _previousCamPos;

    protected override void OnStart()
    {
        _cameraTransform = Camera.Main?.Owner;
        _previousCamPos = _cameraTransform?.Position ?? Vector2.Zero;
    }

    // After the camera has moved, and on real time: it also jumps while the level is suspended.
    protected override void OnLayout()
    {
        if (_cameraTransform is null)
            return;
        var shift = (_cameraTransform.Position - _previousCamPos) * Blend.Clamp01(smoothing * Time.RealDelta);
        foreach (var layer in backgrounds)
            layer.Owner.Position += shift * layer.depth;
        _previousCamPos = _cameraTransform.Position;
    }
}
