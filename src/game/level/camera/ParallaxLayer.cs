namespace Quirkvat.Animation;

/// <summary>A background that a <see cref="ParallaxScroller"/> moves.</summary>
public sealed class ParallaxLayer(float depth = 0) : Component
{
    /// <summary>At a smoothing of 1: 0 stays with the level, 60 stays with the camera, and below 0 is foreground.</summary>
    public float depth = depth;
}
