/*
 * Builds the scene objects that stand behind a level's platforms. Still pieces go through Of,
 * which wraps a drawing function in a Drawing on the Scenery layer, while Gear, WarningLight and
 * ColorLamp add animators or handlers to such pieces. ArrowSign, Pipe and Chain are drawing
 * functions that fit the Prop delegate and can be handed to Of. Themed parts fetch their inks at
 * each draw, but sprites made by Part carry a colour of their own that the clips can change.
 */
namespace Quirkvat.Scenes;

/// <summary>What a level's author may put behind the platforms. It takes the colours of the level's backdrop.</summary>
internal static class Decorations
{
    private const float TurnSeconds = 12;

    /// <summary>
    /// Looked up anew at each use, so a piece may be built before the backdrop exists. Without a
    /// backdrop it falls back to the first hall.
    /// </summary>
    private static Inks Inks => (Stage.Find<LabBackdrop>()?.Hall ?? Hall.Of(default)).Faded(0.1f);

    public static SceneObject Of(Prop prop, float reach = 6.5f) => new("Prop", Scenery(prop, reach));

    public static SceneObject Gear()
    {
        var wheel = Of((easel, inks) => easel.Draw("backdrop/gear-drilled", inks.Metal), 2);
        // Both states make a full turn in 12 seconds at speed 1, which is 30 degrees a second;
        // only the sign differs.
        var animator = new Animator()
            .State("Clockwise", Turning(wheel, -360, TurnSeconds), speed: AnimatorParameters.Speed)
            .State("Anticlockwise", Turning(wheel, 360, TurnSeconds), speed: AnimatorParameters.Speed)
            .When(AnimatorParameters.Reverse, true, "Anticlockwise")
            .When(AnimatorParameters.Reverse, false, "Clockwise");
        return new("Gear", animator, new BackgroundGearAnimationHandler { gearAnimator = animator, speed = 1 }, wheel);
    }

    /// <summary>It flashes all the time, or with useTrigger only while something is in its area.</summary>
    public static SceneObject WarningLight()
    {
        var inner = Part("backdrop/warning-inner", Blend.Lerp(Hues.Hazard, Ink.Outline, 0.5f));
        // With an alpha of 0 the glow stays unseen until its clip recolours it.
        var glow = Part("backdrop/warning-glow", Hues.Hazard.WithAlpha(0));
        // The handler and the scene objects below must share the same two animators, or the
        // handler would steer clips that move nothing.
        var handler = new WarningLightAnimationHandler
        {
            innerAnimator = Animator.Playing(
                new Clip()
                    .Recolor(inner, inner.Color, Hues.Hazard, (0, 0.3f), (0.3f, 1, Ease.Sine), (0.6f, 0.3f, Ease.Sine))
                    .Looped()
            ),
            glowAnimator = Animator.Playing(
                Turning(glow.Owner.At(0, 0.1f), -360, 1.2f).Recolor(glow, glow.Color, Hues.Hazard, (0, 0.8f))
            ),
        };
        return new(
            "WarningLight",
            handler,
            new BoxCollider { Size = new Vector2(8), IsTrigger = true },
            inner.Owner.With(handler.innerAnimator),
            Of((easel, inks) => easel.Draw("backdrop/warning-housing", inks.Metal), 1),
            glow.Owner.With(handler.glowAnimator)
        );
    }

    public static SceneObject ColorLamp()
    {
        var bulb = Part("effects/dot", Hues.Portal.WithAlpha(0.8f));
        bulb.Size = new Vector2(1.7f);
        // The cycle sits on the bulb's own object, so the lantern around it keeps the hall's inks.
        var cycle = new SimplePlatformAnimation
        {
            colorFade = true,
            fadeSpeed = 0.012f,
            colors = [Hues.Portal, Hues.Launcher, Hues.Magnet, Hues.Gem, Hues.Gold],
        };
        return Of(Lantern, 1).With(bulb.Owner.At(0, 0.1f).With(cycle));
    }

    /// <summary>It points along its x axis.</summary>
    public static void ArrowSign(Easel easel, Inks inks) =>
        easel.Draw(
            "backdrop/arrow-sign",
            Blend.Lerp(inks.Metal, inks.Light.WithAlpha(1), 0.4f + 0.15f * easel.Wave(1.4f))
        );

    /// <summary>It rises from the floor, crosses over through a valve, and goes back in.</summary>
    public static void Pipe(Easel easel, Inks inks)
    {
        const float Height = 3;
        // The elbows sit at 2.5 to either side and fill 0.7 of each arm, so the crossing stops at
        // 1.8 and the legs at 2.3.
        easel.Span("backdrop/pipe", new Vector2(-1.8f, Height), new Vector2(1.8f, Height), inks.Metal);
        easel.At(0, Height).Draw("backdrop/pipe-valve", inks.Metal);
        for (int side = -1; side <= 1; side += 2)
        {
            var leg = easel.Scaled(side, 1).At(2.5f, 0);
            leg.Span("backdrop/pipe", Vector2.Zero, new Vector2(0, Height - 0.7f), inks.Metal);
            leg.At(0, Height).Draw("backdrop/pipe-elbow", inks.Metal);
        }
    }

    /// <summary>
    /// Turning comes before the shift, so the chain swings about its upper end: 4 long and centred
    /// 2 below the origin.
    /// </summary>
    public static void Chain(Easel easel, Inks inks) =>
        easel.Turned(1.5f * easel.Wave(4)).At(0, -2).Tile("backdrop/chain", new Vector2(0.4f, 4), inks.Metal);

    private static void Lantern(Easel easel, Inks inks)
    {
        easel.Draw("backdrop/warning-inner", inks.Light);
        easel.Draw("backdrop/warning-housing", inks.Metal);
    }

    private static Drawing Scenery(Prop prop, float reach) =>
        new(reach, easel => prop(easel, Inks)) { SortingLayer = SortingLayer.Scenery };

    private static SpriteRenderer Part(string sprite, Color color) =>
        new SceneObject(Path.GetFileName(sprite)).Add(
            new SpriteRenderer(sprite) { Color = color, SortingLayer = SortingLayer.Scenery }
        );

    /// <summary>
    /// Give whole turns only, or the loop would jump where it starts again.
    /// </summary>
    private static Clip Turning(SceneObject node, float degrees, float seconds) =>
        new Clip().Turn(node, (0, 0), (seconds, degrees)).Looped();
}
