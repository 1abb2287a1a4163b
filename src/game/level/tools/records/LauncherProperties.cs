namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Launcher"/>.</summary>
public sealed class LauncherProperties
{
    public float power;

    public LauncherProperties() { }

    public LauncherProperties(float power) => this.power = power;

    public static LauncherProperties Copy(LauncherProperties original) =>
        (LauncherProperties)original.MemberwiseClone();
}
