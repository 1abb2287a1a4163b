/*
 * Writes the blob's part of the film, from its fall into the hall to its vanishing in the portal.
 * Hero builds the blob inside a wrapper and lets three methods add tracks to the shared _film:
 * Travel moves and shrinks the wrapper, Tumble turns the ball and squashes the blob, and Act
 * changes faces and shapes and plays sounds. They agree with one another, and with the course,
 * only through the common beats, so a new moment in one usually needs its match in the others.
 */
namespace Quirkvat.Scenes;

// The blob's run through the course.
internal sealed partial class Promotion
{
    private Widget Hero()
    {
        var blob = new Blob(BlobSize, "mouth-smile", "eye-happy", new Vector2(0.7f, 0));
        // This child would otherwise travel through the air along with the blob.
        blob.Widget.Child("Floor")!.Active = false;
        var hero = new Widget("Hero", blob.Widget);
        Travel(hero);
        Tumble(blob);
        Act(blob);
        return hero;
    }

    /// <summary>
    /// Both coordinates have to follow the same beats to give one path. The blob starts at a height
    /// of 520, out of sight above a picture that reaches up to 410, and falls to Rolling by 0.5
    /// seconds. The Orbit keyframes are spliced in between Dangles and Arrives, so the times keep
    /// rising.
    /// </summary>
    private void Travel(Widget hero) =>
        _film
            .MoveX(
                hero,
                [
                    (0, StartX - 120),
                    (Lands, StartX),
                    (Touches, LauncherX),
                    (Launched, LauncherX),
                    (Sticks, StickX),
                    (Sticks + 0.15f, StickX),
                    (Drops, DropX),
                    (Dangles, DropX + 190, Ease.Out),
                    .. Orbit(Magnet.X, float.Cos),
                    (Arrives, Portal.X),
                ]
            )
            .MoveY(
                hero,
                [
                    (0.15f, 520),
                    (Lands, Rolling, Ease.In),
                    (Touches, Rolling),
                    (Launched, Rolling - 60),
                    (Sticks, Hanging, Ease.Out),
                    (Drops, Hanging),
                    (Dangles, Floor + 105, Ease.InOut),
                    .. Orbit(Magnet.Y, float.Sin),
                    (Arrives, Portal.Y),
                ]
            )
            .Scale(hero, (Arrives - 0.05f, 1), (Ends - 0.05f, 0, Ease.In));

    /// <summary>
    /// The turns suit the shape. At Sticks the blob is a square and stops at -900 degrees, two and
    /// a half turns, so a side lies flat; it then tips by 90 degrees three times, to -630, while
    /// Travel carries it three of its own widths to DropX.
    /// </summary>
    private void Tumble(Blob blob) =>
        _film
            .Turn(
                blob.Ball,
                (Lands, 0),
                (Touches, -720),
                (Launched, -720),
                (Sticks, -900),
                (Sticks + 0.15f, -900),
                (Sticks + 0.42f, -810, Ease.InOut),
                (Sticks + 0.69f, -720, Ease.InOut),
                (Drops, -630, Ease.InOut),
                (Dangles, -720, Ease.Out),
                (Slung, -360),
                (Ends, 720)
            )
            .Squash(
                blob.Widget,
                (Lands - 0.04f, 0.85f),
                (Lands + 0.04f, 1.35f),
                (Lands + 0.25f, 1, Ease.OutBack),
                (Touches, 1),
                (Launched, 1.5f),
                (Launched + 0.08f, 0.7f),
                (Sticks - 0.03f, 1),
                (Sticks + 0.03f, 1.35f),
                (Sticks + 0.25f, 1, Ease.OutBack),
                (Dangles, 1),
                (Dangles + 0.12f, 1.45f),
                (Caught + 0.1f, 1)
            );

    private void Act(Blob blob)
    {
        _film
            .Sound(Lands, SoundFx.EyesBounce1)
            .Sound(Launched, SoundFx.LauncherBounceHeavy)
            .At(Launched, blob.Mouth("mouth-grin"))
            .At(Launched + 0.2f, Shape("square"))
            .Sound(Sticks, SoundFx.StickyEngage)
            .At(Sticks + 0.2f, blob.Mouth("mouth-oh"))
            .At(Drops, Shape("ball"))
            .Sound(Drops, SoundFx.StickyDisengage)
            .Sound(Drops, SoundFx.OhNo)
            .Sound(Dangles, SoundFx.LauncherBounceLight)
            .At(Caught, blob.Mouth("mouth-grin"))
            .At(Caught, blob.ShutEyes)
            .Sound(Arrives, SoundFx.PortalExit);

        // Returns an action for the film to run on its beat, not at once. The shine belongs to the
        // ball and goes off while the blob is a square.
        Action Shape(string name) =>
            () =>
            {
                blob.Ball.Get<Image>().Sprite = Sprite.Named($"player/{name}");
                blob.Ball.Child("ball-shine")!.Active = name == "ball";
            };
    }

    /// <summary>One coordinate of a turn about the magnet, which begins and ends beneath it.</summary>
    private static IEnumerable<Keyframe> Orbit(float centre, Func<float, float> wave)
    {
        const int Steps = 24;
        // The quarter taken off starts the circle at the bottom: step 0 gives (2050, -165), step 6
        // the right side (2235, 20), step 12 the top, and step 24 the bottom again. Cosine for x
        // and sine for y must go through the same 25 times, 0.025 seconds apart. The float counter
        // keeps step / Steps from being a whole-number division.
        for (float step = 0; step <= Steps; step++)
            yield return (
                Blend.Lerp(Caught, Slung, step / Steps),
                centre + OrbitRadius * wave(float.Tau * (step / Steps - 0.25f))
            );
    }
}
