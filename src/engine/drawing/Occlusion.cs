namespace Quirkvat.Engine;

/// <summary>The opaque parts of the screen that are still to be drawn in this frame. What lies behind them need not be.</summary>
internal sealed class Occlusion
{
    private const float LeastShareOfScreen = 0.01f;

    private readonly Stack<(int Item, Rect Area)> _covers = [];

    /// <summary>Takes the items from front to back.</summary>
    public void Add(int item, Rect solid, in Matrix3x2 space)
    {
        const float Slant = 1e-3f;
        bool upright =
            MathF.Min(MathF.Abs(space.M11) + MathF.Abs(space.M22), MathF.Abs(space.M12) + MathF.Abs(space.M21)) < Slant;
        var area = solid.Transformed(space).Within(Screen.Rect);
        if (upright && solid.Area > 0 && area.Area > LeastShareOfScreen * Screen.Rect.Area)
            _covers.Push((item, area));
    }

    /// <summary>Forgets the covers that are not in front of an item.</summary>
    public void AdvanceTo(int item)
    {
        while (_covers.TryPeek(out var cover) && cover.Item <= item)
            _covers.Pop();
    }

    /// <summary>An area of the screen, less each side of it that is covered from corner to corner.</summary>
    public Rect Uncovered(Rect area)
    {
        var (min, max) = area;
        foreach (var (_, (from, to)) in _covers)
        {
            if (from.Y <= min.Y && to.Y >= max.Y)
                (min.X, max.X) = Less(min.X, max.X, from.X, to.X);
            else if (from.X <= min.X && to.X >= max.X)
                (min.Y, max.Y) = Less(min.Y, max.Y, from.Y, to.Y);
        }
        return new Rect(min, max);
    }

    private static (float Min, float Max) Less(float min, float max, float from, float to) =>
        from <= min ? (MathF.Max(min, to), max)
        : to >= max ? (min, MathF.Min(max, from))
        : (min, max);
}
