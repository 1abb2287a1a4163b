namespace Quirkvat.Scenes;

/// <summary>A picture that is drawn on an easel, and stays within a reach of its object.</summary>
public sealed class Drawing(float reach, Action<Easel> draw) : Graphic
{
    protected override Rect? Bounds => Rect.Around(Vector2.Zero, new Vector2(2 * reach));

    // The clock runs later from left to right, so a row of twins moves as a wave.
    protected override void Draw(Painter painter) =>
        draw(Easel.Of(painter).Later(Vector2.Dot(Owner.Position, new Vector2(-0.19f, 0.31f))));
}
