/*
 * Builds the padlock that hangs on a door and gives the door two animators to play. The one on the
 * padlock itself moves it: a rattle when entry is denied, a spring and a fall when it opens. The
 * one on the parent object plays the ring and the stars and fades the door's sprites. Build
 * assigns both, so it has to run before the door can use either.
 */
namespace Quirkvat.Scenes;

/// <summary>The lock on a door, and the two animators that the door plays.</summary>
internal static class Padlock
{
    /// <summary>
    /// One step in front of the pivot, which PlatformDressing puts at CoatOrder + 1.
    /// </summary>
    private const int Order = PlatformLook.CoatOrder + 2;
    private const float OpenDoorAlpha = 0.13f;

    public static SceneObject Build(Door door, PlatformSpriteManager sprites)
    {
        var padlock = new SceneObject(
            "Padlock",
            new SceneObject("Shackle", new SpriteRenderer("platforms/padlock-shackle") { Order = Order })
                .At(0, 0.27f)
                .As(out var shackle),
            new SceneObject("Body", new SpriteRenderer("platforms/padlock-body") { Order = Order }).At(0, -0.1f),
            door.keysNeeded > 1 ? Tally(door.keysNeeded).At(0, -0.72f) : null
        );
        // Both tracks end at rest, at 0 degrees and a scale of 1, because the state goes straight
        // back to Locked, which has no clip to set the padlock right.
        var rattle = new Clip()
            .At(0, () => Hub.Sound?.PlaySoundByString("DoorLock"))
            .Turn(padlock, (0, 0), (0.05f, 20), (0.13f, -17), (0.21f, 12), (0.29f, -6), (0.36f, 0))
            .Scale(padlock, (0, 1.25f), (0.36f, 1, Ease.Out));
        var spring = new Clip()
            .At(0, () => Hub.Sound?.PlaySoundByString("LockOpen"))
            .MoveY(shackle, (0, 0), (0.12f, 0.2f, Ease.OutBack))
            .Scale(padlock, (0, 1), (0.15f, 1.3f, Ease.OutBack))
            .MoveY(padlock, (0, 0), (0.25f, 0.6f, Ease.Out), (0.75f, -1.2f, Ease.In))
            .Turn(padlock, (0.1f, 0), (0.75f, -70))
            .Fade(padlock, (0.5f, 1), (0.75f, 0));
        var (ring, stars) = (Bursts.Ring(Hues.Gold, 4), Bursts.Stars(Hues.Gold, 14, 8));
        // Goes through spriteAlpha because PlatformAura reads the same value whenever it draws.
        var dissolve = new Clip()
            .At(0, ring.Play)
            .At(0, stars.Play)
            .Value(alpha => sprites.spriteAlpha = alpha, (0, 1), (0.2f, OpenDoorAlpha, Ease.Out));

        door.lockAnimator = new Animator()
            .State("Locked")
            .State("Denied", rattle, then: "Locked")
            .State("Open", spring, StateRules.Final)
            .When(AnimatorParameters.Opened, true, "Open")
            .On(AnimatorParameters.EntryDenied, "Denied");
        door.effectsAnimator = new Animator()
            .State("Shut")
            .State("Open", dissolve)
            .When(AnimatorParameters.DoorUnlock, true, "Open");
        // Turning back by the door's rotation keeps the lock upright: a door at 90 degrees gets a
        // lock at -90. The rotation is read once, here.
        return new SceneObject("Lock", door.effectsAnimator, ring, stars, padlock.With(door.lockAnimator)).Turned(
            -door.Owner.Rotation
        );
    }

    private static Widget Tally(int keys) => new Widget(
            "KeysNeeded",
            new Label($"×{keys}", 56)
            {
                Color = Hues.Atom,
                OutlineWidth = 0.16f,
                OutlineColor = Ink.Outline,
                Order = Order,
            }
        ).Sized(140, 70).Scaled(1 / Sprite.UnitsPerWorldUnit);
}
