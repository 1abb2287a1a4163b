namespace Quirkvat;

/// <summary>Writes the game's version into the label on its object.</summary>
public sealed class VersionController : Component
{
    protected override void OnStart() => Get<Label>().Text = $"V{Device.Version}";
}
