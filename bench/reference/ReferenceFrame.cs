using System.Globalization;
using SkiaSharp;

namespace Quirkvat.Bench;

/// <summary>One full-screen image and 150 sprites of the player's size, drawn without the engine.</summary>
/// <remarks>
/// It is drawn in a process of its own, one frame each time the play asks between two of its frames, so that it is drawn
/// at the game's pace and a load on the machine weighs on the reference as it weighs on the play.
/// </remarks>
internal sealed class ReferenceFrame : IDisposable
{
    private const int Sprites = 150;
    private const int SpriteSize = 72;
    private const string Ready = "ready";

    private readonly BareWindow _window = new();
    private readonly SKImage _backdrop = Disc(Screen.Width, Screen.Height, SKColors.Navy);
    private readonly SKImage _sprite = Disc(SpriteSize, SpriteSize, SKColors.Transparent);
    private readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);
    private int _frames;

    /// <summary>Draws a frame for each line on the standard input, and answers each with its milliseconds.</summary>
    public static int Serve()
    {
        using var reference = new ReferenceFrame();
        Console.WriteLine(Ready);
        while (Console.ReadLine() is not null)
            Console.WriteLine(reference.DrawOne().ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    public void Dispose()
    {
        _sprite.Dispose();
        _backdrop.Dispose();
        _window.Dispose();
    }

    private double DrawOne()
    {
        var meter = new Meter();
        _window.Show(Draw);
        _frames++;
        return meter.Ms;
    }

    private void Draw(SKCanvas canvas)
    {
        var places = new Random(_frames);
        var room = Screen.Size - new Vector2(SpriteSize);
        canvas.DrawImage(_backdrop, 0, 0, _smooth);
        for (int i = 0; i < Sprites; i++)
            canvas.DrawImage(_sprite, places.NextSingle() * room.X, places.NextSingle() * room.Y, _smooth);
    }

    private static SKImage Disc(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawCircle(width / 2f, height / 2f, height / 2f, paint);
        return surface.Snapshot();
    }

    /// <summary>The process that draws the reference, asked for one frame at a time.</summary>
    public sealed class Between : IDisposable
    {
        private readonly Process _process;
        private readonly List<double> _times = [];

        /// <summary>
        /// Starts it on the virtual screen's second screen: a window over another costs less to show. On a display of
        /// the user's, it shares the screen with the game's window, which lies over it and makes it cheaper.
        /// </summary>
        public Between()
        {
            var start = new ProcessStartInfo(Executables.Bench, ["reference"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            if (Environment.GetEnvironmentVariable(VirtualScreen.Beside) is { Length: > 0 } beside)
                start.Environment["DISPLAY"] = beside;
            _process = Process.Start(start)!;
            if (_process.StandardOutput.ReadLine() != Ready)
                throw new InvalidOperationException("The reference frame could not be drawn.");
        }

        public double MedianMs => _times.Median();

        /// <summary>Draws one frame, and waits until it is on the screen.</summary>
        public void Draw()
        {
            _process.StandardInput.WriteLine();
            string answer =
                _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The reference ended.");
            _times.Add(double.Parse(answer, CultureInfo.InvariantCulture));
        }

        public void Dispose()
        {
            _process.StandardInput.Close();
            _process.WaitForExit();
            _process.Dispose();
        }
    }
}
