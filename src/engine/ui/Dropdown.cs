namespace Quirkvat.Engine;

/// <summary>A choice among texts. A click unfolds them over everything else; the next click chooses, or folds them away.</summary>
public sealed class Dropdown(IReadOnlyList<string> options) : ValueControl<int>
{
    private const int AboveThePopups = 500;

    private Canvas? _unfolded;

    public IReadOnlyList<string> Options => options;

    /// <summary>Shows the chosen text.</summary>
    public Label? Caption { get; set; }

    /// <summary>Builds the list: a widget that lays out what is added to it.</summary>
    public required Func<Widget> ListTemplate { get; init; }

    /// <summary>Builds an entry, with a button on it, from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Widget> OptionTemplate { get; init; }

    public bool IsOpen => _unfolded is not null;

    public void Close()
    {
        _unfolded?.Hidden().Destroy();
        _unfolded = null;
    }

    protected override void OnClick()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void OnDisable() => Close();

    protected override int Limit(int value) => Math.Clamp(value, 0, options.Count - 1);

    protected override void Show() => Caption?.Text = options[Value];

    private void Open()
    {
        var list = ListTemplate().Blocking();
        foreach (var (index, text) in options.Index())
        {
            list.Add(OptionTemplate(text, index == Value)).Get<Button>().Clicked += () =>
            {
                Close();
                Value = index;
            };
        }
        list.TryGet<Stack>()?.Arrange();
        _unfolded = Owner.Add(
            new Canvas("Dropdown List", new Widget("Outside", new Button(Close)).Filling(), list)
            {
                Order = AboveThePopups,
            }
        );

        // Below the control if there is room, else above it.
        var place = ((Widget)Owner).ScreenRect;
        bool below = place.Min.Y >= list.ScreenRect.Height;
        list.Pivot = below ? Anchor.Top : Anchor.Bottom;
        list.Position = place.PointAt(below ? Anchor.Bottom : Anchor.Top);
    }
}
