namespace Quirkvat.Tests;

// Looking at the services' pages, which belong to no scene.
public sealed partial class GameFixture
{
    /// <summary>The page that is up, if any.</summary>
    public Canvas? Page =>
        PointerRouter.WidgetAt(Screen.Size / 2) is { } hit
        && CanvasOf(hit) is { } canvas
        && canvas.Name.EndsWith("Page")
            ? canvas
            : null;

    /// <summary>The widget of the page that wears the focus ring.</summary>
    public Widget PageFocus => (Widget)Page!.AllInTree<Outline>().Single(ring => ring.IsRunning).Owner.Parent!;

    /// <summary>Waits until a page has come in.</summary>
    public GameFixture WaitForPage(string name)
    {
        Host.RunUntil(() => Page?.Name == name, what: $"at {name}");
        Host.RunFor(0.35f);
        return this;
    }

    public Widget OnPage(string name) => Page!.Tree().OfType<Widget>().Single(widget => widget.Name == name);

    /// <summary>What a part of the page says, in the order of its labels.</summary>
    public string[] PageTexts(string part = "Panel") =>
        [.. ShownLabels([OnPage(part)]).Where(label => label is not VectorIcon).Select(label => label.Text)];

    private static Canvas? CanvasOf(SceneObject? node) =>
        node is null or Canvas ? (Canvas?)node : CanvasOf(node.Parent);
}
