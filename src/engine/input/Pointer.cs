namespace Quirkvat.Engine;

/// <summary>The mouse or one finger, in screen pixels from the lower left corner.</summary>
public sealed class Pointer
{
    /// <summary>The mouse's id. Fingers may have any other.</summary>
    public const long MouseId = -1;

    internal Pointer(long id, Vector2 position) => (Id, Position) = (id, position);

    public long Id { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this tick.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool WentDown { get; internal set; }
    public bool WentUp { get; internal set; }

    /// <summary>What was under the latest press when it was made, from the player's point of view.</summary>
    internal Widget? PressedOn { get; set; }

    internal IPointerHandler? Hovered { get; set; }
    internal IPointerHandler? Pressed { get; set; }
    internal IDragHandler? DragTarget { get; set; }
    internal bool IsDragging { get; set; }

    /// <summary>The ticks for which it has stood still with nothing pressed, since the widget under it was last looked for.</summary>
    internal int TicksIdle { get; set; }
}
