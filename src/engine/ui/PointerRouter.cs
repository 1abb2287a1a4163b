/*
 * Turns the state of the input pointers into hover, press, click, drag and wheel calls on
 * components. Route finds the frontmost widget under a pointer, then climbs from it to the nearest
 * running handler. What is hovered, pressed or dragged is kept on the Pointer, so it carries over
 * from tick to tick. Hover, press, drag and release are handled in that order, so a press and
 * release seen in one pass still make a click.
 */
namespace Quirkvat.Engine;

/// <summary>Takes each pointer to the frontmost widget under it.</summary>
public sealed class PointerRouter
{
    /// <summary>
    /// How often a pointer that stands still with nothing pressed looks again for what is under it, as widgets come
    /// and go beneath it: every tick would be the most costly part of one, for a change in hover that nobody could
    /// see sooner.
    /// </summary>
    private const int IdleTicksBetweenLooks = 6;

    private PointerRouter() { }

    public static PointerRouter Current { get; private set; } = new();

    /// <summary>The screen pixels that a press must travel to become a drag.</summary>
    public int DragThreshold { get; set; } = 8;

    /// <summary>The frontmost widget at a point that handles or blocks the pointer.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint))
            return null;
        var canvases = Canvas.BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(canvases[i], Matrix3x2.Identity, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// The new router has the default drag threshold again; what pointers hold is untouched.
    /// </summary>
    internal static void Reset() => Current = new PointerRouter();

    internal void Route()
    {
        foreach (var pointer in Input.Devices.Pointers)
        {
            // Caught per pointer, so a handler that throws does not silence the remaining
            // pointers.
            try
            {
                Route(pointer);
            }
            catch (Exception exception)
            {
                Runtime.Report(exception);
            }
        }
    }

    /// <summary>
    /// Depth first, last child first, and the node itself only after its children. Null lets the
    /// search go on to what lies behind.
    /// </summary>
    private static Widget? WidgetAt(SceneObject node, in Matrix3x2 parent, Vector2 point)
    {
        var space = node.DrawnSpace(parent, progress: 1);
        bool listens = node is Widget { BlocksPointer: true };
        SpriteMask? mask = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsRunning: true } component)
                continue;
            // Takes the whole branch out, children included.
            if (component is CanvasGroup { BlocksPointer: false })
                return null;
            listens |= component is IPointerHandler or IDragHandler;
            mask ??= component as SpriteMask;
        }

        // The mask limits only the children; the node can still be hit outside it.
        if (mask is null || Covers(mask.Area, space, point))
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                // A nested canvas is skipped because it has its own place in the list of shown
                // canvases.
                if (
                    node.Children[i] is { IsLive: true } child and not Canvas
                    && WidgetAt(child, space, point) is { } hit
                )
                    return hit;
            }
        }
        return listens && node is Widget widget && Covers(widget.Rect, space, point) ? widget : null;
    }

    /// <summary>
    /// Brings the point into local units: where space doubles and shifts by 100, 300 becomes 100. A
    /// space scaled to zero has no inverse and covers nothing.
    /// </summary>
    private static bool Covers(Rect area, in Matrix3x2 space, Vector2 point) =>
        Matrix3x2.Invert(space, out var inverse) && area.Contains(Vector2.Transform(point, inverse));

    private static T? HandlerOf<T>(SceneObject? node)
        where T : class
    {
        // Stops after a canvas, so a press in an unfolded dropdown list does not reach the
        // dropdown that owns it.
        for (; node is not null; node = node is Canvas ? null : node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsRunning: true })
                    return handler;
            }
        }
        return null;
    }

    /// <summary>
    /// Disabled handlers still pass, so they hear the exit or release that clears their state.
    /// </summary>
    private static T? IfAlive<T>(T? handler)
        where T : class => handler is Component { IsDestroyed: false } ? handler : null;

    private static void Hover(Pointer pointer, IPointerHandler? handler)
    {
        var former = pointer.Hovered;
        if (handler == former)
            return;
        // Stored before the calls, so a callback that throws is not repeated next tick.
        pointer.Hovered = handler;
        IfAlive(former)?.OnPointerExit(pointer);
        handler?.OnPointerEnter(pointer);
    }

    private static IPointerHandler? EndPress(Pointer pointer)
    {
        var pressed = IfAlive(pointer.Pressed);
        pointer.Pressed = null;
        pressed?.OnPointerUp(pointer);
        return pressed;
    }

    private void Route(Pointer pointer)
    {
        bool idle =
            pointer is { Delta: { X: 0, Y: 0 }, IsDown: false, WentDown: false, WentUp: false }
            && (pointer.Id != Pointer.MouseId || Input.Devices.Wheel == 0);
        // Activity gives 0, which passes the test below; idle counts 1 to 5 return, and 6 looks
        // again.
        pointer.TicksIdle = idle ? pointer.TicksIdle + 1 : 0;
        if (pointer.TicksIdle % IdleTicksBetweenLooks != 0)
            return;

        var widget = WidgetAt(pointer.Position);
        var handler = HandlerOf<IPointerHandler>(widget);
        Hover(pointer, handler);

        // Both may be set: a button inside a dragged list is pressed while the list waits as drag
        // target.
        if (pointer.WentDown)
        {
            // A press that reaches the game late, or after the window has changed size, may find something else here
            // than the player saw: it goes to nothing.
            var pressed = pointer.PressedOn == widget ? widget : null;
            (pointer.Pressed, pointer.DragTarget, pointer.IsDragging) = (
                HandlerOf<IPointerHandler>(pressed),
                HandlerOf<IDragHandler>(pressed),
                false
            );
            pointer.Pressed?.OnPointerDown(pointer);
        }
        if (pointer.IsDown)
            Drag(pointer);
        if (pointer.WentUp)
            Release(pointer, handler);
        if (pointer.Id == Pointer.MouseId && Input.Devices.Wheel != 0)
            HandlerOf<IDragHandler>(widget)?.OnWheel(Input.Devices.Wheel);
    }

    private void Drag(Pointer pointer)
    {
        if (pointer.DragTarget is not ({ } target and Component { IsRunning: true }))
            return;
        if (!pointer.IsDragging)
        {
            // With a threshold of 8, a press moved 7 pixels can still click; at 8 it drags.
            if (target.WaitsForThreshold && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.IsDragging = true;
            // A drag by another component ends the press, so no click follows.
            if (!ReferenceEquals(pointer.Pressed, target))
                EndPress(pointer);
        }
        target.OnDrag(pointer);
    }

    private static void Release(Pointer pointer, IPointerHandler? under)
    {
        var dragged = pointer.IsDragging ? IfAlive(pointer.DragTarget) : null;
        (pointer.DragTarget, pointer.IsDragging) = (null, false);
        dragged?.OnDragEnd(pointer);
        // Compares handlers, not widgets, so sliding between two children of one button still
        // clicks.
        if (EndPress(pointer) is { } pressed && pressed == under)
            pressed.OnPointerClick(pointer);
        // Only the mouse goes on hovering after release.
        if (pointer.Id != Pointer.MouseId)
            Hover(pointer, null);
    }
}
