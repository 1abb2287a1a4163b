/*
 * Turns the trees of scene objects into a flat list of items, then paints that list from back to
 * front. Draw and DrawLive clear the canvas, collect the world, whose items are sorted by depth,
 * and append the interface, which keeps its tree order. A flush skips what lies behind a full
 * cover, draws the rest under their masks and empties the lists. The painter and the lists are
 * static and shared, so one frame must end before another begins.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>
/// Marks take effect only together with World, since they are drawn in the space that collecting
/// the world sets.
/// </summary>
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
    /// <summary>
    /// Items and inner masks refer to these by index, with -1 for no mask, so both lists must be
    /// emptied together.
    /// </summary>
    private static readonly List<Clipping> Clippings = [];

    /// <summary>
    /// Set before each tree is walked and copied into the items collected from it.
    /// </summary>
    private static float _restScale;

    /// <summary>The graphics that were in view in the last frame.</summary>
    public static int DrawnCount { get; private set; }

    /// <param name="progress">How far to draw between the tick before (0) and the latest (1).</param>
    public static void Draw(SKCanvas canvas, float progress = 1, DrawParts parts = DrawParts.Game)
    {
        Begin(canvas, progress, inHaste: false);
        if ((parts & DrawParts.World) != 0 && CollectWorld() && (parts & DrawParts.Marks) != 0)
        {
            // The world must be painted before the marks, or they would end up beneath it; the
            // interface is collected later and covers both.
            Flush();
            DrawMarks();
        }
        if ((parts & DrawParts.Interface) != 0)
            CollectInterface();
        Flush();
    }

    /// <summary>Draws a frame that someone is waiting for: art that is not ready at its size is coarse for a moment.</summary>
    /// <param name="handOver">Called now and then, so that the pixels of one part are worked on while the next is laid out.</param>
    public static void DrawLive(SKCanvas canvas, float progress, Action handOver)
    {
        Begin(canvas, progress, inHaste: true);
        CollectWorld();
        CollectInterface();
        Flush(handOver);
    }

    /// <summary>Draws without any scene, in the units of a canvas and from the middle of the screen.</summary>
    public static void DrawAlone(SKCanvas canvas, Action<Painter> draw)
    {
        Begin(canvas, 1, inHaste: false);
        (Painter.Tint, Painter.RestScale) = (Color.White, Canvas.ScaleFactor);
        // With a factor of 2 on a screen of 1280 by 720, the point (10, 5) lands on pixel (660,
        // 370), y counted upwards.
        Painter.Space = Matrix3x2.CreateScale(Canvas.ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        draw(Painter);
        // Nothing is collected here, so no later flush would bring the last sprites to the canvas.
        Painter.FlushSprites();
    }

    private static void Begin(SKCanvas canvas, float progress, bool inHaste)
    {
        canvas.Clear(Darkness);
        SpriteRasters.BeginFrame(canvas.Context as GRContext, inHaste);
        Painter.Begin(canvas, progress);
        DrawnCount = 0;
    }

    /// <summary>False if there is no camera.</summary>
    private static bool CollectWorld()
    {
        if (Camera.Main is not { } camera)
            return false;
        var projection = Painter.WorldSpace = camera.DrawnProjection(Painter.Progress);
        _restScale = projection.M11;
        // Index -1 stands for the lasting scene, which is thus collected before the loaded ones.
        for (int i = -1; i < Stage.Scenes.Count; i++)
            CollectAll((i < 0 ? Stage.Lasting : Stage.Scenes[i]).RootSpan, projection, 1, -1);
        // Sorting has to come before the interface is collected: its items are appended afterwards
        // and so lie over the world whatever their layer.
        CollectionsMarshal.AsSpan(Items).Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return true;
    }

    private static void CollectInterface()
    {
        foreach (var root in Canvas.BackToFront())
        {
            _restScale = root.PixelsPerUnit;
            Collect(root, Matrix3x2.Identity, 1, -1);
        }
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

    private static void CollectAll(ReadOnlySpan<SceneObject> nodes, in Matrix3x2 parent, float opacity, int clipping)
    {
        foreach (var node in nodes)
        {
            // A canvas is passed over with all beneath it, because CollectInterface starts from
            // the canvases themselves.
            if (node is { IsLive: true } and not Canvas)
                Collect(node, parent, opacity, clipping);
        }
    }

    private static void Collect(SceneObject node, in Matrix3x2 parent, float opacity, int clipping)
    {
        opacity *= Blend.Clamp01(node.Opacity);
        // Less than one step of an 8-bit alpha would not show, so the whole branch is dropped.
        if (opacity < 1 / 255f)
            return;

        var space = node.DrawnSpace(parent, Painter.Progress);
        // A mask clips the node's children but not the node's own graphics, which keep the
        // clipping passed in. Several masks on one node nest, each inside the one before.
        int childClipping = clipping;
        foreach (var component in node.DrawnComponents)
        {
            switch (component)
            {
                case Graphic { IsRunning: true } graphic when IsInView(graphic, space):
                    // Layer outweighs order, and order outweighs the sequence of collection. In
                    // layer 0, order 2 as the sixth item gives 2 * 2^28 + 5 = 536870917. The count
                    // makes every key different, which matters because the sort does not keep
                    // equal items in sequence.
                    long depth = ((long)graphic.SortingLayer << 52) + ((long)graphic.Order << 28) + Items.Count;
                    Items.Add(new Item(graphic, space, opacity, clipping, depth, _restScale));
                    break;
                case SpriteMask { IsRunning: true } mask:
                    Clippings.Add(new Clipping(mask, space, childClipping));
                    childClipping = Clippings.Count - 1;
                    break;
            }
        }
        CollectAll(node.ChildSpan, space, opacity, childClipping);
    }

    /// <summary>
    /// A graphic with null bounds counts as in view wherever it is.
    /// </summary>
    private static bool IsInView(Graphic graphic, in Matrix3x2 space) =>
        graphic.Bounds is not { } bounds
        || bounds.Transformed(space) is { Width: > 0, Height: > 0 } onScreen && onScreen.Intersects(Screen.Rect);

    private static void Flush(Action? handOver = null)
    {
        var items = CollectionsMarshal.AsSpan(Items);
        int clipping = -1;
        for (int i = FindCovers(items); i < items.Length; i++)
        {
            ref var item = ref items[i];
            if (item.Clipping != clipping)
            {
                // The old chain is taken off whole and the new one built from its outermost mask,
                // even if they share masks: going from mask 0 to mask 1 within it pops one clip
                // and pushes two.
                Unclip(clipping);
                Clip(clipping = item.Clipping);
            }
            Painter.Occlusion.AdvanceTo(i);
            DrawItem(item);
            DrawnCount++;
            // Sprites are held back in batches, so they must be flushed before the hand-over for
            // the finished part to be on the canvas.
            if (i + 1 < items.Length && EndsAPart(item, items[i + 1]) && handOver is not null)
            {
                Painter.FlushSprites();
                handOver();
            }
        }
        Unclip(clipping);
        Painter.FlushSprites();
        Items.Clear();
        Clippings.Clear();
    }

    // The parts are the backdrop, the rest of the world, and the interface.
    private static bool EndsAPart(in Item item, in Item next) =>
        item.RestScale != next.RestScale
        || (item.Graphic.SortingLayer == SortingLayer.Backdrop && next.Graphic.SortingLayer != SortingLayer.Backdrop);

    /// <summary>Returns the first item that is not behind something that hides the whole screen.</summary>
    private static int FindCovers(ReadOnlySpan<Item> items)
    {
        // Goes from front to back, gathering covers until together they hide the screen; what lies
        // behind the last one needed is never drawn. Without a full cover, drawing starts at 0.
        for (int i = items.Length - 1; i >= 0; i--)
        {
            var (graphic, space, opacity, clipping, _, _) = items[i];
            // Only an unclipped, fully opaque graphic may hide others: at an opacity of 0.5 the
            // product is at most 0.5 for alphas up to 1, and it is passed over.
            if (clipping >= 0 || graphic.Solid is not { } solid || opacity * graphic.Color.A * graphic.Tint.A < 1)
                continue;
            Painter.Occlusion.Add(i, solid, space);
            if (Painter.Occlusion.Uncovered(Screen.Rect.Grown(-0.5f)).Area == 0)
                return i;
        }
        return 0;
    }

    private static void DrawItem(in Item item)
    {
        // A graphic that throws is reported and the frame goes on with the next item.
        try
        {
            var graphic = item.Graphic;
            Painter.RestScale = item.RestScale;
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
        // Outer masks go first, and each clip narrows the one before. The space must be set before
        // the push, since the mask's area is in its own object's coordinates.
        Clip(outer);
        Painter.Space = space;
        Painter.PushClip(mask.Area, mask.CornerRadius);
    }

    private static void Unclip(int index)
    {
        // Pops once for each mask in the chain, matching the pushes made by Clip; -1 pops nothing.
        for (; index >= 0; index = Clippings[index].Outer)
            Painter.PopClip();
    }

    private readonly record struct Item(
        Graphic Graphic,
        Matrix3x2 Space,
        float Opacity,
        int Clipping,
        long Depth,
        float RestScale
    );

    private readonly record struct Clipping(SpriteMask Mask, Matrix3x2 Space, int Outer);
}
