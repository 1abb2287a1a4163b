/*
 * Builds the controls that hold a value: toggles in a group, sliders and dropdowns. Each builder
 * creates the control, gives it the widgets it is to move or change, and lays these out under one
 * named widget. Callers then attach their handler with OnChange, as LanguageBox does.
 */
namespace Quirkvat.Scenes;

// Toggles, sliders and dropdowns.
public static partial class Kit
{
    private const float ChoiceHeight = 88;

    /// <summary>One of a group of tabs or options, lit while it is chosen.</summary>
    public static Widget Choice(string name, ToggleGroup group, float width, params ReadOnlySpan<SceneElement?> face)
    {
        var lit = Picture("ui/tab-on", 0).Filling();
        var toggle = new Toggle(group) { Mark = lit };
        // The lit plate goes in before the face, so that the words stay visible in front of it.
        return Picture("ui/tab-off", width, ChoiceHeight).Named(name).With(toggle, new Springy(toggle), lit).With(face);
    }

    public static Widget Choice(string name, ToggleGroup group, float width, Words words) =>
        Choice(name, group, width, Text(words, 38, width - 36));

    public static Widget SliderBar(string name, float min, float max, float width)
    {
        var fill = Picture("ui/slider-fill", 0).Spanning(36).Pinned(Anchor.Left);
        var knob = Picture("ui/slider-knob", 64);
        var slider = new Slider(min, max)
        {
            Fill = fill,
            Knob = knob,
            Face = knob.Get<Image>(),
        };
        // The order of the children is the order of drawing: track, fill, then the knob in front.
        return new Widget(name, slider, Picture("ui/slider-track", 0).Spanning(36), fill, knob).Sized(width, 72);
    }

    public static Widget DropdownBox(string name, IReadOnlyList<string> options, float width)
    {
        // Leaves 90 free at each end. The arrow takes up to 86 on the right, and the icon that
        // LanguageBox adds takes up to 78 on the left.
        var caption = Text("", 38, width - 180);
        // The templates are functions, so the list and its options are built when the dropdown
        // calls for them, not here.
        var dropdown = new Dropdown(options)
        {
            Caption = caption.Get<Label>(),
            ListTemplate = () =>
            {
                var list = Column(6, new Image("ui/toast"));
                list.Get<Stack>().FitPadding = new Vector2(20);
                return list;
            },
            OptionTemplate = (text, chosen) =>
                Picture(chosen ? "ui/tab-on" : "ui/tab-off", width - 40, 76)
                    .Named(text)
                    .Pressable()
                    .With(Text(text, 36, width - 80)),
        };
        return Picture("ui/tab-off", width, ChoiceHeight)
            .Named(name)
            .With(dropdown, new Springy(dropdown), caption, Icon(Icons.ARROW_DROP_DOWN, 72).At(Anchor.Right, -50, 0));
    }

    /// <summary>The five languages, each by its own name.</summary>
    public static Widget LanguageBox(UiActions actions, float width)
    {
        var names = GlobalSettingsManager.Instance.Translation((int)Phrase.LanguageName).translations;
        // The options keep the order of the translations, and this order matters because
        // ChangeLanguage receives a number and not a name.
        var box = DropdownBox("Language", [.. names.Select(name => name.translation)], width);
        return box.With(Icon(Icons.LANGUAGE, 52).At(Anchor.Left, 52, 0)).OnChange<int>(actions.ChangeLanguage);
    }

    /// <summary>Says what a toggle, a slider or a dropdown does with a new value.</summary>
    public static Widget OnChange<T>(this Widget control, Action<T> handler)
        where T : struct, IEquatable<T>
    {
        // T must be the type of the control's value, such as int for a dropdown, or the lookup
        // does not match. Handlers add up, so a second call does not replace the first.
        control.Get<ValueControl<T>>().Changed += handler;
        return control;
    }
}
