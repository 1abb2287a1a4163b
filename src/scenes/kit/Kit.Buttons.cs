namespace Quirkvat.Scenes;

/// <summary>Green goes on, blue is neutral, gold costs or earns, red loses something.</summary>
public enum Tone
{
    Green,
    Blue,
    Gold,
    Red,
    Grey,
}

// Buttons, and the words that say what they do.
public static partial class Kit
{
    public const float ButtonHeight = 112;

    /// <summary>How far above a button's middle the middle of its face is.</summary>
    public const float FaceLift = 5;

    /// <summary>A button with anything on it.</summary>
    public static Widget PushButton(string name, Tone tone, float width, float height, params ReadOnlySpan<Widget> face)
    {
        var button = Picture($"ui/button-{tone.ToString().ToLowerInvariant()}", width, height).Named(name).Pressable();
        foreach (var part in face)
            button.Add(part).LocalPosition += new Vector2(0, FaceLift);
        return button;
    }

    public static Widget TextButton(string name, Tone tone, Words words, float width, float height = ButtonHeight) =>
        PushButton(name, tone, width, height, Text(words, height * 0.42f, width - 56, height - 30).Wrapped());

    public static Widget IconButton(
        string name,
        Tone tone,
        Icons icon,
        float width = ButtonHeight,
        float height = ButtonHeight
    ) => PushButton(name, tone, width, height, Icon(icon, height * 0.6f));

    /// <summary>A button with an icon at its left end and a text in the rest.</summary>
    public static Widget IconTextButton(
        string name,
        Tone tone,
        Icons icon,
        Words words,
        float width,
        float height = ButtonHeight
    ) =>
        PushButton(
            name,
            tone,
            width,
            height,
            Icon(icon, height * 0.55f).At(Anchor.Left, height * 0.55f, 0),
            Text(words, height * 0.42f, width - height * 0.95f - 30, height - 30).Wrapped().At(height * 0.475f - 15, 0)
        );

    /// <summary>A button that shows a price in coins.</summary>
    public static Widget PriceButton(
        string name,
        out Label price,
        int coins = 0,
        float width = 240,
        float height = ButtonHeight
    ) =>
        PushButton(
            name,
            Tone.Gold,
            width,
            height,
            Picture("pickups/coin", height * 0.54f).At(Anchor.Left, height * 0.55f, 0),
            Text($"{coins}", height * 0.48f, width - height * 0.85f - 26).At(height * 0.425f - 13, 0).Having(out price)
        );

    /// <summary>Makes any widget a button: it clicks, tints, swells under the pointer and gives under a press.</summary>
    public static Widget Pressable(this Widget widget)
    {
        var (button, sound) = (new MultiImageButton(), new ButtonSound());
        button.Clicked += sound.Play;
        return widget.With(button, sound, new Springy(button));
    }

    public static Widget OnClick(this Widget button, Action action)
    {
        button.Get<Button>().Clicked += action;
        return button;
    }

    public static Widget Navigates(
        this Widget button,
        NavigateType action,
        string scene = "",
        LoadMode mode = LoadMode.Single
    ) =>
        button.With(
            new ScreenNavigation
            {
                navigateType = action,
                sceneName = scene,
                loadSceneMode = mode,
            }
        );

    /// <summary>Opens a popup on top.</summary>
    public static Widget Opens(this Widget button, string popup, NavigateType action = NavigateType.Forward) =>
        button.Navigates(action, popup, LoadMode.Additive);

    public static Widget Does(this Widget button, MenuType action, string popup = "") =>
        button.With(
            new MenuButton
            {
                menuType = action,
                sceneName = popup,
                loadSceneMode = LoadMode.Additive,
            }
        );

    public static Widget Closes(this Widget button, string popup, MenuType action = MenuType.Close) =>
        button.With(
            new MenuButton
            {
                menuType = action,
                sceneName = popup,
                windowAction = WindowAction.Close,
            }
        );

    /// <summary>The cross in a popup's corner, on B and Escape. What it does is still to be said.</summary>
    public static Widget Cross() => IconButton("Close", Tone.Red, Icons.CLOSE, 96, 96).OnPad(ControllerButton.B);
}
