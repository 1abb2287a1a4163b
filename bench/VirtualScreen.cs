namespace Quirkvat.Bench;

/// <summary>An X server without a monitor, for this process and those that it starts.</summary>
/// <remarks>It has a second screen, where the reference frame is drawn with no window of the game over it.</remarks>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>The display of the second screen, for the reference frame; unset where there is none.</summary>
    public const string Beside = "QUIRKVAT_BENCH_BESIDE";

    private const string Size = "1280x720x24";

    private readonly Process _server;

    private VirtualScreen()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            Size,
            "-screen",
            "1",
            Size,
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        string number = _server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.");
        Variables.Set("DISPLAY", ":" + number);
        Variables.Set(Beside, $":{number}.1");
    }

    public static VirtualScreen? StartUnlessThereIsADisplay() =>
        OperatingSystem.IsLinux() && !Variables.IsSet("DISPLAY") && !Variables.IsSet("WAYLAND_DISPLAY")
            ? new VirtualScreen()
            : null;

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
