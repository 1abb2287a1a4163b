/*
 * Records a lift's path once in OnCreate, then draws the rails at each Draw, along with thrusters
 * or a rotator's arm. Rails and arm use world space, while thrusters follow the platform.
 */
namespace Quirkvat.Scenes;

/// <summary>Draws what a moving platform hangs from: the rail of a lift, the arm of a rotator. These stay put in the world.</summary>
internal sealed class Mounting(SceneObject platform, PlatformOutline outline) : Graphic
{
    /// <summary>
    /// Both are looked up on construction, so the platform must already have them.
    /// </summary>
    private readonly Elevator? _lift = platform.TryGet<Elevator>();
    private readonly Rotating? _rotator = platform.TryGet<Rotating>();
    private readonly List<(Vector2 From, Vector2 To)> _rails = [];

    protected override Rect? Bounds => null;

    // Before the lift starts, and rewrites its waypoints.
    protected override void OnCreate()
    {
        if (_lift is null)
            return;
        var origin = platform.Position;
        var from = origin;
        // Offsets count from the origin, not from the last stop: from (2, 0), offsets (0, 3) and
        // (4, 3) give rails to (2, 3) and then (6, 3).
        foreach (var (i, offset) in _lift.targetPositions.Index())
        {
            if (!_lift.snapToTarget.ElementAtOrDefault(i))
                _rails.Add((from, origin + offset));
            from = origin + offset;
        }
        // With a single target the way back would only retrace the first rail.
        if (_lift.elevatorType == ElevatorType.Continuous && _lift.targetPositions.Count > 1)
            _rails.Add((from, origin));
    }

    protected override void Draw(Painter painter)
    {
        var own = Easel.Of(painter);
        var world = own with { Space = painter.WorldSpace };
        foreach (var (from, to) in _rails)
            world.Span("platforms/rail", from, to, overhang: 0.15f);
        if (_lift is not null && _rotator is null && !platform.Has<Hazard>())
            DrawThrusters(own.Turned(outline.Turn), platform.Get<PlatformBehaviorAgent>().spriteManager!.spriteAlpha);
        if (_rotator is null)
            return;

        Matrix3x2.Invert(world.Space, out var toWorld);
        // The centre is taken back from the drawn position, so the rod ends where the platform
        // appears.
        var (pivot, center) = (_rotator.GetPivot(), Vector2.Transform(own.Space.Translation, toWorld));
        if (Vector2.Distance(pivot, platform.Position) < 0.1f)
            return;
        world.Span("platforms/rod", pivot, center);
        world.At(pivot).Turned((center - pivot).Heading()).Scaled(1.25f).Draw("platforms/pivot");
    }

    private void DrawThrusters(Easel easel, float alpha)
    {
        float spread = MathF.Max(0, outline.Size.X / 2 - (outline.IsRound ? outline.Size.Y / 2 + 0.2f : 0.6f));
        // A box 4 wide gets nozzles at -1.4 and 1.4. One 1.5 wide has a spread of 0.15, so the
        // loop starts at 0 and draws a single nozzle in the middle.
        for (int side = spread > 0.3f ? -1 : 0; side <= 1; side += 2)
        {
            var nozzle = easel.At(side * spread, -outline.Size.Y / 2 - 0.1f);
            nozzle
                .Scaled(1, 0.72f + 0.1f * easel.Later(side * 0.05f).Wave(0.17f))
                .At(0, -0.55f)
                .Draw("platforms/thruster-glow", alpha);
            nozzle.Draw("platforms/thruster", alpha);
        }
    }
}
