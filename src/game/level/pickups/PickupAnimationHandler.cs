namespace Quirkvat;

/// <summary>Flies a collected pickup's icon across the screen to its counter.</summary>
public sealed class PickupAnimationHandler : Component
{
    public PickupType pickupType;
    public SceneObject mainSprite = null!;

    /// <summary>The points label, which stays where the pickup was. Its first child holds the text.</summary>
    public SceneObject score = null!;

    /// <summary>In pixels of the reference screen a second.</summary>
    public float speed;

    public float finalScale = 0.4f;

    /// <summary>In screen pixels.</summary>
    public Vector2 initialPosition;

    public PickupController? caller;

    private LevelManager _levelManager = null!;

    // Both are fractions, of the screen and of the way, so that the flight survives a resize.
    private Vector2 _origin;
    private float _progress;

    private Vector2 Destination =>
        pickupType switch
        {
            PickupType.Skill => _levelManager.skillDestination,
            PickupType.Gem => _levelManager.gemDestination,
            PickupType.Key => _levelManager.keyDestination,
            _ => Vector2.Zero,
        };

    public static float GetScaleAdjustFactor()
    {
        var ratio = Screen.Size / Canvas.ReferenceSize;
        return (ratio.X + ratio.Y) / 2;
    }

    protected override void OnStart()
    {
        _levelManager = Stage.Require<LevelManager>();
        _origin = initialPosition / Screen.Size;
    }

    protected override void OnAfterFrame()
    {
        if (!mainSprite.Active)
            return;

        float journeyLength = Vector2.Distance(_origin * Screen.Size, Destination);
        _progress = Blend.Clamp01(_progress + Time.Delta * speed * GetScaleAdjustFactor() / journeyLength);
        if (_progress < 1)
            return;
        caller?.SetAnimationWait(false);
        mainSprite.Active = false;
    }

    protected override void OnLayout()
    {
        float factor = GetScaleAdjustFactor();
        var start = _origin * Screen.Size;
        score.Position = start;
        score.Scale = new Vector2(factor);
        mainSprite.Position = Blend.Lerp(start, Destination, Blend.SmoothStep(0, 1, _progress));
        mainSprite.Scale = new Vector2(factor * Blend.Lerp(1, finalScale, _progress));
    }
}
