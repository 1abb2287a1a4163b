/*
 * Draws the moving effects around a platform afresh on each call of Draw, from the agent's current
 * state and the outline given at construction. Draw picks the effects: a magnetic field, as one
 * piece or as the dashed edge of a curve, then chevrons, an energy ripple and the ghost of glass.
 * The ripple and chevrons fade with the sprites' alpha, the ghost grows as that alpha falls, and
 * the field ignores it. All movement comes from the easel's clock, so no state is kept between
 * frames.
 */
namespace Quirkvat.Scenes;

/// <summary>Draws what shows in the air around a platform: a magnet's field, a launcher's chevrons, the ghost of unseen glass.</summary>
internal sealed class PlatformAura(PlatformBehaviorAgent agent, PlatformOutline outline) : Graphic
{
    private const float ChevronRise = 1.3f;
    private const float ChevronSpacing = 2.6f;
    private const float GhostAlpha = 0.1f;

    /// <summary>
    /// Looked up once, at construction, so the component must be on the platform by then.
    /// </summary>
    private readonly Disappearing? _glass = agent.TryGet<Disappearing>();

    /// <summary>
    /// The margin of 2.3 leaves room for chevrons, whose centres climb 1.3 above the surface. With
    /// nothing to show, the result is an all-zero rectangle, not null.
    /// </summary>
    protected override Rect? Bounds =>
        HasField || agent.launcherExplicit || agent.isEnergyPlatform || _glass is not null
            ? Field.Union(Rect.Around(Vector2.Zero, outline.OwnSize).Grown(ChevronRise + 1))
            : default(Rect);

    private bool HasField =>
        agent.magneticScript is { Enabled: true, activated: true, magneticForce: > 0 } && agent.effectArea > 0;

    /// <summary>
    /// The trigger's stretch applies to boxes only; a round platform keeps its own size and just
    /// grows by effectArea.
    /// </summary>
    private Rect Field =>
        Rect.Around(agent.triggerOffset, outline.OwnSize * (outline.IsRound ? Vector2.One : agent.triggerSize))
            .Grown(agent.effectArea);

    protected override void Draw(Painter painter)
    {
        var easel = Easel.Of(painter);
        float alpha = agent.spriteManager!.spriteAlpha;
        if (HasField && outline.IsCurved)
            DrawCurvedField(easel);
        else if (HasField)
            DrawField(easel, agent.magneticExplicit ? 1 : 0.6f);
        if (agent.launcherExplicit)
            DrawChevrons(easel, alpha);
        // Distance and fade use the same period of 1.1 seconds, so the ring is gone just as it
        // reaches half a unit and starts again.
        if (agent.isEnergyPlatform)
            DrawRipple(
                easel,
                Rect.Around(Vector2.Zero, outline.OwnSize),
                0.5f * easel.Cycle(1.1f),
                Hues.Portal.WithAlpha(alpha * (1 - easel.Cycle(1.1f)))
            );

        // Glass that has gone for good leaves no trace.
        if (_glass is { invertFade: true } or { behaviorType: not Disappearing.BehaviorType.OneShot })
            outline.Draw(easel, Finish.Glass, GhostAlpha * (1 - alpha) * (1 + 0.35f * easel.Wave(2.6f)));
    }

    private void DrawField(Easel easel, float alpha)
    {
        var (field, reach) = (Field, agent.effectArea);
        easel.At(field.Center).Tile("platforms/magnet-field", field.Size, Color.White.WithAlpha(alpha), Corner(reach));
        for (int i = 0; i < 2; i++)
        {
            // The two rings run half a cycle apart. Each starts at the field's edge and closes in
            // on the core: with a reach of 2, it stands 1.5 out at half time. The sine is zero at
            // both ends, which hides the jump back.
            float fall = easel.Later(i * 1.1f).Cycle(2.2f);
            var color = Hues.Magnet.WithAlpha(0.24f * alpha * float.SinPi(fall));
            DrawRipple(easel, field.Grown(-reach), reach * (1 - fall * fall), color);
        }
        // A centred field without stretch never passes: with a reach and height of 1 its bottom
        // lies at -1.5, and it must lie below -3.
        if (!outline.IsRound && -field.Min.Y > 2 * reach + outline.OwnSize.Y)
            DrawBeam(easel, field, alpha);
    }

    // A field that reaches far down is mostly middle, which the sprite leaves clear: bands rise through it to the magnet.
    private void DrawBeam(Easel easel, Rect field, float alpha)
    {
        const float Spacing = 1.6f;
        var (painter, color) = (easel.Ready(), Blend.Lerp(Hues.Magnet, Color.White, 0.35f));
        painter.Fill(field, Hues.Magnet.WithAlpha(0.1f * alpha), agent.effectArea);
        painter.Stroke(field, color.WithAlpha(0.3f * alpha), 0.05f, agent.effectArea);

        var wing = new Vector2(field.Size.X / 2 - 0.4f, 0.5f);
        // Raised by the height of the wings, which hang below their tip, so that the lowest band
        // stays inside the field.
        float bottom = field.Min.Y + wing.Y + agent.effectArea / 2;
        // The bands climb one spacing in 0.9 seconds and then start over, each where the one above
        // it was, so the stream looks endless. It ends at the platform's centre line.
        for (float y = bottom + Spacing * easel.Cycle(0.9f); y < 0; y += Spacing)
        {
            var tip = new Vector2(field.Center.X, y);
            // Fades a band in over its first unit and out over its last, so none pops up or
            // vanishes.
            var band = color.WithAlpha(0.22f * alpha * Blend.Clamp01(MathF.Min(y - bottom, -y)));
            painter.Line(tip, tip - wing, band, 0.07f);
            painter.Line(tip, tip + wing with { Y = -wing.Y }, band, 0.07f);
        }
    }

    // The fields of a curve's many pieces would pile up, so only their common edge is drawn.
    private void DrawCurvedField(Easel easel)
    {
        const float Dash = 0.5f;
        var (painter, color) = (easel.Ready(), Blend.Lerp(Hues.Magnet, Color.White, 0.5f).WithAlpha(0.45f));
        var (along, edge) = (new Vector2(Dash / 5, 0), outline.Thickness / 2 + agent.effectArea);
        for (float x = -outline.Size.X / 2; x < outline.Size.X / 2; x += Dash)
        {
            // Snaps to a grid that starts at the whole curve's edge, so that dashes run on evenly
            // from piece to piece. With the whole starting at -1.3, x = -0.5 gives -0.3. Holds
            // leaves out a place past this piece's end, and a dash on a seam falls to one piece
            // only.
            float place = outline.Whole.Min.X + Dash * MathF.Ceiling((x - outline.Whole.Min.X) / Dash);
            for (int side = -1; side <= 1 && outline.Holds(place); side += 2)
            {
                var middle = new Vector2(place, side * edge);
                painter.Line(middle - along, middle + along, color, 0.04f);
            }
        }
    }

    private void DrawRipple(Easel easel, Rect core, float distance, Color color) =>
        easel.Ready().Stroke(core.Grown(distance), color, 0.04f, Corner(distance));

    /// <summary>
    /// A box has sharp corners that round off with distance; a capsule starts from the radius of
    /// its ends.
    /// </summary>
    private float Corner(float distance) => distance + (outline.IsRound ? outline.Thickness / 2 : 0);

    // A wall throws to both sides; anything else the way that it was laid.
    private void DrawChevrons(Easel easel, float alpha)
    {
        var size = outline.Whole.Size;
        if (size.Y > size.X * 1.5f)
            (easel, size) = (easel.Turned(90), new Vector2(size.Y, size.X));
        // Has to follow the swap above, so that the angle is that of the platform's length,
        // whichever way it was laid.
        bool isWall = !outline.IsCurved && MathF.Abs(Angles.Direction(easel.Angle).Y) > 0.95f;
        // Leaves out a capsule's round ends. A circle comes to 0 and still gets one column, at its
        // centre. A box 6 long gets two, at -1.5 and 1.5.
        float straight = outline.IsRound ? size.X - size.Y : size.X;
        int columns = Math.Max(1, (int)MathF.Round(straight / ChevronSpacing));
        for (int side = 0; side < (isWall ? 2 : 1); side++)
        for (int column = 0; column < columns; column++)
        for (int i = 0; i < 3; i++)
        {
            float x = outline.Whole.Center.X + straight * ((column + 0.5f) / columns - 0.5f);
            if (!outline.Holds(x))
                continue;
            // Three chevrons, 0.4 seconds apart in a cycle of 1.2, follow each other evenly. Each
            // fades in over the first sixth of its climb and out from a third onwards.
            float rise = easel.Later(i * 0.4f).Cycle(1.2f);
            easel
                .Turned(180 * side)
                .At(x, size.Y / 2 + rise * ChevronRise)
                .Draw("platforms/chevron", alpha * Blend.Clamp01(1.5f * (1 - rise)) * Blend.Clamp01(rise * 6));
        }
    }
}
