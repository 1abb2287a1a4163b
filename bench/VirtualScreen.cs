namespace Quirkvat.Bench;

/// <summary>An X server without a monitor, for this process and those that it starts.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    private VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        string display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));

        // The runtime and the native libraries each keep their own copy of the environment.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display, 1);
    }

    public static VirtualScreen? StartUnlessThereIsADisplay() =>
        OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY") ? new VirtualScreen() : null;

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
