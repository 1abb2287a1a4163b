namespace Quirkvat.Desktop;

/// <summary>How a <see cref="DesktopHost"/> is set up.</summary>
public sealed record DesktopOptions
{
    public static string UserDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quirkvat"
        );

    public string DataFolder { get; init; } = UserDataFolder;

    /// <summary>Where the debug log goes, if anywhere.</summary>
    public TextWriter? Log { get; init; }

    /// <summary>The window's first size on a display of ordinary density. It shrinks to fit the display.</summary>
    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);

    public Random Random { get; init; } = new();
}
