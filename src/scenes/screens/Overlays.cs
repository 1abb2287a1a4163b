/*
 * Builds the canvas of full-screen covers that sit above the scenes, and the LoadingController
 * that raises and lowers them. Each cover gets its own animator layer through Fades, driven by one
 * flag, and reports back to the controller when it has finished appearing or disappearing. Two
 * further methods prepare and paint a motionless splash straight onto a painter, from the same
 * measures as the animated one.
 */
namespace Quirkvat.Scenes;

/// <summary>The splash, the loading screen, the curtain and the purchase panel, over everything but the services' pages.</summary>
internal static class Overlays
{
    public const int Order = 900;

    private const float FadeTime = 0.22f;
    private const float GlowSize = 1300;
    private const string GlowArt = "effects/dot";
    private const string LogoArt = "title/logo";

    private static readonly Color GlowColor = Color.Hex(0x1B4A66).WithAlpha(0.8f);
    private static readonly Rect Logo = Rect.Around(new Vector2(0, 150), new Vector2(1100, 390));

    public static Canvas Build(out LoadingController controller)
    {
        var overlays = controller = new LoadingController
        {
            fadeCurtain = Veil("Curtain", 1),
            loadingAnimation = Loading(),
            splashScreen = Splash(),
            purchasePanel = Veil("Purchase", 0.7f).With(Hopper(0)),
            loadAnim = new Animator { RealTime = true },
        };
        // With a layer for each flag, one cover can rise while another falls. The splash has a
        // fade-in of 0, so it is opaque at once, and it alone reports its end through
        // FinishSplashFadeOut.
        overlays.Fades(AnimatorParameters.ShowCurtain, overlays.fadeCurtain, overlays.FinishLoadingFadeOut);
        overlays.Fades(AnimatorParameters.ShowLoading, overlays.loadingAnimation, overlays.FinishLoadingFadeOut);
        overlays.Fades(AnimatorParameters.ShowSplash, overlays.splashScreen, overlays.FinishSplashFadeOut, fadeIn: 0);
        overlays.Fades(AnimatorParameters.ShowPurchase, overlays.purchasePanel, overlays.FinishLoadingFadeOut);
        return new Canvas(
            "Overlays",
            overlays,
            overlays.loadAnim,
            overlays.fadeCurtain,
            overlays.loadingAnimation,
            overlays.splashScreen,
            overlays.purchasePanel
        )
        {
            Order = Order,
        };
    }

    /// <summary>The splash as it looks before there is a scene to hold it.</summary>
    public static void DrawStillSplash(Painter painter)
    {
        // Size, colour and place match Splash, so the change from this picture to the live one
        // shows no jump. The hopping blob is the one part left out.
        painter.Fill(painter.View, Ink.Night);
        painter.Sprite(Sprite.Named(GlowArt), Rect.Around(Vector2.Zero, new Vector2(GlowSize)), GlowColor);
        painter.Sprite(Sprite.Named(LogoArt), Logo, Color.White);
    }

    /// <summary>
    /// Reads the two sprites that DrawStillSplash paints; a picture added there belongs here too.
    /// </summary>
    public static void ReadStillSplash()
    {
        Sprite.Named(GlowArt).Read();
        Sprite.Named(LogoArt).Read();
    }

    private static void Fades(
        this LoadingController overlays,
        string flag,
        SceneObject overlay,
        Action faded,
        float fadeIn = FadeTime
    )
    {
        // A button that asks for an overlay that is up already has no fade-in to wait for, so being up repeats the event.
        var up = new Clip().At(FadeTime, overlays.FinishLoadingFadeIn).Looped();
        // Starting from the current opacity lets a cover that is called back while fading out turn
        // round where it is: from 0.4 it climbs to 1 without first dropping to 0.
        var rise = new Clip().Fade(overlay, Keyframe.Current, (fadeIn, 1)).AtEnd(overlays.FinishLoadingFadeIn);
        // A flag cleared during FadeIn does not cut it short, because FadeOut is entered only from
        // Up; the controller thus gets its fade-in event before the fade-out one. FadeOut has no
        // following state and rests there at opacity 0, which is why raising the flag must work
        // from it as well as from Down.
        overlays
            .loadAnim.Layer()
            .State("Down", new Clip().Fade(overlay, (0, 0)))
            .State("FadeIn", rise, StateRules.Finishes, then: "Up")
            .State("Up", up)
            .State("FadeOut", new Clip().Fade(overlay, Keyframe.Current, (FadeTime, 0)).AtEnd(faded))
            .When(flag, true, to: "FadeIn", "Down", "FadeOut")
            .When(flag, false, to: "FadeOut", "Up");
    }

    /// <summary>From the moment it is shown to the end of its fade-out, nothing that the player does reaches the game under it.</summary>
    private static Widget Veil(string name, float opacity) =>
        Group(name, new Image { Color = Ink.Night.WithAlpha(opacity) }, new Cover()).Blocking().Hidden();

    private static Widget Loading() =>
        Veil("Loading", 1).With(Glow(), Hopper(-40), Text(Phrase.Loading, 64, 800).At(0, -190));

    /// <summary>
    /// The logo takes its size and centre from the same rectangle that DrawStillSplash uses.
    /// </summary>
    private static Widget Splash() =>
        Veil("Splash", 1)
            .With(Glow(), Picture("title/logo", Logo.Width, Logo.Height).At(Logo.Center), Hopper(-330).Scaled(0.6f));

    private static Widget Glow() => Picture("effects/dot", GlowSize).Colored(GlowColor);

    /// <summary>The blob, bouncing on the spot.</summary>
    private static Widget Hopper(float y)
    {
        // With the pivot at its feet, the blob squashes against the floor instead of around its
        // middle.
        var blob = Picture("player/mascot", 170).Pivoted(Anchor.Bottom);
        var shadow = Picture("ui/disc", 150).Colored(Ink.Outline.WithAlpha(0.7f));
        // The blob leaves the floor at 0.08 s, peaks at 150 after 0.36 s, lands at 0.64 s and
        // rests until 0.72 s. Its squash and the shadow's scale end on the values they began with,
        // so the loop has no seam. The shadow is smallest when the blob is highest.
        var hop = new Clip()
            .MoveY(blob, (0.08f, 0), (0.36f, 150, Ease.Out), (0.64f, 0, Ease.In), (0.72f, 0))
            .Squash(blob, (0, 1.22f), (0.12f, 0.88f), (0.36f, 1), (0.62f, 0.92f), (0.72f, 1.22f, Ease.Out))
            .Scale(shadow, (0, 1.2f), (0.36f, 0.6f, Ease.Out), (0.72f, 1.2f, Ease.In))
            .Looped();
        // The flattening sits on a parent of the shadow, since the clip animates the scale of the
        // shadow itself. A disc of 150 becomes an ellipse about 30 high.
        return new Widget(
            "Hopper",
            new Widget("Floor", shadow).Scaled(1, 0.2f),
            blob,
            Animator.Playing(hop, realTime: true)
        ).At(0, y);
    }
}
