namespace Quirkvat.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>A margin all round the box, with round corners. It is in world units, whatever the scale.</summary>
    public float EdgeRadius
    {
        get;
        set => Change(ref field, value);
    }

    private protected override (Vector2 Extents, float Radius) Measure(Vector2 scale) =>
        (Vector2.Abs(Size) * scale / 2, MathF.Max(EdgeRadius, 0));
}
