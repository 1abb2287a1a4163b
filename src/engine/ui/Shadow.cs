namespace Quirkvat.Engine;

/// <summary>While enabled, the graphics of its widget are drawn over a dark copy of themselves.</summary>
public sealed class Shadow : Component
{
    public Vector2 Offset { get; set; } = new(0, -4);

    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);
}
