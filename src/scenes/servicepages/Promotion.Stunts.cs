namespace Quirkvat.Scenes;

// The course, and the blob's run through it.
internal sealed partial class Promotion
{
    private const float BlobSize = 140;
    private const float Floor = -230;
    private const float Ceiling = 270;
    private const float Rolling = Floor + BlobSize / 2;
    private const float Hanging = Ceiling - BlobSize / 2 - 8;
    private const float StartX = -560;
    private const float LauncherX = 420;
    private const float StickX = 950;
    private const float DropX = StickX + 3 * BlobSize;
    private const float OrbitRadius = 185;

    private static readonly Vector2 Magnet = new(2050, 20);
    private static readonly Vector2 Portal = new(2850, 0);

    private IEnumerable<Widget> Course()
    {
        yield return Slab(-330, Floor - 130, 1200, 260);
        yield return Slab(LauncherX, Floor - 130, 300, 260, "launcher-overlay").As(out var launcher);
        _film.MoveY(launcher, (Launched - 0.1f, 0), (Launched, -36), (Launched + 0.6f, 0, Ease.OutElastic));
        yield return Splash(Color.Hex(0x21ABE2), Launched, LauncherX, Floor);

        for (int i = 0; i < 7; i++)
            yield return Saw(690 + i * 190, leapsAt: i is >= 1 and <= 3 ? Sticks + 0.3f * i - 0.1f : null);
        yield return Slab(1260, Floor - 190, 1380, 200);
        yield return Slab(1160, Ceiling + 100, 800, 200, "sticky-overlay");
        yield return Splash(Color.Hex(0x7BE338), Sticks, StickX, Ceiling);

        yield return Picture("effects/ring", 640).Colored(Color.Hex(0xB45CFF)).At(Magnet).Moving(Closing);
        yield return Picture("platforms/disc-magnet", 2 * OrbitRadius - BlobSize)
            .At(Magnet)
            .Moving(disc => Motion.Spin(disc, -2));

        for (int i = 1; i <= 4; i++)
        {
            float share = i / 5f;
            yield return Prize(
                "pickups/gem",
                new(Blend.Lerp(StartX, LauncherX, share), Rolling + 10),
                Blend.Lerp(Lands, Launched - 0.1f, share) - 0.05f,
                SoundFx.GemPickup
            );
        }
        yield return Prize("pickups/atom", new(2480, -70), (Slung + Arrives) / 2, SoundFx.SkillPickup);

        yield return new Widget(
            "Portal",
            Picture("portals/glow", 400),
            Picture("portals/core", 310),
            Picture("portals/swirl", 310).Moving(swirl => Motion.Spin(swirl, 1)),
            Picture("portals/ring", 400)
        ).At(Portal);

        static Clip Closing(Widget field) =>
            new Clip().Scale(field, (0, 1.2f), (0.6f, 0.35f, Ease.In)).Fade(field, (0, 0), (0.4f, 0.8f)).Looped();
    }

    private static Widget Slab(float x, float y, float width, float height, string? coat = null)
    {
        var slab = Tiled("steel").At(x, y);
        return coat is null ? slab : slab.With(Tiled(coat));

        Widget Tiled(string sprite) =>
            new Widget("Slab", new Image($"platforms/{sprite}") { DrawMode = DrawMode.Tiled }).Sized(width, height);
    }

    private Widget Saw(float x, float? leapsAt)
    {
        var saw = new Widget("Saw", Picture("platforms/saw", 180).Moving(blade => Motion.Spin(blade, 0.7f))).At(
            x,
            Floor - 70
        );
        if (leapsAt is { } at)
            _film
                .MoveY(saw, (at - 0.25f, 0), (at, 380, Ease.Out), (at + 0.25f, 0, Ease.In))
                .Sound(at, SoundFx.ImpactClank1, SoundFx.ImpactClank2);
        return saw;
    }

    private Widget Splash(Color color, float at, float x, float y)
    {
        var splash = Spray("player/droplet", color, 16, 900, (20, 44)).At(x, y).Hidden();
        _film.At(at, () => splash.Active = true);
        return splash;
    }

    private Widget Prize(string sprite, Vector2 place, float at, SoundFx sound)
    {
        var prize = Picture(sprite, 84);
        var glitter = Spray("pickups/sparkle", Ink.Gold, 7, 700, (30, 56)).Hidden();
        _film
            .MoveY(prize, (at, 0), (at + 0.3f, 240, Ease.Out))
            .Scale(prize, (at, 1), (at + 0.15f, 1.5f), (at + 0.35f, 0, Ease.In))
            .At(at, () => glitter.Active = true)
            .Sound(at, sound);
        return new Widget("Prize", prize, glitter).At(place);
    }

    private Widget Hero()
    {
        var blob = new Blob(BlobSize, "mouth-smile", "eye-happy", new Vector2(0.7f, 0));
        blob.Widget.Child("Floor")!.Active = false;
        var hero = new Widget("Hero", blob.Widget);
        const float Touches = Launched - 0.1f;
        const float Dangles = Caught - 0.2f;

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
            )
            .Scale(hero, (Arrives - 0.05f, 1), (Ends - 0.05f, 0, Ease.In))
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
        return hero;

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
        for (float step = 0; step <= Steps; step++)
            yield return (
                Blend.Lerp(Caught, Slung, step / Steps),
                centre + OrbitRadius * wave(float.Tau * (step / Steps - 0.25f))
            );
    }
}
