namespace Quirkvat.Scenes;

// How a gamepad, or the keyboard in its place, reaches the controls.
public static partial class Kit
{
    /// <summary>Maps a button, or a toggle of a group, to one gamepad button. A is shown by the focus ring, any other by its glyph.</summary>
    public static Widget OnPad(this Widget control, ControllerButton padButton) =>
        control.Mapped(padButton, ControllerAxis.None, padButton.ToString());

    /// <summary>Maps a button, or a toggle of a group, to a trigger.</summary>
    public static Widget OnPad(this Widget control, ControllerAxis trigger) =>
        control.Mapped(ControllerButton.None, trigger, trigger.ToString());

    /// <summary>Makes the inputs mapped so far work in touch mode too, for a player who has never opened the settings.</summary>
    public static Widget InAnyMode(this Widget button)
    {
        foreach (var mapping in button.AllInTree<ControllerActionsButton>())
            mapping.anyMode = true;
        return button;
    }

    /// <summary>Makes the inputs mapped so far work while a tutorial step waits for its answer.</summary>
    public static Widget InTutorial(this Widget button)
    {
        foreach (var mapping in button.AllInTree<ControllerActionsButton>())
            mapping.tutorial = true;
        return button;
    }

    /// <summary>Lets the stick walk buttons in this order, beginning on <paramref name="first"/>. It goes on any object of the scene.</summary>
    public static ControllerActionsSelection PadList(Widget first, params Widget[] buttons) =>
        new()
        {
            availableButtons = [.. buttons.Select(button => button.Get<Button>())],
            selections = [.. buttons.Select(button => FocusRing(button))],
            selectedButton = first.Get<Button>(),
        };

    /// <summary>Lets the stick walk every control that a widget holds by now, beginning on <paramref name="first"/>.</summary>
    public static T Walkable<T>(this T widget, Widget first)
        where T : Widget
    {
        var controls = widget.AllInTree<Control>().ToList();
        var stops = controls.ConvertAll(control =>
            (control, FocusRing((Widget)control.Owner, shadow: control is Button ? 10 : 0))
        );
        return widget.With(new FocusWalker(stops, first.Get<Control>()));
    }

    /// <summary>Puts the ring that marks the focus around a widget, switched off.</summary>
    /// <param name="shadow">How far the widget's picture hangs below it.</param>
    public static Outline FocusRing(Widget widget, float shadow = 10)
    {
        var ring = new Outline(Sprite.Named("ui/focus")) { Enabled = false, Margin = 0 };
        widget.Add(new Widget("Focus", ring).Filling(0, -shadow / 2).At(0, -shadow / 2));

        // Added again, the glyph moves in front of the ring.
        if (widget.Child("Glyph") is { } glyph)
            widget.Add(glyph);
        return ring;
    }

    private static Widget Mapped(this Widget control, ControllerButton padButton, ControllerAxis trigger, string input)
    {
        var glyph =
            padButton == ControllerButton.A
                ? null
                : control.Add(InputGlyph.For(input).At(Anchor.BottomRight, -8, 4)).Get<Image>();
        return control.With(
            control.TryGet<Toggle>() is { } toggle
                ? new ControllerActionsToggle
                {
                    toggle = toggle,
                    controllerButton = padButton,
                    controllerAxis = trigger,
                    toggleImage = glyph,
                }
                : new ControllerActionsButton
                {
                    button = control.Get<Button>(),
                    controllerButton = padButton,
                    controllerAxis = trigger,
                    buttonImage = glyph,
                    selection = glyph is null ? FocusRing(control) : null,
                }
        );
    }
}
