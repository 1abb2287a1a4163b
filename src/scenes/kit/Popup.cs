namespace Quirkvat.Scenes;

/// <summary>
/// A panel over a dimmed screen, and its standard ways in and out. It takes no presses until it has nearly arrived, so
/// the second half of a double click cannot land on it.
/// </summary>
public sealed class Popup
{
    private const float Dimming = 0.72f;

    private readonly CanvasGroup _presses = new() { Interactable = false };

    /// <summary>A popup around any widget.</summary>
    public Popup(string name, Widget panel)
    {
        Scrim = Group("Scrim", new Image { Color = Ink.Outline.WithAlpha(Dimming) }).Blocking();
        Panel = panel.Named("Panel");
        Canvas = new Canvas(name, _presses, Scrim, Panel);
    }

    /// <summary>A popup around the standard panel. Keep what is on it 60 from its edges.</summary>
    public Popup(string name, float width, float height)
        : this(name, Picture("ui/panel", width, height)) { }

    public Canvas Canvas { get; }
    public Widget Scrim { get; }
    public Widget Panel { get; }

    /// <summary>Puts a banner over the top edge.</summary>
    public Popup Titled(Words title, bool alarming = false) =>
        Holding(
            Banner(title, MathF.Min(Panel.Size.X - 260, 680), alarming ? "ui/banner-red" : "ui/banner")
                .At(Anchor.Top, 0, 0)
        );

    public Popup Holding(params ReadOnlySpan<SceneElement?> contents)
    {
        Panel.With(contents);
        return this;
    }

    /// <summary>Puts a row of buttons over the bottom edge.</summary>
    public Popup WithButtons(params ReadOnlySpan<SceneElement?> buttons) =>
        Holding(Row(36, buttons).At(Anchor.Bottom, 0, 0));

    /// <summary>Puts a button, usually the cross, over the top right corner.</summary>
    public Popup WithCorner(Widget button) => Holding(button.At(Anchor.TopRight, -22, -18));

    /// <summary>The state before the entry.</summary>
    public Clip Waiting() => new Clip().Fade(Scrim, (0, 0)).Fade(Panel, (0, 0));

    public Clip Enter() =>
        new Clip()
            .Fade(Scrim, (0, 0), (0.18f, 1))
            .Fade(Panel, (0, 0), (0.08f, 1))
            .Scale(Panel, (0, 0.72f), (0.28f, 1, Ease.OutBack))
            .Sound(0, SoundFx.PanelSqueek1, SoundFx.PanelSqueek2)
            .At(0.22f, () => _presses.Interactable = true);

    /// <summary>Drops off the bottom of the screen.</summary>
    public Clip Exit() => ExitTowards(-Vector2.UnitY).Turn(Panel, (0, 0), (0.24f, -5, Ease.In));

    public Clip ExitTowards(Vector2 direction) =>
        new Clip()
            .Fade(Scrim, Keyframe.Current, (0.24f, 0))
            .Fade(Panel, (0.16f, 1), (0.24f, 0))
            .Scale(Panel, Keyframe.Current, (0.1f, 1))
            .MoveX(Panel, (0, 0), (0.24f, direction.X * 1500, Ease.InBack))
            .MoveY(Panel, (0, 0), (0.24f, direction.Y * 1000, Ease.InBack));

    /// <summary>The scene of a popup that its buttons close, after its exit.</summary>
    public IEnumerable<SceneObject> Build(PopupController controller)
    {
        controller.anim = new Animator { RealTime = true }
            .State("Waiting", Waiting())
            .State("PopupEnter", Enter().AtEnd(controller.EnablePromoBadge), StateRules.Once)
            .State(
                AnimatorStates.PopupExit,
                Exit().At(0, controller.DisablePromoBadge).AtEnd(controller.CloseAnimationFinished),
                StateRules.Final
            )
            .On(AnimatorParameters.TriggerEnter, to: "PopupEnter");
        return [Canvas.With(controller, controller.anim)];
    }

    /// <summary>The scene of a popup that closes by itself.</summary>
    public IEnumerable<SceneObject> Build(SelfClosingPopup controller, Clip enter, Clip exit)
    {
        controller.sceneToClose = Canvas.Name;
        var animator = new Animator { RealTime = true }
            .State("Waiting", Waiting())
            .State(controller.EnterState, enter.AtEnd(controller.StartWait), StateRules.Once)
            .State(controller.ExitState, exit.AtEnd(controller.CloseModal), StateRules.Final);
        return [Canvas.With(controller, animator)];
    }

    /// <summary>The scene of a popup that is gone the moment it is closed.</summary>
    public IEnumerable<SceneObject> Build() => [Canvas.With(Animator.Playing(Enter(), realTime: true))];
}
