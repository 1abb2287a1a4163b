namespace Quirkvat.Engine;

/// <summary>While enabled, hides whatever the objects below its own draw outside a rounded rectangle.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>On a widget this may be left out, and is then the widget's rectangle.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Half the size makes a circle.</summary>
    public float CornerRadius { get; set; }

    internal Rect Area => Size is { } size ? Rect.Around(Vector2.Zero, size) : ((Widget)Owner).Rect;
}
