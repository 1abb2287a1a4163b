using SkiaSharp;

namespace Quirkvat.Bench;

/// <summary>One full-screen image and 150 sprites of the player's size, drawn without the engine at the game's pace.</summary>
internal static class ReferenceFrame
{
    private const int Sprites = 150;
    private const int SpriteSize = 72;
    private const int Frames = 300;

    public static double MedianMs()
    {
        using var window = new BareWindow();
        using var backdrop = Disc(Screen.Width, Screen.Height, SKColors.Navy);
        using var sprite = Disc(SpriteSize, SpriteSize, SKColors.Transparent);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var pacer = new FramePacer(TimeProvider.System);
        List<double> times = [];
        for (int frame = 0; frame < Frames; frame++)
        {
            if (pacer.UntilNextFrame is { Ticks: > 0 } wait)
                Thread.Sleep(wait);
            pacer.BeginFrame(Time.TicksPerSecond);
            var meter = new Meter();
            window.Show(Draw);
            times.Add(meter.Ms);
        }
        return times.Median();

        void Draw(SKCanvas canvas)
        {
            var places = new Random(times.Count);
            var room = Screen.Size - new Vector2(SpriteSize);
            canvas.DrawImage(backdrop, 0, 0, smooth);
            for (int i = 0; i < Sprites; i++)
                canvas.DrawImage(sprite, places.NextSingle() * room.X, places.NextSingle() * room.Y, smooth);
        }
    }

    private static SKImage Disc(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawCircle(width / 2f, height / 2f, height / 2f, paint);
        return surface.Snapshot();
    }
}
