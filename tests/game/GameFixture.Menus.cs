namespace Quirkvat.Tests;

// Working the menus as a player does: by what is on the screen, and through the input devices.
public sealed partial class GameFixture
{
    /// <summary>The texts that the front scene shows.</summary>
    public IEnumerable<string> Texts => ShownLabels(Stage.FrontScene!.Roots).Select(label => label.Text);

    /// <summary>The frontmost widget of that name that is shown.</summary>
    public Widget? Shown(string name) =>
        Stage
            .FindAll<Control>()
            .Select(control => control.Owner)
            .Concat(AllWidgets())
            .OfType<Widget>()
            .Where(widget => widget.Name == name && widget.IsLive)
            .MaxBy(widget =>
                Stage.Scenes.Contains(widget.Scene) ? Stage.Scenes.ToList().IndexOf(widget.Scene!) : int.MaxValue
            );

    /// <summary>Waits until the pointer can reach the control of that name, and clicks it.</summary>
    public GameFixture Press(string name, int times = 1)
    {
        Host.RunUntil(() => CanPress(name), what: $"able to press {name}");
        var point = Shown(name)!.ScreenRect.Center;
        for (int i = 0; i < times; i++)
            Host.Click(point);
        return this;
    }

    public bool CanPress(string name) =>
        Shown(name) is { } widget
        && widget.TryGet<Control>() is { TakesInput: true }
        && PointerRouter.WidgetAt(widget.ScreenRect.Center)?.TryGetAbove<Control>()?.Owner == widget;

    /// <summary>Waits until a scene is in front and no overlay covers it, and then for it to have come in.</summary>
    public GameFixture WaitFor(string scene)
    {
        Host.RunUntil(() => Stage.FrontScene?.Name == scene && !Hub.blockKeyInput, what: $"at {scene}");
        Host.RunFor(0.35f);
        return this;
    }

    /// <summary>Taps gamepad buttons one after the other, slowly enough for the menus' locks.</summary>
    public GameFixture Pad(params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Host.Tap(button);
            Host.RunFor(0.55f);
        }
        return this;
    }

    /// <summary>The labels that are shown at or below some objects.</summary>
    public static IEnumerable<Label> ShownLabels(IEnumerable<SceneObject> roots) =>
        roots
            .SelectMany(root => root.AllInTree<Label>())
            .Where(label => label is { IsRunning: true, Text.Length: > 0 });

    private static IEnumerable<SceneObject> AllWidgets() =>
        Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());
}
