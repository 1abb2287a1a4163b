namespace Quirkvat.Bench;

/// <summary>An X server without a monitor, for this process and those that it starts.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    private VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        string number = _server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.");
        Variables.Set("DISPLAY", ":" + number);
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
