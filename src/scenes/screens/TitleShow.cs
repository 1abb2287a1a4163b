/*
 * Owns the title screen's moving parts and the clips that drive them. The constructor nests the
 * widgets into Logo and Vat, which the screen places inside Set, and Direct must then be called
 * once to give the animator its states. The main layer goes from waiting through the entrance to
 * an endless bob, and a second layer plays the wink on top. Crash and leap are written into one
 * clip and share the time constants, so picture, particles and sound meet at the same moments.
 */
namespace Quirkvat.Scenes;

/// <summary>What moves on the title screen: the logo crashes in, and the jolt throws the mascot out of its vat.</summary>
internal sealed class TitleShow
{
    /// <summary>How far below its middle the vat stands on the floor.</summary>
    public const float VatFeet = 236;

    /// <summary>
    /// Seconds into the entrance when the logo hits. Sound, promo badge, sparks, shaking and the
    /// blob's leap are all timed from it.
    /// </summary>
    private const float Impact = 0.3f;
    /// <summary>
    /// Seconds into the entrance when the blob drops back into the vat; the second splash comes
    /// 0.05 s sooner.
    /// </summary>
    private const float Landing = 1.05f;
    /// <summary>
    /// The height at which the blob waits, below the 0 where its leap settles.
    /// </summary>
    private const float Depth = -205;
    private const float BobTime = 1.8f;

    private static readonly Color Goo = Color.Hex(0x7BE338);

    private readonly Widget _letters = Picture("title/logo", 1150, 408);
    private readonly Widget _blob = Mascot.Floating(260).At(0, 158);
    private readonly ParticleSystem _sparks = Sparks();
    private readonly ParticleSystem _splash = Splash();

    public TitleShow(Button play)
    {
        // Needs the Mascot component, which Mascot.Floating has already put on the blob.
        _blob.Get<Mascot>().Favourite = play;
        _letters.With(Sparkle(90, new(-500, 130), new(-120, 40), new(60, 140), new(270, 50), new(520, 130)));
        // The endless bob acts on this wrapper and the crash on the letters within, so neither
        // overwrites the other's position.
        var floating = new Widget("Floating", _letters).Moving(logo => Motion.Bob(logo, 7, 4.4f));
        Logo = new Widget("Logo", new Widget("Sparks", _sparks), floating);
        // The order is the drawing order: bubbles, splash and blob lie between the back and the
        // front of the vat, so the front hides the blob while it is down.
        Vat = new Widget(
            "Vat",
            Picture("title/vat-back", 720, 520),
            new Widget("Bubbles", Bubbles()).At(0, 90),
            new Widget("Splash", _splash).At(0, 70),
            _blob,
            Picture("title/vat-front", 720, 520)
        );
    }

    public Animator Animator { get; } = new() { RealTime = true };

    /// <summary>Holds whatever the crash shakes.</summary>
    public Widget Set { get; } = Group("Set");
    public Widget Logo { get; }
    public Widget Vat { get; }

    /// <summary>Gives the animator its states. The show begins on "AnimationReady".</summary>
    public void Direct(TitleAnimationHandler events) =>
        Animator
            .State("Waiting", new Clip().Fade(_letters, (0, 0)).MoveY(_blob, (0, Depth)).Fade(_blob, (0, 0)))
            .State(
                "Entrance",
                Leap(Crash())
                    .At(0, events.PlayTitleMusic)
                    .At(Impact, events.PlayTitleCrashSound)
                    .At(Impact, events.EnablePromoBadge),
                then: "Bobbing"
            )
            .State("Bobbing", Bob().At(BobTime / 2, events.TriggerWink))
            .When(AnimatorParameters.AnimationReady, true, to: "Entrance", "Waiting")
            .Layer()
            .State("Watching")
            .State("Wink", Wink(), then: "Watching")
            .On(AnimatorParameters.FleckWink, to: "Wink");

    /// <summary>
    /// A single burst that waits for Play, which Crash calls at the impact.
    /// </summary>
    private static ParticleSystem Sparks() =>
        new("effects/star")
        {
            RealTime = true,
            Burst = 36,
            Palette = [Ink.Gold, Goo, Color.White],
            Area = new Vector2(1000, 200),
            Speed = (500, 1300),
            Drag = 3.5f,
            Size = (30, 70),
            EndScale = 0.3f,
            Spin = (-300, 300),
            Lifetime = (0.5f, 0.9f),
        };

    /// <summary>
    /// The drops fly within 35 degrees of straight up and fall back. The fastest, at 720 against a
    /// pull of 1900, turns after about 0.38 s and some 136 up, which is within its lifetime.
    /// </summary>
    private static ParticleSystem Splash() =>
        new("ui/disc")
        {
            RealTime = true,
            Burst = 26,
            Palette = [Goo, Color.Hex(0xC4FA6A)],
            Area = new Vector2(380, 0),
            Direction = (55, 125),
            Speed = (380, 720),
            Gravity = new Vector2(0, -1900),
            Size = (16, 38),
            EndScale = 0.5f,
            Lifetime = (0.45f, 0.65f),
        };

    /// <summary>
    /// Unlike the two bursts, this runs from the moment it is enabled. At 5 a second, living 2 s on
    /// average, about ten bubbles are in the vat at a time.
    /// </summary>
    private static ParticleSystem Bubbles() =>
        new("title/bubble")
        {
            RealTime = true,
            PlayOnEnable = true,
            Rate = 5,
            Area = new Vector2(420, 0),
            Direction = (80, 100),
            Speed = (60, 130),
            Size = (18, 48),
            EndScale = 1.5f,
            Lifetime = (1.4f, 2.6f),
        };

    /// <summary>
    /// The letters become opaque at 0, as the waiting state has hidden them. They drop from 800 to
    /// -30 at the impact, bounce to 36 and rest at 0.7 s. The set's shaking swings by 20, 12 and 6
    /// and ends at exactly 0, so the layout is left where it was.
    /// </summary>
    private Clip Crash() =>
        new Clip()
            .Fade(_letters, (0, 1))
            .MoveY(_letters, (0, 800), (Impact, -30, Ease.In), (0.48f, 36, Ease.Out), (0.7f, 0, Ease.Sine))
            .Squash(_letters, (0.26f, 0.9f), (0.34f, 1.2f), (0.48f, 0.95f, Ease.Sine), (0.7f, 1, Ease.OutBack))
            .MoveY(Set, (Impact, 0), (0.34f, -20), (0.41f, 12), (0.48f, -6), (0.56f, 0))
            .At(Impact, _sparks.Play);

    /// <summary>
    /// Extends the clip it is given, which keeps the leap on the crash's clock. The blob shows only
    /// from the impact on, peaks at 170 after 0.72 s, dips to -50 at the landing and settles at 0.
    /// The splashes come at 0.38 s and 1 s, close to its passing the surface.
    /// </summary>
    private Clip Leap(Clip clip)
    {
        var mascot = _blob.Get<Mascot>();
        return clip.Fade(_blob, (Impact, 0), (0.32f, 1))
            .MoveY(_blob, (Impact, Depth), (0.72f, 170, Ease.Out), (Landing, -50, Ease.In), (1.4f, 0, Ease.OutBack))
            .Squash(_blob, (Impact, 0.8f), (0.72f, 1.05f), (1, 0.9f), (1.12f, 1.14f), (1.4f, 1, Ease.OutBack))
            .Value(on => mascot.Delighted = on > 0, (1.2f, 1), (1.3f, 0))
            .At(Impact + 0.08f, _splash.Play)
            .At(Landing - 0.05f, _splash.Play);
    }

    /// <summary>
    /// Looped, so the event that Direct puts at half of BobTime asks for a wink in every round, at
    /// 0.9 s.
    /// </summary>
    private Clip Bob() => new Clip().MoveY(_blob, Motion.Swing(0, 18, BobTime)).Looped();

    /// <summary>
    /// Touches rotation and the eye only, never the height, so it can play over the bob. The blob
    /// leans by 0.2 s, holds until 0.6 s and is upright at 0.9 s; the eye opens again when the
    /// value reaches 0 at 0.65 s.
    /// </summary>
    private Clip Wink()
    {
        var mascot = _blob.Get<Mascot>();
        return new Clip()
            .Turn(_blob, (0, 0), (0.2f, -11, Ease.OutBack), (0.6f, -11), (0.9f, 0, Ease.Sine))
            .Value(on => mascot.Winking = on > 0, (0.6f, 1), (0.65f, 0));
    }
}
