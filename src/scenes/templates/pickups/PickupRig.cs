/*
 * Builds the two forms of a pickup, both from the icon and hue in PickupKind. Hovering returns a
 * drawing whose motion is worked out anew from the easel at each draw. Flight returns a canvas
 * with the icon, the score text and its bursts, tied together by a clip and a
 * PickupAnimationHandler. An unknown type makes PickupKind.Of throw before anything is built.
 */
namespace Quirkvat.Scenes;

/// <summary>A pickup as it hovers in the level, and as it flies to its counter.</summary>
internal static class PickupRig
{
    private const float FlightSpeed = 1700;
    private const float IconSize = 92;

    public static SceneObject Hovering(PickupType type)
    {
        var kind = PickupKind.Of(type);
        return new SceneObject(Dressing.Fittings, new Drawing(1.2f, easel => Draw(easel, type, kind)) { Order = 5 });
    }

    /// <summary>Laid out in screen pixels from the lower left corner, as the flight measures its way.</summary>
    public static SceneObject Flight(PickupType type)
    {
        var kind = PickupKind.Of(type);
        var label = new Label("", 44)
        {
            Color = Blend.Lerp(kind.Hue, Color.White, 0.65f),
            OutlineWidth = 0.12f,
            OutlineColor = Ink.Outline,
        };
        var (ring, stars) = (Bursts.Ring(kind.Hue, 2), Bursts.Stars(kind.Hue, 8));
        var text = new Widget("Text", label).Sized(240, 60);
        var score = new Widget("Score", text, new SceneObject("Burst", ring, stars).Scaled(108));
        var icon = new Widget("Icon", new Image(kind.Icon)).Sized(IconSize);
        // The text pops up and climbs from 50 to 140 in 0.8 seconds, and fades over the last 0.25.
        var clip = new Clip()
            .At(0, ring.Play)
            .At(0, stars.Play)
            .MoveY(text, (0, 50), (0.8f, 140, Ease.Out))
            .Scale(text, (0, 0.4f), (0.18f, 1, Ease.OutBack))
            .Fade(text, (0.55f, 1), (0.8f, 0));
        // Coins, hearts, locks and potions come here; gems, skills and keys have no sound set and
        // keep their icon visible.
        if (kind.Sound is { } sound)
        {
            // These have no counter to land on.
            clip.At(0, () => Hub.Sound?.PlaySoundByString(sound)).Fade(icon, (0.12f, 1), (0.35f, 0));
        }

        return new Canvas(
            "PickupFlight",
            new PickupAnimationHandler
            {
                pickupType = type,
                mainSprite = icon.At(Anchor.BottomLeft, 0, 0),
                score = score.At(Anchor.BottomLeft, 0, 0),
                speed = FlightSpeed,
            },
            Animator.Playing(clip),
            icon,
            score
        )
        {
            InPixels = true,
        };
    }

    private static void Draw(Easel easel, PickupType type, PickupKind kind)
    {
        var body = easel.At(0, 0.08f * easel.Wave(1.9f));
        if (type == PickupType.Skill)
            DrawAtom(body.Scaled(1.15f));
        else if (type == PickupType.Coin)
            body.Scaled(0.2f + 0.8f * MathF.Abs(easel.Wave(2.4f)), 1).Draw(kind.Icon);
        else
            body.Turned((type == PickupType.Gem ? 4 : 9) * easel.Wave(2.7f)).Draw(kind.Icon);

        Twinkle(body.At(0.24f, 0.24f));
        Twinkle(body.At(-0.22f, -0.1f).Scaled(0.7f).Later(0.9f));
    }

    private static void Twinkle(Easel easel)
    {
        // The sparkle shows for the first fifth of each cycle only. It grows from nothing to 1.1
        // at mid-life, then shrinks to nothing again, turning 90 degrees meanwhile.
        float life = easel.Cycle(2.3f) * 5;
        if (life < 1)
            easel.Turned(90 * life).Scaled(1.1f * float.SinPi(life)).Draw("pickups/sparkle");
    }

    private static void DrawAtom(Easel easel)
    {
        const int Orbits = 3;
        easel = easel.Spinning(20);
        for (int i = 0; i < Orbits; i++)
            easel.Turned(60 * i).Draw("pickups/atom-orbit");
        // The opposite spin cancels the atom's own, so the nucleus only pulses.
        easel.Spinning(-20).Scaled(1 + 0.08f * easel.Wave(0.9f)).Draw("pickups/atom-nucleus");
        for (int i = 0; i < Orbits; i++)
        {
            // The point is found on an unturned ellipse; the turn below, the same as its orbit's,
            // lays it on the drawn ring.
            var onEllipse = Angles.Direction(360 * easel.Later(i * 0.45f).Cycle(1.2f)) * new Vector2(0.46f, 0.18f);
            easel.Turned(60 * i).At(onEllipse).Draw("pickups/atom-electron");
        }
    }
}
