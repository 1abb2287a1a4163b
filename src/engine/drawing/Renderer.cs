using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quirkvat.Engine;

[Flags]
public enum DrawParts
{
    World = 1,
    Interface = 2,

    /// <summary>What only a level's author sees.</summary>
    Marks = 4,
    Game = World | Interface,
}

/// <summary>Draws the loaded scenes: what the camera sees of the world, and the canvases over it.</summary>
public static class Renderer
{
    private static readonly SKColor Darkness = new(0x0A, 0x12, 0x26);
    private static readonly Painter Painter = new();
    private static readonly List<Item> Items = [];
    private static readonly List<Clipping> Clippings = [];

    /// <summary>The graphics that were in view in the last frame.</summary>
    public static int DrawnCount { get; private set; }

    /// <param name="progress">How far to draw between the tick before (0) and the latest (1).</param>
    public static void Draw(SKCanvas canvas, float progress = 1, DrawParts parts = DrawParts.Game)
    {
        canvas.Clear(Darkness);
        Painter.Begin(canvas, progress);
        DrawnCount = 0;
        if (Camera.Main is { } camera && (parts & DrawParts.World) != 0)
        {
            DrawWorld(camera.DrawnProjection(progress));
            if ((parts & DrawParts.Marks) != 0)
                DrawMarks();
        }

        if ((parts & DrawParts.Interface) != 0)
        {
            foreach (var root in Canvas.BackToFront())
            {
                Collect(root, Matrix3x2.Identity, 1, -1);
                Flush(root.PixelsPerUnit);
            }
        }
        canvas.ResetMatrix();
    }

    private static void DrawWorld(Matrix3x2 projection)
    {
        Painter.WorldSpace = projection;
        for (int i = -1; i < Stage.Scenes.Count; i++)
            CollectAll((i < 0 ? Stage.Lasting : Stage.Scenes[i]).Roots, projection, 1, -1);
        CollectionsMarshal.AsSpan(Items).Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        Flush(projection.M11);
    }

    private static void DrawMarks()
    {
        Painter.Tint = Color.White;
        var nodes = Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());
        foreach (var component in nodes.Where(node => node.IsLive).SelectMany(node => node.Components))
        {
            Painter.Space = Painter.WorldSpace;
            component.DrawMarks(Painter);
        }
    }

    private static void CollectAll(IReadOnlyList<SceneObject> nodes, in Matrix3x2 parent, float opacity, int clipping)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsLive: true } node and not Canvas)
                Collect(node, parent, opacity, clipping);
        }
    }

    private static void Collect(SceneObject node, in Matrix3x2 parent, float opacity, int clipping)
    {
        opacity *= Blend.Clamp01(node.Opacity);
        if (opacity < 1 / 255f)
            return;

        var space = node.DrawnSpace(parent, Painter.Progress);
        int childClipping = clipping;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic { IsRunning: true } graphic when IsInView(graphic, space):
                    long depth = ((long)graphic.SortingLayer << 52) + ((long)graphic.Order << 28) + Items.Count;
                    Items.Add(new Item(graphic, space, opacity, clipping, depth));
                    break;
                case SpriteMask { IsRunning: true } mask:
                    Clippings.Add(new Clipping(mask, space, childClipping));
                    childClipping = Clippings.Count - 1;
                    break;
            }
        }
        CollectAll(node.Children, space, opacity, childClipping);
    }

    private static bool IsInView(Graphic graphic, in Matrix3x2 space) =>
        graphic.Bounds is not { } bounds
        || bounds.Transformed(space) is { Width: > 0, Height: > 0 } onScreen
            && onScreen.Intersects(new Rect(Vector2.Zero, Screen.Size));

    private static void Flush(float restScale)
    {
        Painter.RestScale = restScale;
        int clipping = -1;
        foreach (ref var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item.Clipping != clipping)
            {
                Unclip(clipping);
                Clip(clipping = item.Clipping);
            }
            DrawItem(item);
        }
        Unclip(clipping);
        DrawnCount += Items.Count;
        Items.Clear();
        Clippings.Clear();
    }

    private static void DrawItem(in Item item)
    {
        try
        {
            var graphic = item.Graphic;
            var tint = graphic.Tint.WithAlpha(graphic.Tint.A * item.Opacity);
            if (graphic.Owner is Widget && graphic.TryGet<Shadow>() is { IsRunning: true } shadow)
            {
                (Painter.Space, Painter.Tint) = (
                    Matrix3x2.CreateTranslation(shadow.Offset) * item.Space,
                    tint * shadow.Color
                );
                graphic.Draw(Painter);
            }
            (Painter.Space, Painter.Tint) = (item.Space, tint);
            graphic.Draw(Painter);
        }
        catch (Exception exception)
        {
            Runtime.Report(exception);
        }
    }

    private static void Clip(int index)
    {
        if (index < 0)
            return;
        var (mask, space, outer) = Clippings[index];
        Clip(outer);
        Painter.Space = space;
        Painter.PushClip(mask.Area, mask.CornerRadius);
    }

    private static void Unclip(int index)
    {
        for (; index >= 0; index = Clippings[index].Outer)
            Painter.PopClip();
    }

    private readonly record struct Item(Graphic Graphic, Matrix3x2 Space, float Opacity, int Clipping, long Depth);

    private readonly record struct Clipping(SpriteMask Mask, Matrix3x2 Space, int Outer);
}
