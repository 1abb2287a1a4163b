namespace Quirkvat.Engine;

/// <summary>A horizontal bar with round ends; a disc when, once scaled, it is no longer than it is thick.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override (Vector2 Extents, float Radius) Measure(Vector2 scale)
    {
        var half = Vector2.Abs(Size) * scale / 2;
        return (new Vector2(MathF.Max(half.X - half.Y, 0), 0), half.Y);
    }
}
