namespace Quirkvat.Engine;

/// <summary>The faders of the output's buses. A bus is named by its parameter, and stands at 0 dB until it is set.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below, a bus is muted.</summary>
    public const float Silence = -80;

    public void SetDecibels(string parameter, float decibels) => AudioOutput.BusNamed(parameter).Decibels = decibels;

    public float GetDecibels(string parameter) => AudioOutput.BusNamed(parameter).Decibels;
}
