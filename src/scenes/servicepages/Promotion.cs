/*
 * Puts the trailer together and plays it as one Clip on one Animator. Build works out the speed,
 * and Shoot gathers the course and the hero, whose builders write their tracks into _film, then
 * adds the camera, the shouted words, the flash and the cut to the finale. The view is nested: the
 * set slides sideways inside a camera that zooms and shakes, while the hall behind slides more
 * slowly on its own. The finale waits hidden and is switched on by the film at Ends.
 */
namespace Quirkvat.Scenes;

/// <summary>
/// The game's trailer, in one shot: the blob rolls, is launched, sticks above the saws, drops, is saved by a magnet and
/// slung into the portal, out of which the logo bursts.
/// </summary>
internal sealed partial class Promotion
{
    public const float Width = 1600;
    public const float Height = 820;

    // The beats, in seconds.
    private const float Lands = 0.5f;
    /// <summary>
    /// Each beat must come later than the one above it, since the tracks use them as successive
    /// keyframes. Offsets have to fit in between as well: Sticks + 0.69 is 2.44 and must stay short
    /// of Drops at 2.7.
    /// </summary>
    private const float Touches = 1.2f;
    private const float Launched = 1.3f;
    private const float Sticks = 1.75f;
    private const float Drops = 2.7f;
    private const float Dangles = 3.15f;
    private const float Caught = 3.35f;
    private const float Slung = 3.95f;
    private const float Arrives = 4.3f;
    private const float Ends = 4.65f;

    /// <summary>
    /// One clip for the blob, the scenery and the camera, so that a single speed keeps them in
    /// step.
    /// </summary>
    private readonly Clip _film = new();

    /// <summary>The film, hurried if it would not otherwise reach its logo in so many seconds.</summary>
    public static Widget Build(float seconds) => new Promotion().Shoot(MathF.Max(1, (Ends + 0.3f) / seconds));

    private Widget Shoot(float speed)
    {
        var hall = Group("Hall", LabBackdrop.BehindMenus(LabTheme.Dynamo, seed: 3));
        // Spreading Course here is what makes it run, and with it the writing of its tracks.
        var set = new Widget("Set", [.. Course(), Hero()]);
        var camera = new Widget("Camera", set);
        // The hall moves a quarter as far as the set, which makes it look distant. It stands
        // outside the camera, so zoom and shake leave it alone.
        _film
            .MoveX(set, Pan(1))
            .MoveX(hall, Pan(0.25f))
            .Scale(
                camera,
                (Drops, 1),
                (Drops + 0.4f, 1.3f, Ease.Out),
                (Caught + 0.1f, 1, Ease.InOut),
                (Arrives, 1),
                (Ends, 2.6f, Ease.In)
            )
            .MoveY(
                camera,
                (Sticks, 0),
                (Sticks + 0.04f, 22),
                (Sticks + 0.4f, 0, Ease.OutElastic),
                (Drops, 0),
                (Drops + 0.4f, 110, Ease.Out),
                (Caught + 0.1f, 0, Ease.InOut)
            );

        var screen = new Widget(
            "Promotion",
            new SpriteMask { CornerRadius = 24 },
            Group(
                    "Action",
                    hall,
                    camera,
                    Shout(Phrase.Launcher, Color.Hex(0x5FD0FF), Launched - 0.25f, -460, 40),
                    Shout(Phrase.Sticky, Ink.Green, Sticks + 0.05f, 370, -50),
                    Shout(Phrase.Magnetic, Color.Hex(0xD39BFF), Caught, 0, 310)
                )
                .As(out var action),
            Finale().As(out var finale),
            Group("Flash", new Image()).Faded(0).As(out var flash)
        ).Sized(Width, Height);
        // The flash is full at the moment of the cut, 4.65 seconds, and so covers the exchange of
        // action for finale; it has cleared again by 4.95.
        _film
            .Fade(flash, (Ends - 0.12f, 0), (Ends, 1), (Ends + 0.3f, 0))
            .At(Ends, () => (action.Active, finale.Active) = (false, true));

        var projector = new Animator { RealTime = true }.State("Film", _film, speed: AnimatorParameters.Speed);
        // The speed is set on this animator, and so applies to the film and not to the clips that
        // widgets run by themselves.
        projector.SetFloat(AnimatorParameters.Speed, speed);
        return screen.With(projector);

        // Slides the set against the blob's run to keep it in view. At Sticks a depth of 1 gives
        // -950, which brings StickX to the middle, and at the end -2850 does the same for the
        // portal, so that the last zoom goes straight into it.
        static Keyframe[] Pan(float depth) =>
            [
                (Lands, 0),
                (Sticks, -950 * depth, Ease.Sine),
                (Drops, -1400 * depth, Ease.Sine),
                (Caught + 0.2f, -1950 * depth, Ease.Sine),
                (Slung - 0.1f, -2050 * depth),
                (Arrives + 0.1f, -Portal.X * depth, Ease.Sine),
            ];
    }

    /// <summary>A word that slams in, and is gone by the next beat.</summary>
    private Widget Shout(Phrase word, Color color, float at, float x, float y)
    {
        var shout = Text(word, 110, 560).Colored(color).Turned(x > 0 ? -6 : 6).At(x, y).Scaled(0);
        // Takes 0.82 seconds in all: the word for the launcher starts at 1.05 and has shrunk to
        // nothing at 1.87.
        _film.Scale(shout, (at, 0), (at + 0.2f, 1, Ease.OutBack), (at + 0.7f, 1.08f), (at + 0.82f, 0, Ease.In));
        return shout;
    }

    private static Widget Finale()
    {
        var logo = Picture("title/logo", 1100, 390).At(0, 160);
        // The number is read from the list of levels, so the claim stays right when levels are
        // added.
        var claim = Text($"{GlobalSettingsManager.Instance.Levels.Count} experiments. One brave blob.", 60, 1300)
            .At(0, -70);
        var mascot = Mascot.Standing(170, Vector2.Zero).At(0, -240);
        // Hidden until the cut, because its sprays burst when enabled and would otherwise be spent
        // before anyone saw them.
        return Group(
                "Finale",
                new Image { Color = Color.Hex(0x1B4A66) },
                Rays(2000, Color.Hex(0x3DFFD8).WithAlpha(0.5f)).At(0, 100),
                Spray("pickups/gem", Color.White, 16, 1900, (60, 100)),
                Spray("icons/star", Color.White, 16, 1900, (50, 90)),
                new Widget("Logo", logo).Moving(sign => Motion.Sway(sign, 1.2f, 3)),
                claim,
                Ornament("achievements/gold", -480, 0),
                Ornament("achievements/mastered", 480, 0.5f),
                mascot
            )
            .Moving(_ =>
                new Clip()
                    .Scale(logo, (0, 0.1f), (0.7f, 1, Ease.OutElastic))
                    .PopIn(claim, 0.25f)
                    .Sound(0, SoundFx.ThreeStarCheer)
                    .At(0.4f, () => mascot.Get<Animator>().Play("Hop"))
            )
            .Hidden();

        // The two badges are given different phases, 0 and 0.5, so that they do not sway in step.
        static Widget Ornament(string picture, float x, float phase) =>
            Picture(picture, 170).At(x, -240).Moving(badge => Motion.Sway(badge, 8, 2), phase);
    }

    /// <summary>Bits that fly apart whenever it is shown.</summary>
    private static Widget Spray(string sprite, Color color, int count, float speed, Between size) =>
        new(
            "Spray",
            new ParticleSystem(sprite)
            {
                RealTime = true,
                PlayOnEnable = true,
                Color = color,
                Burst = count,
                Speed = (speed / 2, speed),
                Size = size,
                Lifetime = (speed / 1600, speed / 1100),
                Gravity = new Vector2(0, -900),
                Drag = 1.2f,
                Spin = (-300, 300),
            }
        );
}
