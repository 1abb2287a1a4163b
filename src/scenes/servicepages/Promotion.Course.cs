/*
 * Lays out the scenery of the promotion and writes its share of the film: slabs, saws, splashes,
 * prizes, the magnet and the portal. Course yields the widgets one by one, and most of its helpers
 * add timed tracks to the shared _film as they build, so going through it twice would record those
 * tracks twice. Places come from the constants here and times from the beats, both of which the
 * blob's run uses too; a change to either shifts scenery and blob together.
 */
namespace Quirkvat.Scenes;

// The course: its measures, and what stands on it.
internal sealed partial class Promotion
{
    private const float BlobSize = 140;
    private const float Floor = -230;
    private const float Ceiling = 270;
    /// <summary>
    /// Heights of the blob's centre: half its size above the floor, -230 + 70 = -160, and half its
    /// size and 8 more below the ceiling, 270 - 70 - 8 = 192.
    /// </summary>
    private const float Rolling = Floor + BlobSize / 2;
    private const float Hanging = Ceiling - BlobSize / 2 - 8;
    private const float StartX = -560;
    private const float LauncherX = 420;
    private const float StickX = 950;
    /// <summary>
    /// Three times the blob's size past StickX, to match the three quarter turns it makes as a
    /// square along the ceiling.
    /// </summary>
    private const float DropX = StickX + 3 * BlobSize;
    private const float OrbitRadius = 185;

    private static readonly Vector2 Magnet = new(2050, 20);
    private static readonly Vector2 Portal = new(2850, 0);

    private IEnumerable<Widget> Course()
    {
        // A slab is placed by its centre: half its height of 260 below the floor puts its top edge
        // right at Floor.
        yield return Slab(-330, Floor - 130, 1200, 260);
        yield return Slab(LauncherX, Floor - 130, 300, 260, "launcher-overlay").As(out var launcher);
        _film.MoveY(launcher, (Touches, 0), (Launched, -36), (Launched + 0.6f, 0, Ease.OutElastic));
        yield return Splash(Color.Hex(0x21ABE2), Launched, LauncherX, Floor);

        // Seven saws from x = 690 to 1830. Those with i from 1 to 3 leap in turn, at 2.22, 2.57
        // and 2.92 seconds, each at a place the blob has already passed.
        for (int i = 0; i < 7; i++)
            yield return Saw(690 + i * 190, leapsAt: i is >= 1 and <= 3 ? Sticks + 0.35f * i + 0.12f : null);
        yield return Slab(1260, Floor - 190, 1380, 200);
        yield return Slab(1160, Ceiling + 100, 800, 200, "sticky-overlay");
        yield return Splash(Color.Hex(0x7BE338), Sticks, StickX, Ceiling);

        yield return Picture("effects/ring", 640).Colored(Color.Hex(0xB45CFF)).At(Magnet).Moving(Closing);
        // The disc's radius is the orbit's less half a blob, 185 - 70 = 115, so that the blob
        // circles with its edge against the disc.
        yield return Picture("platforms/disc-magnet", 2 * OrbitRadius - BlobSize)
            .At(Magnet)
            .Moving(disc => Motion.Spin(disc, -2));

        for (int i = 1; i <= 4; i++)
        {
            // One share sets both place and time, so each gem is taken as the rolling blob gets
            // there. The first, at 0.2, lies at x = -364 and goes at 0.64 - 0.05 = 0.59 seconds, a
            // touch early.
            float share = i / 5f;
            yield return Prize(
                "pickups/gem",
                new(Blend.Lerp(StartX, LauncherX, share), Rolling + 10),
                Blend.Lerp(Lands, Touches, share) - 0.05f,
                SoundFx.GemPickup
            );
        }
        // Close to the middle of the straight flight from magnet to portal, and taken at the
        // middle of its time, 4.125 seconds.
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
        // The coat is a second layer of the same size on top of the steel.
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
        // The leap peaks at the given time, with a clank, and takes a quarter of a second each
        // way.
        if (leapsAt is { } at)
            _film
                .MoveY(saw, (at - 0.25f, 0), (at, 380, Ease.Out), (at + 0.25f, 0, Ease.In))
                .Sound(at, SoundFx.ImpactClank1, SoundFx.ImpactClank2);
        return saw;
    }

    private Widget Splash(Color color, float at, float x, float y)
    {
        // Has to start hidden, because a spray bursts when it is enabled; the film enables it on
        // its beat.
        var splash = Spray("ui/disc", color, 18, 900, (14, 34)).At(x, y).Hidden();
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
        // The outer widget holds the place, so the film can lift and shrink the prize while the
        // glitter stays where it was taken.
        return new Widget("Prize", prize, glitter).At(place);
    }
}
