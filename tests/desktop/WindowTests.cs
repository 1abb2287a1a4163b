/*
 * Runs the game on a virtual screen and checks its window, its way of quitting and its hold on the
 * data folder. Each test starts its own screen and process, then waits for a line of the log or
 * for the picture before it goes on, since the game works at its own pace. An orderly end means
 * exit code 0, a "Quitting." line and no error lines.
 */
using SkiaSharp;

namespace Quirkvat.Desktop.Tests;

public class WindowTests
{
    [Theory]
    [InlineData(true, "drawn by OpenGL")]
    [InlineData(false, "drawn by software")]
    public void ThePictureFillsTheWindowAndFollowsItsSize(bool openGl, string graphics)
    {
        using var screen = new VirtualScreen(1600, 900, openGl);
        using var game = GameProcess.Open(screen);
        Assert.Contains($"1280x720, {graphics}", game.WaitForLog("Window open"));
        // The window starts centred: (1600 - 1280) / 2 = 160 from the left and (900 - 720) / 2 =
        // 90 from the top.
        game.WaitUntil(() => ShowsPicture(screen, SKRectI.Create(160, 90, 1280, 720)));

        screen.Xdotool($"windowmove {screen.Window} 0 0 windowsize {screen.Window} 1600 900");

        game.WaitUntil(() => ShowsPicture(screen, SKRectI.Create(1600, 900)));
        screen.CloseWindow();
        AssertQuitsInOrder(game);
    }

    [Theory]
    [InlineData(Signal.Terminate)]
    [InlineData(Signal.Interrupt)]
    public void ASignalQuitsInOrder(Signal signal)
    {
        using var screen = new VirtualScreen();
        using var game = GameProcess.Open(screen);

        game.Send(signal);

        AssertQuitsInOrder(game);
    }

    [Fact]
    public void ADenseDisplayGetsAllItsPixels()
    {
        using var screen = new VirtualScreen(2880, 1800);
        using var game = GameProcess.Open(screen, ("SDL_VIDEO_X11_SCALING_FACTOR", "2"));

        // At a scale of 2 the window of 1280x720 takes 2560x1440 real pixels, which the screen of
        // 2880x1800 has room for.
        Assert.Contains("2560x1440", game.WaitForLog("Window open"));
    }

    [Fact]
    public void WithoutAnAudioDeviceTheGamePlaysOn()
    {
        using var screen = new VirtualScreen();
        // The disk driver writes sound to a file, and "/" is a folder, so opening the device
        // fails.
        using var game = GameProcess.Open(screen, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", "/"));

        game.WaitForLog("No audio device");
        screen.CloseWindow();
        AssertQuitsInOrder(game);
    }

    [Fact]
    public void ASecondInstanceIsRefusedUntilTheFirstIsGone()
    {
        using var screen = new VirtualScreen();
        using var first = GameProcess.Open(screen);
        string[] sameFolder = ["--log", "--data-dir", Path.Combine(first.Home, ".local/share/Quirkvat")];

        using var second = new GameProcess(screen, sameFolder);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        // A killed process cannot clean up after itself, so the third start shows that nothing
        // left behind by the first still bars the folder.
        first.Send(Signal.Kill);
        first.WaitForExit();
        using var third = new GameProcess(screen, sameFolder);
        third.WaitForLog("Window open");
    }

    private static void AssertQuitsInOrder(GameProcess game)
    {
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Quitting.", game.Errors);
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("error:"));
    }

    /// <summary>Many colours, and paint in every corner: the bare screen is black, and the game never is.</summary>
    private static bool ShowsPicture(VirtualScreen screen, SKRectI area)
    {
        using var picture = screen.Capture();
        // Right and Bottom lie just outside the area, hence the - 1: in 1600 by 900 the last pixel
        // is at 1599, 899.
        var corners =
            from x in new[] { area.Left, area.Right - 1 }
            from y in new[] { area.Top, area.Bottom - 1 }
            select picture.GetPixel(x, y);
        return !corners.Contains(SKColors.Black) && picture.Pixels.Distinct().Count() > 200;
    }
}
