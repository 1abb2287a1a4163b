using Quirkvat.Scenes;
using SkiaSharp;

namespace Quirkvat.Desktop.Tests;

/// <summary>The real executable, worked by real mouse and key events. What happened is read from its log.</summary>
public sealed class FirstGameTests : IDisposable
{
    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(1.5);

    private readonly VirtualScreen _screen = new();
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quirkvat-données ");

    [Fact]
    public void ANewPlayerWinsALevelQuitsAndFindsTheNextOneOpen()
    {
        string middle = "mousemove 640 330 click 1";
        string accept = ClickOn("Accept", scene: null);
        string play = ClickOn("Play", "Main");
        string unlock = ClickOn("PayUnlock", "World");
        string nextTile = ClickOn("RollMe", "World");
        string start = ClickOn("Play", "RollMe");

        using (var game = Start())
        {
            Repeat(game, accept, until: "item_name=Main");
            Repeat(game, "key Return", until: "User signed in successfully");
            AssertTheTitleIsDrawnWhole();
            Repeat(game, play, until: "item_name=WorldSelection");
            Repeat(game, middle, until: "item_name=Beginner");

            // The welcome gift buys the second level, which can be won without any sense of timing.
            game.WaitForLog("item_name=CoinRedemptionSuccess");
            Repeat(game, "key Escape", until: "item_name=World");
            Repeat(game, unlock, until: "item_name=UnlockedNextLevelToast");
            Repeat(game, nextTile, until: "item_name=RollMe");
            Repeat(game, start, until: "analytics level_start");
            _screen.Xdotool("keydown Right");
            Assert.Contains("level_name=Roll Me ", game.WaitForLog("analytics post_score"));
            _screen.Xdotool("keyup Right");
            _screen.CloseWindow();
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain(game.Errors, line => line.StartsWith("error:"));
        }

        using (var game = Start())
        {
            Repeat(game, play, until: "item_name=WorldSelection");
            Repeat(game, middle, until: "item_name=World");
            Repeat(game, nextTile, until: "item_name=RollMeTwice");
        }
    }

    public void Dispose()
    {
        _screen.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// Software GL draws the window in squares of 64 pixels, and a fault of its own can spoil some of them in a picture
    /// that comes out right without a window. No square of the title is dark by design.
    /// </summary>
    private void AssertTheTitleIsDrawnWhole()
    {
        const int Tile = 64;
        foreach (double wait in new[] { 2, 0.5, 0.5 })
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            using var picture = _screen.Capture();
            var darkest = (
                from x in Enumerable.Range(0, picture.Width / Tile)
                from y in Enumerable.Range(0, picture.Height / Tile)
                let tile = SKRectI.Create(x * Tile, y * Tile, Tile, Tile)
                select (Tile: tile, Brightness: Brightness(picture, tile))
            ).MinBy(tile => tile.Brightness);
            Assert.True(
                darkest.Brightness > 0.06,
                $"The square at {darkest.Tile.Location} is dark: {darkest.Brightness:0.000}."
            );
        }
    }

    private static double Brightness(SKBitmap picture, SKRectI area)
    {
        double sum = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                var pixel = picture.GetPixel(x, y);
                sum += 0.2126 * pixel.Red + 0.7152 * pixel.Green + 0.0722 * pixel.Blue;
            }
        }
        return sum / (255.0 * area.Width * area.Height);
    }

    /// <summary>The xdotool command that clicks a widget, whose place a headless run of its scene tells.</summary>
    private static string ClickOn(string name, string? scene)
    {
        using var host = new HeadlessHost().Start(new QuirkvatGame { StartScene = scene });
        host.RunFor(8);
        var widgets = Stage.FrontScene!.Roots.SelectMany(root => root.Tree());
        var place = widgets.First(widget => widget.IsLive && widget.Name == name).Position;
        return $"mousemove {(int)place.X} {Screen.Height - (int)place.Y} click 1";
    }

    private GameProcess Start()
    {
        var game = new GameProcess(_screen, ["--log", "--data-dir", _data.FullName]);
        game.WaitForLog("First scene shown");
        return game;
    }

    /// <summary>A screen takes no input while it comes in, so a gesture is repeated until a new line of the log shows its effect.</summary>
    private void Repeat(GameProcess game, string gesture, string until)
    {
        int known = game.Errors.Count;
        var nextTry = DateTime.MinValue;
        game.WaitUntil(
            () =>
            {
                if (game.Errors.Skip(known).Any(line => $"{line} ".Contains($"{until} ") || line.Contains($"{until}:")))
                    return true;
                if (DateTime.UtcNow >= nextTry)
                {
                    _screen.Xdotool(gesture);
                    nextTry = DateTime.UtcNow + BetweenTries;
                }
                return false;
            },
            $"logged \"{until}\""
        );
    }
}
