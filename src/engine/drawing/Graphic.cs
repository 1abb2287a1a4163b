namespace Quirkvat.Engine;

/// <summary>The depths of the world, back to front.</summary>
public enum SortingLayer
{
    Backdrop = -2,
    Scenery = -1,
    Default = 0,
    Actors = 1,
    Foreground = 2,
    Overlay = 3,
}

/// <summary>
/// A component that is drawn. In the world the order is by layer, then by <see cref="Order"/>, then as in the tree;
/// under a canvas it is as in the tree alone.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour that multiplies the first; buttons show their state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Holds all that is drawn, in the object's coordinates. Null for what must be drawn wherever the view is.</summary>
    protected internal abstract Rect? Bounds { get; }

    /// <summary>A part of it through which nothing shows while its colour is opaque, if there is one.</summary>
    internal virtual Rect? Solid => null;

    /// <summary>Draws in the object's coordinates, and changes nothing that the game can see.</summary>
    protected internal abstract void Draw(Painter painter);
}
