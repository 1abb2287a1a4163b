namespace Quirkvat.Scenes;

/// <summary>Draws what lies over a platform's material, from the behaviours that can act at that moment.</summary>
internal sealed class PlatformLook : Graphic
{
    /// <summary>In front of all materials, so that goo hangs over its neighbours.</summary>
    public const int CoatOrder = 1;

    private const float ArrowSpacing = 0.8f;

    // No knock that the player can give would even count against this.
    private const float UnbreakableStrength = 100_000;

    private PlatformBehaviorAgent _agent = null!;
    private PlatformOutline _outline;
    private Finish? _material;
    private Conveyor? _conveyor;
    private string? _blade;

    public PlatformLook() => Order = CoatOrder;

    protected override Rect? Bounds => Rect.Around(Vector2.Zero, _outline.OwnSize).Grown(0.5f + _outline.Thickness / 2);

    /// <param name="material">Null for a hazard, which is made of saws.</param>
    public void Fit(PlatformBehaviorAgent agent, PlatformOutline outline, Finish? material) =>
        (_agent, _outline, _material, _conveyor, _blade) = (
            agent,
            outline,
            material,
            agent.TryGet<Conveyor>(),
            material is null ? Saws.BladeFor(agent.Get<Hazard>().damageType) : null
        );

    /// <summary>Makes the whole platform look longer and thicker by so many units.</summary>
    public void Swell(Vector2 units) => Owner.Scale = ScaleFor(units * MathF.Min(1, _outline.Thickness));

    protected override void Draw(Painter painter)
    {
        var easel = Easel.Of(painter);
        if (_blade is not null)
            Saws.Draw(easel, _outline, _blade);
        if (_material != Finish.Acid)
            DrawCoats(easel);
        if (_conveyor is not null)
            DrawArrows(easel, _conveyor.CurrentSpeed);
    }

    // The pieces of a curve would come apart.
    private Vector2 ScaleFor(Vector2 growth) =>
        _outline.IsCurved ? Vector2.One : Vector2.One + growth / _outline.OwnSize;

    // Each coat lies inside the one before, so that all of them show. A round coat hides what is under it.
    private void DrawCoats(Easel easel)
    {
        var layer = _blade is null ? _outline : Saws.Housing(_outline);
        bool brittle = _agent.breakawayScript is { Enabled: true, platformStrength: < UnbreakableStrength };
        if (brittle && _material != Finish.Clay)
            layer.Draw(easel, Finish.Clay, 0.5f);
        if (_agent.launcherScript is { Enabled: true, power: > 0 })
        {
            var quiver = ScaleFor(new Vector2(-0.04f, 0.05f) * easel.Later(Owner.Position.X).Wave(0.7f));
            Coat(easel.Scaled(quiver.X, quiver.Y), Finish.Jelly, ref layer);
        }
        if (_agent.stickyScript!.Enabled)
            Coat(easel, Finish.Goo, ref layer);
        if (
            _agent.magneticScript is { Enabled: true, activated: true, magneticForce: > 0 }
            && _material != Finish.Magnet
        )
            Coat(easel, Finish.Coils, ref layer);
        if (layer.IsRound && layer != _outline && _material is not null && _material != Finish.Steel)
            layer.Draw(easel, _material);
        if (brittle && (_material != Finish.Clay || _outline.IsRound))
            _outline.Draw(easel, Finish.Cracks[0]);
    }

    private static void Coat(Easel easel, Finish coat, ref PlatformOutline layer)
    {
        layer.Draw(easel, coat);
        layer = layer.Inset();
    }

    private void DrawArrows(Easel easel, float speed)
    {
        float scale = MathF.Min(1, _outline.Thickness);
        var (belt, spacing) = (_outline.Whole.Grown(-0.35f * scale), ArrowSpacing * scale);
        for (float x = belt.Min.X + easel.Seconds * speed % spacing; x < belt.Max.X; x += spacing)
        {
            float alpha = Blend.Clamp01((belt.Extents.X - MathF.Abs(x - belt.Center.X)) * 4);
            if (_outline.Holds(x))
                easel.At(x, -0.02f).Scaled(MathF.CopySign(scale, speed), scale).Draw("platforms/conveyor-arrow", alpha);
        }
    }
}
