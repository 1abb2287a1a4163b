/*
 * Builds the goal and start portals from one shared frame and gives each an animator whose clips
 * call back into a GoalAnimationHandler at set moments. Both wait until AnimationReady is set,
 * play an opening built on Pulse, and shut on ClosePortal through Shut. The goal's vortex shows
 * from the beginning, while the start's is masked until it opens. The callbacks in the clips move
 * the game along, so shifting a time here shifts the spawn, the drop or the end of the level with
 * it.
 */
namespace Quirkvat.Scenes;

/// <summary>The portals that bring the player and take it away. Routes and medal times depend on their timing.</summary>
internal static class PortalRig
{
    /// <summary>
    /// All but Opening are seconds. GoalIntro also ends the pulse that both portals share, and it
    /// has to stay below Drop, so that the start portal is back at scale 1 when its scale is reset.
    /// </summary>
    private const float GoalIntro = 0.4f;
    private const float Spawn = 0.22f;
    private const float Drop = 0.5f;
    private const float Closing = 0.3f;
    /// <summary>
    /// A size, not a time: the iris opens to 1.7 * 2.4 = 4.08 units across.
    /// </summary>
    private const float Opening = 1.7f;

    private static readonly Color Dormant = Color.Hex(0x5A6C8C);

    /// <summary>Always open, so that it can be made out from afar. It flares when the camera shows it.</summary>
    public static SceneObject Goal()
    {
        // The ring is left in its own colour here, unlike the start's, and turns dormant only when
        // the portal shuts.
        var portal = Frame(out var handler, out var vortex, out var ring, out var flare);
        return portal.With(
            new Animator()
                .State("Waiting")
                .State(
                    "Intro",
                    Pulse(portal, flare).At(GoalIntro, handler.TriggerCameraHandler).AtEnd(handler.ResetScale),
                    StateRules.Once
                )
                .State("Close", Shut(portal, vortex, ring, flare).AtEnd(handler.FinishGoalAnimation), StateRules.Final)
                .When(AnimatorParameters.AnimationReady, true, "Intro")
                .On(AnimatorParameters.ClosePortal, "Close")
        );
    }

    /// <summary>A dead ring but for the moment in which it delivers the player, so that nobody takes it for the goal.</summary>
    public static SceneObject Start()
    {
        var portal = Frame(out var handler, out var vortex, out var ring, out var flare);
        // A mask of zero size hides the whole vortex. The ring lies outside the vortex object and
        // so stays in sight.
        var iris = vortex.Add(new SpriteMask { Size = Vector2.Zero });
        ring.Color = Dormant;
        // The corner radius is kept at half the width, so the square mask is a circle throughout.
        // It reaches full size at 0.22 s, and in the same moment the mask is switched off and the
        // player spawned. At 0.5 s the scale is reset first and the player dropped after it.
        return portal.With(
            new Animator()
                .State("Waiting")
                .State(
                    "Open",
                    Pulse(portal, flare)
                        .Recolor(ring, Dormant, Color.White, (0, 0), (0.1f, 1))
                        .Value(
                            width => (iris.Size, iris.CornerRadius) = (new Vector2(width), width / 2),
                            (0, 0),
                            (Spawn, Opening * 2.4f, Ease.In)
                        )
                        .At(Spawn, handler.DisableMask)
                        .At(Spawn, handler.TriggerPlayerSpawn)
                        .At(Drop, handler.ResetScale)
                        .At(Drop, handler.TriggerPlayerDrop),
                    StateRules.Once | StateRules.Finishes
                )
                .State("Close", Shut(portal, vortex, ring, flare), StateRules.Final)
                .When(AnimatorParameters.AnimationReady, true, "Open")
                .On(AnimatorParameters.ClosePortal, "Close")
        );
    }

    private static SceneObject Frame(
        out GoalAnimationHandler handler,
        out SceneObject vortex,
        out SpriteRenderer ring,
        out Action flare
    )
    {
        // Both bursts are joined into one action, so the clips can set them off together without
        // knowing what a flare is made of.
        var (wave, stars) = (Bursts.Ring(Hues.Portal, 5), Bursts.Stars(Hues.Portal, 16, 9));
        flare = wave.Play;
        flare += stars.Play;
        return new SceneObject(
            Tags.PortalChild,
            new GoalAnimationHandler().As(out handler),
            new SceneObject(
                "Vortex",
                new SceneObject(
                    "Swirl",
                    new Drawing(2.4f, DrawVortex) { SortingLayer = SortingLayer.Scenery, Order = 5 }
                )
            ).As(out vortex),
            new SpriteRenderer("portals/ring") { SortingLayer = SortingLayer.Scenery, Order = 6 }.As(out ring),
            wave,
            stars
        );
    }

    /// <summary>
    /// Returns an unfinished clip, to which each portal adds its own callbacks. The portal swells
    /// to 1.16 and is back at 1 after 0.4 s.
    /// </summary>
    private static Clip Pulse(SceneObject portal, Action flare) =>
        new Clip()
            .At(0, () => Hub.Sound?.PlaySoundByString("PortalOpen"))
            .At(0, flare)
            .Scale(portal, (0, 1), (0.12f, 1.16f, Ease.Out), (GoalIntro, 1, Ease.OutBack));

    /// <summary>
    /// The vortex is gone at 0.21 s, and the flare goes off at that instant, just as the portal is
    /// at its smallest, 0.88. The portal springs back to 1 by 0.3 s, while the ring dulls from 0.18
    /// s on.
    /// </summary>
    private static Clip Shut(SceneObject portal, SceneObject vortex, SpriteRenderer ring, Action flare) =>
        new Clip()
            .At(0, () => Hub.Sound?.PlaySoundByString("PortalClose"))
            .Scale(vortex, (0, 1), (Closing * 0.7f, 0, Ease.InBack))
            .At(Closing * 0.7f, flare)
            .Scale(portal, (0, 1), (Closing * 0.7f, 0.88f, Ease.In), (Closing, 1, Ease.Out))
            .Recolor(ring, Color.White, Dormant, (Closing * 0.6f, 0), (Closing, 1));

    private static void DrawVortex(Easel easel)
    {
        const int Motes = 7;
        easel.Scaled(1 + 0.05f * easel.Wave(1.8f)).Draw("portals/glow");
        easel.Draw("portals/core");
        easel.Spinning(150).Draw("portals/swirl");
        easel.Spinning(260).Scaled(0.6f).Draw("portals/swirl", 0.5f);
        for (int i = 0; i < Motes; i++)
        {
            // Runs from 0 to 1 every 1.9 s, shifted by 0.61 s per mote so that they don't fall
            // together. Squaring it makes the fall speed up: halfway through, a mote has turned
            // 37.5 degrees and is still 1.575 of 2.1 units out. Its opacity is 0 at both ends,
            // which hides the jump from the centre back to the rim.
            float fall = easel.Later(i * 0.61f).Cycle(1.9f);
            easel
                .Turned(i * 360f / Motes + 150 * fall * fall)
                .At(2.1f * (1 - fall * fall), 0)
                .Scaled(0.5f)
                .Draw("pickups/sparkle", Hues.Portal.WithAlpha(float.SinPi(fall)));
        }
    }
}
