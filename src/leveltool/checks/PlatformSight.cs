namespace Quirkvat.LevelTool;

/// <summary>
/// Watches what is drawn of every platform that turns or travels, which a player has to time: in every tick it must
/// show some thickness, at whatever angle, and stay opaque unless it is glass, which fades by design and leaves a ghost.
/// </summary>
internal sealed class PlatformSight
{
    /// <summary>In units; about seven pixels when the camera is drawn furthest back.</summary>
    public const float LeastThickness = 0.3f;

    public const float LeastAlpha = 0.5f;

    private List<Watched>? _watched;

    /// <summary>The first lapse of each platform that had one, in words.</summary>
    public List<(string Platform, string Lapse)> Lapses { get; } = [];

    public void AfterTick(float seconds)
    {
        _watched ??= Stage.Find<LevelManager>() is null
            ? null
            :
            [
                .. Stage
                    .FindAll<PlatformBehaviorAgent>()
                    .Where(agent => agent.Owner.Has<Rotating>() || agent.Owner.Has<Elevator>())
                    .Select(agent => new Watched(agent, agent.Owner.Position)),
            ];
        foreach (var watched in _watched ?? [])
        {
            if (watched.Lapsed || !watched.Agent.Owner.IsLive)
                continue;
            var (thickness, alpha) = Drawn(watched.Agent);
            string? lapse =
                thickness < LeastThickness ? $"is drawn only {thickness:0.00} units thick"
                : alpha < LeastAlpha && !watched.Agent.Owner.Has<Disappearing>() ? $"is drawn at {alpha:0.00} opacity"
                : null;
            if (lapse is null)
                continue;
            watched.Lapsed = true;
            string kind = watched.Agent.Owner.Has<Rotating>() ? "turning platform" : "lift";
            Lapses.Add(
                (
                    $"the {kind} at {RunPrinter.Spelled(watched.Start)}",
                    $"{lapse} {(seconds < 0 ? "before the drop" : $"at {seconds:0.00} s")}"
                )
            );
        }
    }

    /// <summary>
    /// The thickness of its thickest layer as the screen shows it, measured across its longer side, and the opacity of
    /// its most opaque one. A layer that paints its own art, such as a row of saws, covers the platform's surface.
    /// </summary>
    private static (float Thickness, float Alpha) Drawn(PlatformBehaviorAgent agent)
    {
        var (thickness, alpha) = (0f, 0f);
        foreach (var layer in agent.spriteManager!.Owner.AllInTree<Graphic>())
        {
            var size = layer switch
            {
                SpriteRenderer { Sprite: null } => Vector2.Zero,
                SpriteRenderer sprite => sprite.Size,
                _ => agent.SurfaceSize,
            };
            if (!layer.IsRunning || size == Vector2.Zero)
                continue;
            var space = layer.Owner.LocalToWorld;
            var (along, across) = (
                Vector2.TransformNormal(size with { Y = 0 }, space),
                Vector2.TransformNormal(size with { X = 0 }, space)
            );
            float area = MathF.Abs(along.X * across.Y - along.Y * across.X);
            float longer = MathF.Max(along.Length(), across.Length());
            thickness = MathF.Max(thickness, longer > 0 ? area / longer : 0);
            alpha = MathF.Max(alpha, layer.Color.A * layer.Tint.A * Opacity(layer.Owner));
        }
        return (thickness, alpha);
    }

    private static float Opacity(SceneObject? node)
    {
        float opacity = 1;
        for (; node is not null; node = node.Parent)
            opacity *= Math.Clamp(node.Opacity, 0, 1);
        return opacity;
    }

    private sealed class Watched(PlatformBehaviorAgent agent, Vector2 start)
    {
        public PlatformBehaviorAgent Agent { get; } = agent;
        public Vector2 Start { get; } = start;
        public bool Lapsed { get; set; }
    }
}
