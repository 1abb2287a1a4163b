namespace Quirkvat.Scenes;

/// <summary>The blob as the menus show it: it breathes, blinks and looks about by itself, and a clip can do the rest.</summary>
public sealed class Mascot : WidgetGraphic
{
    private const float BlinkPeriod = 3.7f;
    private const float BlinkTime = 0.13f;
    private const float GlanceTime = 1.9f;

    private static readonly Vector2[] Glances =
    [
        new(0, 0),
        new(0.9f, 0.1f),
        new(0, -0.1f),
        new(0.4f, 0.9f),
        new(-0.8f, 0.3f),
    ];

    private Vector2 _gaze;

    /// <summary>Shuts one eye, and grins.</summary>
    public bool Winking { get; set; }

    /// <summary>Laughs with both eyes shut.</summary>
    public bool Delighted { get; set; }

    /// <summary>A control that it turns to, grinning, while the pointer is on it.</summary>
    public Control? Favourite { get; set; }

    protected override Rect? Bounds => Widget.Rect.Grown(Widget.Rect.Width / 8);

    private bool IsEager => Favourite?.State is ControlState.Highlighted or ControlState.Pressed;

    public static Widget Of(float size) => new Widget("Mascot", new Mascot()).Sized(size);

    protected override void OnFrame()
    {
        var target =
            Winking || Delighted ? Vector2.Zero
            : IsEager ? Vector2.Normalize(Favourite!.Owner.Position - Owner.Position)
            : Glances[(int)(Time.Real / GlanceTime) % Glances.Length];
        _gaze = Blend.Lerp(_gaze, target, 0.18f);
    }

    protected override void Draw(Painter painter)
    {
        var still = Easel.Of(painter, realTime: true).At(Widget.Rect.Center).Scaled(Widget.Rect.Width);
        float breath = 1 + 0.018f * still.Wave(2.2f);
        var body = still.Scaled(breath, 1 / breath);
        body.Draw("player/ball");
        body.Draw("player/ball-shine");

        var face = body.At(_gaze * new Vector2(0.08f, 0.05f));
        face.At(0, -0.14f).Draw("player/cheeks");
        face.At(0, -0.22f).Draw(Winking || Delighted || IsEager ? "player/mouth-grin" : "player/mouth-smile");
        DrawEye(face.At(-0.15f, 0.07f), Delighted);
        DrawEye(face.At(0.15f, 0.07f), Delighted || Winking);
    }

    private void DrawEye(Easel eye, bool laughing)
    {
        if (laughing || !Winking && eye.Cycle(BlinkPeriod) > 1 - BlinkTime / BlinkPeriod)
        {
            eye.Draw(laughing ? "player/eye-happy" : "player/eye-closed");
            return;
        }
        eye.Draw("player/eye");
        eye.At(_gaze * 0.04f).Draw("player/pupil");
    }
}
