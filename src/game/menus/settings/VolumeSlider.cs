namespace Quirkvat.UI;

/// <summary>Keeps a slider at the level of a bus of the mixer, and locked while the bus is muted.</summary>
public sealed class VolumeSlider(Slider slider, string bus) : Component
{
    protected override void OnLayout()
    {
        if (GameSystem._instance is not { } hub)
            return;
        float decibels = hub.audioMixer.GetDecibels(bus);
        slider.SetValue(decibels);
        slider.Interactable = decibels > GlobalSettingsManager.Instance.VolumeMuted;
        Owner.Opacity = slider.Interactable ? 1 : 0.45f;
    }
}
