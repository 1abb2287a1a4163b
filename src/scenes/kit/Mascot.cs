namespace Quirkvat.Scenes;

/// <summary>Gives a <see cref="Blob"/> a face that lives by itself: it blinks and looks about, and a clip sets its mood.</summary>
internal sealed class Mascot(Blob blob) : Component
{
    private const float BlinkPeriod = 3.7f;
    private const float BlinkTime = 0.13f;
    private const float GlanceTime = 1.9f;

    private static readonly Vector2[] Glances =
    [
        new(0, 0),
        new(1, 0.1f),
        new(0, -0.1f),
        new(0.4f, 0.9f),
        new(-0.9f, 0.3f),
    ];

    private readonly Action _smile = blob.Mouth("mouth-smile");
    private readonly Action _grin = blob.Mouth("mouth-grin");
    private Vector2 _gaze;

    /// <summary>Shuts one eye, and grins.</summary>
    public bool Winking { get; set; }

    /// <summary>Laughs with both eyes shut.</summary>
    public bool Delighted { get; set; }

    public bool Grinning { get; set; }

    /// <summary>Where it keeps looking, up to 1 each way, instead of glancing about.</summary>
    public Vector2? Stare { get; init; }

    /// <summary>A control that it turns to, grinning, while the pointer is on it.</summary>
    public Control? Favourite { get; set; }

    /// <summary>A mascot that floats, and so has no shadow.</summary>
    public static Widget Floating(float size)
    {
        var blob = Happy(size);
        return new Widget("Mascot", new Mascot(blob), blob.Body.Moving(Breathe)).Sized(size);
    }

    /// <summary>A mascot that stands and watches something. It has the states "Hop" and "Somersault".</summary>
    public static Widget Standing(float size, Vector2 gaze)
    {
        var blob = Happy(size);
        var mascot = new Mascot(blob) { Stare = gaze };
        var idle = Breathe(blob.Body).At(0, () => mascot.Grinning = mascot.Delighted = false);
        var hop = blob.Leap(0.35f, 0.36f).At(0, () => mascot.Grinning = true);
        var somersault = blob.Leap(1.2f, 0.8f)
            .Turn(blob.Ball, (0.1f, 0), (0.72f, 360, Ease.InOut))
            .At(0, () => mascot.Delighted = true);
        return blob.Widget.With(
            mascot,
            new Animator { RealTime = true }
                .State("Idle", idle)
                .State("Hop", hop, then: "Idle")
                .State("Somersault", somersault.Lasting(1.8f), StateRules.Finishes, then: "Idle")
        );
    }

    protected override void OnFrame()
    {
        bool merry = Winking || Delighted;
        bool eager = Favourite?.State is ControlState.Highlighted or ControlState.Pressed;
        var target =
            merry ? Vector2.Zero
            : eager ? Vector2.Normalize(Favourite!.Owner.Position - Owner.Position)
            : Stare ?? Glances[(int)(Time.Real / GlanceTime) % Glances.Length];
        blob.Look(_gaze = Blend.Lerp(_gaze, target, 0.18f));

        bool shut = Delighted || !Winking && Time.Real % BlinkPeriod > BlinkPeriod - BlinkTime;
        blob.SetEyes(leftOpen: !shut, rightOpen: !shut && !Winking);
        (merry || eager || Grinning ? _grin : _smile)();
    }

    private static Blob Happy(float size) => new(size, "mouth-smile", "eye-happy", Vector2.Zero);

    private static Clip Breathe(Widget body) => new Clip().Squash(body, Motion.Swing(0.99f, 1.03f, 2.4f)).Looped();
}
