using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quirkvat.Desktop.Tests;

/// <summary>An X server of a test's own, without a window manager. By default the game's window just fills it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quirkvat-screen-");
    private readonly Process _server;

    public VirtualScreen(int width = 1280, int height = 720, bool openGl = true)
    {
        string[] arguments =
        [
            .. $"-displayfd 1 -screen 0 {width}x{height}x24 -nocursor -noreset -nolisten tcp".Split(' '),
            .. new[] { "-fbdir", _folder.FullName, openGl ? "+extension" : "-extension", "GLX" },
        ];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>The X11 id of the game's window.</summary>
    public string Window => Xdotool("search --onlyvisible --name ^Quirkvat$");

    /// <summary>Runs xdotool on this screen, such as "key space" or "mousemove 640 360 click 1", and gives its output.</summary>
    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var xdotool = Process.Start(start)!;
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {arguments} failed.");
        return output.Trim();
    }

    /// <summary>Does what a window manager does when its close button is clicked.</summary>
    public void CloseWindow() => Xlib.AskToClose(Display, nint.Parse(Window));

    public SKBitmap Capture()
    {
        // The server keeps the screen in an XWD file: a header of big-endian numbers, a palette, and the pixels.
        byte[] file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        var bitmap = new SKBitmap(Header(4), Header(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        file.AsSpan(Header(0) + 12 * Header(19), pixels.Length).CopyTo(pixels);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        return bitmap;
    }

    public void Dispose()
    {
        _server.Send(Signal.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
