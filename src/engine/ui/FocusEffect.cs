namespace Quirkvat.Engine;

/// <summary>Shrinks a point of a snapping list as it leaves the middle. Distances are shares of the list's width.</summary>
public sealed class FocusEffect : Component
{
    /// <summary>Nearer than this, the point has its full size.</summary>
    public float MinEffectDistance { get; set; }

    public float MaxEffectDistance { get; set; } = 0.25f;

    public float FarScale { get; set; } = 0.8f;

    internal void Apply(float distance) =>
        Owner.Scaled(Blend.SmoothStep(1, FarScale, Blend.InverseLerp(MinEffectDistance, MaxEffectDistance, distance)));
}
