namespace Quirkvat.LevelTool;

/// <summary>All that a route may know: the level's time in seconds, and the player as anyone sees it.</summary>
public readonly record struct Sighting(float Time, Vector2 Position, Vector2 Velocity, bool Grounded, bool Stuck)
{
    public override string ToString() =>
        $"{Time, 6:0.00}s  at {Position.X, 6:0.00} {Position.Y, 6:0.00}  v {Velocity.X, 5:0.0} {Velocity.Y, 5:0.0}  "
        + (
            Stuck ? "stuck   "
            : Grounded ? "grounded"
            : "airborne"
        );
}
