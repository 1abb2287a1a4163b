/*
 * Draws over an already rendered bitmap, placing everything through the camera that rendered it.
 * World positions pass through ToPixels, and lines, rings and text share one paint that is set
 * anew before each use. The camera and Screen must keep the values they had for the rendering, or
 * the marks will not line up with the picture.
 */
using SkiaSharp;

namespace Quirkvat.LevelTool;

/// <summary>Writes over the picture of a level: coordinates, names of places, and a route's path.</summary>
public sealed class Overlay(SKCanvas canvas, Camera camera) : IDisposable
{
    private const int LeastGridPixels = 36;
    private const int LeastLabelPixels = 44;

    private static readonly SKColor Faint = SKColors.White.WithAlpha(22);
    private static readonly SKColor Ink = new(0x0A, 0x12, 0x26);

    /// <summary>
    /// Order is priority: ColorOf takes the first entry whose key is held, so Box with Right is
    /// orange. None stays last because a zero flag matches any keys, which gives every combination
    /// a colour.
    /// </summary>
    private static readonly (RouteKeys Keys, SKColor Color)[] KeyColors =
    [
        (RouteKeys.Box, SKColors.DarkOrange),
        (RouteKeys.Up, SKColors.Yellow),
        (RouteKeys.Down, SKColors.Violet),
        (RouteKeys.Right, SKColors.SpringGreen),
        (RouteKeys.Left, SKColors.DeepSkyBlue),
        (RouteKeys.None, SKColors.White),
    ];

    private readonly SKFont _font = new(SKTypeface.FromFile(Assets.PathOf("fonts/Nunito-ExtraBold.ttf")), 15);
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public void DrawGrid()
    {
        var view = camera.View;
        float pixelsPerUnit = Screen.Height / view.Height;
        // Picks the smallest step whose lines are at least 36 pixels apart. At 10 pixels a unit,
        // steps of 1 and 2 give 10 and 20 pixels, so 5 is chosen with 50. Below 1.8 pixels a unit
        // even 20 is too tight, and the step is 50.
        int step = new[] { 1, 2, 5, 10, 20 }.FirstOrDefault(units => units * pixelsPerUnit >= LeastGridPixels, 50);
        foreach (int x in Multiples(step, view.Min.X, view.Max.X))
        {
            float across = ToPixels(new Vector2(x, 0)).X;
            Line(new SKPoint(across, 0), new SKPoint(across, Screen.Height), Faint, x % 10 == 0 ? 3 : 1);
            Write($"{x}", new SKPoint(across, 16), SKColors.White);
            Write($"{x}", new SKPoint(across, Screen.Height - 5), SKColors.White);
        }
        foreach (int y in Multiples(step, view.Min.Y, view.Max.Y))
        {
            float down = ToPixels(new Vector2(0, y)).Y;
            Line(new SKPoint(0, down), new SKPoint(Screen.Width, down), Faint, y % 10 == 0 ? 3 : 1);
            Write($"{y}", new SKPoint(16, down + 5), SKColors.White);
            Write($"{y}", new SKPoint(Screen.Width - 16, down + 5), SKColors.White);
        }
    }

    public void Label(string text, Vector2 at) => Write(text, ToPixels(at), SKColors.Aquamarine);

    public void DrawRun(RunReport run)
    {
        foreach (var (before, after) in run.Moments.Zip(run.Moments.Skip(1)))
        {
            // Moments that are not on consecutive ticks are left unjoined, so a gap in the record
            // shows as a gap in the path. Each piece has the colour of the keys held at its start.
            if (after.Tick == before.Tick + 1)
                Line(ToPixels(before.Seen.Position), ToPixels(after.Seen.Position), ColorOf(before.Keys), 2.5f);
        }

        SKPoint? labelled = null;
        foreach (var moment in run.Moments.Where(moment => moment.Tick % Time.TicksPerSecond == 0))
        {
            var point = ToPixels(moment.Seen.Position);
            // A line of no length with round caps draws a dot.
            Line(point, point, SKColors.White, 7);
            // The dot stays but its label is left out when the last label is too near, so a slow
            // player's times do not pile up.
            if (labelled is { } last && SKPoint.Distance(last, point) < LeastLabelPixels)
                continue;
            Write($"{moment.Tick / Time.TicksPerSecond}s", point - new SKPoint(0, 9), SKColors.White);
            labelled = point;
        }

        foreach (var (_, position) in run.Missed)
            Ring(position, "");
        foreach (var death in run.Incidents.Where(incident => incident.IsDeath))
            Ring(death.At.Seen.Position, "died");
        // Marks where an unfinished run stopped, unless its last incident was a death, which
        // already has a ring there.
        if (!run.Won && run.Moments is [.., var end] && run.Incidents.LastOrDefault()?.IsDeath != true)
            Ring(end.Seen.Position, "ended");
        foreach (var (index, (keys, color)) in KeyColors.Index())
            Write(keys.Spelled(), new SKPoint(70 + 50 * index, 38), color);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _font.Dispose();
    }

    private static SKColor ColorOf(RouteKeys keys) => KeyColors.First(known => keys.HasFlag(known.Keys)).Color;

    private static IEnumerable<int> Multiples(int step, float min, float max)
    {
        // Starts at the first multiple not below min: for step 5 and min -7.2, the ceiling of
        // -1.44 is -1, so the values begin at -5.
        for (int value = (int)MathF.Ceiling(min / step) * step; value <= max; value += step)
            yield return value;
    }

    private SKPoint ToPixels(Vector2 point)
    {
        var onScreen = camera.WorldToScreen(point);
        // The camera's y counts up from the bottom and the canvas's down from the top.
        return new SKPoint(onScreen.X, Screen.Height - onScreen.Y);
    }

    private void Ring(Vector2 at, string text)
    {
        var center = ToPixels(at);
        // The ring is 0.7 units in radius but at least 10 pixels, so it stays visible when a large
        // level is drawn small.
        float radius = MathF.Max(10, 0.7f * Screen.Height / camera.View.Height);
        canvas.DrawCircle(center, radius, Pen(SKColors.Red, 2));
        Write(text, center + new SKPoint(0, radius + 15), SKColors.Salmon);
    }

    private void Line(SKPoint from, SKPoint to, SKColor color, float width) =>
        canvas.DrawLine(from, to, Pen(color, width));

    private void Write(string text, SKPoint at, SKColor color)
    {
        // A dark outline goes under the filled text to keep it legible on any background.
        canvas.DrawText(text, at, SKTextAlign.Center, _font, Pen(Ink, 4));
        (_paint.Style, _paint.Color) = (SKPaintStyle.Fill, color);
        canvas.DrawText(text, at, SKTextAlign.Center, _font, _paint);
    }

    /// <summary>
    /// Hands out the shared paint, so the result must be used before the next call changes it.
    /// </summary>
    private SKPaint Pen(SKColor color, float width)
    {
        (_paint.Style, _paint.Color, _paint.StrokeWidth) = (SKPaintStyle.Stroke, color, width);
        return _paint;
    }
}
