namespace Quirkvat;

/// <summary>The looping effects. Each value is a note of the loop sampler.</summary>
public enum SoundFxLoop
{
    MagneticActive,
    MagneticProximity,
}
