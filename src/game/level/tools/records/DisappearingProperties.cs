/*
 * Holds the timing and mode settings that AddDisappearingProperties writes to a platform. The
 * colliders that the component also needs are not kept here, because they belong to each object.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Disappearing"/>.</summary>
public sealed class DisappearingProperties
{
    public Disappearing.BehaviorType behaviorType;
    public Disappearing.InteractionMode interactionMode;
    public bool invertFade;
    public float delayTime;
    public float fadeTime;
    public float disableThreshold;
    public float interval;
    public float smoothness;
    public PlatformType platformType;

    public DisappearingProperties() { }

    /// <summary>
    /// Takes no platform type, so that field keeps the default value of its enum until someone
    /// assigns it.
    /// </summary>
    public DisappearingProperties(
        Disappearing.BehaviorType behaviorType,
        Disappearing.InteractionMode interactionMode,
        bool invertFade,
        float delayTime,
        float fadeTime,
        float disableThreshold,
        float interval,
        float smoothness
    )
    {
        this.behaviorType = behaviorType;
        this.interactionMode = interactionMode;
        this.invertFade = invertFade;
        this.delayTime = delayTime;
        this.fadeTime = fadeTime;
        this.disableThreshold = disableThreshold;
        this.interval = interval;
        this.smoothness = smoothness;
    }

    /// <summary>
    /// Not an exact duplicate: all fields are carried over except the platform type.
    /// </summary>
    public static DisappearingProperties Copy(DisappearingProperties original)
    {
        var copy = (DisappearingProperties)original.MemberwiseClone();
        // Set after the clone, so a source marked as a capsule still yields a rectangle.
        copy.platformType = PlatformType.Rectangle;
        return copy;
    }
}
