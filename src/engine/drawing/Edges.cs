namespace Quirkvat.Engine;

/// <summary>A width on each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public float Widest => MathF.Max(MathF.Max(Left, Right), MathF.Max(Top, Bottom));
}
