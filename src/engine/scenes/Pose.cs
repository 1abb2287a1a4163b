namespace Quirkvat.Engine;

internal readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    private const float LongestTurn = 100;

    public static Pose Identity => new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 ToMatrix()
    {
        var x = Rotation == 0 ? Vector2.UnitX : Angles.Direction(Rotation);
        return new Matrix3x2(x.X * Scale.X, x.Y * Scale.X, -x.Y * Scale.Y, x.X * Scale.Y, Position.X, Position.Y);
    }

    /// <summary>The pose on the way to the next one. What changed too much to be motion is there at once.</summary>
    public Pose Towards(Pose next, float progress, float longestGlide)
    {
        float turn = Angles.Wrap(next.Rotation - Rotation);
        bool jumped = Vector2.Distance(Position, next.Position) > longestGlide;
        return new Pose(
            jumped ? next.Position : Vector2.Lerp(Position, next.Position, progress),
            MathF.Abs(turn) > LongestTurn ? next.Rotation : Rotation + turn * progress,
            Vector2.Lerp(Scale, next.Scale, progress)
        );
    }
}
