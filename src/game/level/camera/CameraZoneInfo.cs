namespace Quirkvat.CameraUtils;

/// <summary>What a zone or the intro asks of the camera. The offsets are added to what it would do by itself.</summary>
public readonly record struct CameraZoneInfo(
    bool holdPosition = false,
    Vector2 holdVector = default,
    bool holdPosX = false,
    bool holdPosY = false,
    bool holdZoom = false,
    float holdLevel = 0,
    Vector2 positionOffset = default,
    float zoomOffset = 0,
    float speedOffset = 0,
    float zoomSpeedOffset = 0,
    bool disableDynamicCamera = false,
    bool freezeCamera = false,
    bool snapExit = false,
    bool applyFade = false,
    Color fadeColor = default
)
{
    /// <summary>Heads for a point and a zoom.</summary>
    public static CameraZoneInfo Glide(Vector2 point, float zoom, float speedOffset, float zoomSpeedOffset) =>
        new(
            holdPosition: true,
            holdVector: point,
            holdPosX: true,
            holdPosY: true,
            holdZoom: true,
            holdLevel: zoom,
            speedOffset: speedOffset,
            zoomSpeedOffset: zoomSpeedOffset
        );
}
