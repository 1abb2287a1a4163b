/*
 * Renders a level to a picture without advancing it by a tick. Save starts a headless host on the
 * level's objects, aims the camera, draws the world, and then lays the marks and any run over the
 * same bitmap. Stage and Screen are shared state, so all of this happens while the host is alive,
 * and Aim must come before drawing.
 */
using SkiaSharp;

namespace Quirkvat.LevelTool;

/// <summary>A picture of a level as it stands before play.</summary>
public sealed record LevelPicture(string Name, LevelFile File)
{
    private const float Margin = 2;

    /// <summary>The part to draw; else all within the boundary.</summary>
    public Rect? Area { get; init; }

    /// <summary>The longer side, in pixels.</summary>
    public int Size { get; init; } = 2000;

    /// <summary>As a player would see it: with the backdrop, and without coordinates and marks.</summary>
    public bool Clean { get; init; }

    public RunReport? Run { get; init; }

    public void Save(string path)
    {
        using var host = new HeadlessHost().Start(new LevelSession(Name, () => new LevelReader(File).Roots));
        var camera = Aim(Area ?? Stage.Require<LevelBoundary>().Bounds.Grown(Clean ? 0 : Margin));
        Stage.Require<LabBackdrop>().Owner.Active = Clean;

        using var bitmap = FrameFile.Draw(Clean ? DrawParts.World : DrawParts.World | DrawParts.Marks);
        // The canvas and overlay are disposed before the bitmap is saved.
        using (var canvas = new SKCanvas(bitmap))
        using (var overlay = new Overlay(canvas, camera))
        {
            if (!Clean)
                Annotate(overlay);
            if (Run is not null)
                overlay.DrawRun(Run);
        }
        FrameFile.Save(path, bitmap);
    }

    private static void Annotate(Overlay overlay)
    {
        overlay.DrawGrid();
        foreach (
            var spawner in Stage
                .FindAll<PlayerSpawner>()
                .Where(spawner => spawner.spawnerType == SpawnerType.PlayerStart)
        )
            overlay.Label("start", spawner.Owner.Position + new Vector2(0, 1.6f));
        // Points are numbered from 1 in the picture, though their indexes start at 0.
        foreach (var (index, point) in Stage.Require<CameraStartHandler>().handlerPoints.Index())
            overlay.Label($"intro {index + 1}", point.Position + Vector2.UnitY);
    }

    private Camera Aim(Rect area)
    {
        // An area of 40 by 20 at Size 2000 is scaled by 50 and gives 2000 by 1000 pixels.
        // Fractions of a pixel are cut off.
        var pixels = area.Size * (Size / MathF.Max(area.Width, area.Height));
        Screen.Resize((int)pixels.X, (int)pixels.Y);
        var camera = Stage.Require<Camera>();
        (camera.Owner.Position, camera.OrthographicSize) = (area.Center, area.Extents.Y);
        return camera;
    }
}
