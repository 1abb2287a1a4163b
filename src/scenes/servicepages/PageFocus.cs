namespace Quirkvat.Scenes;

/// <summary>
/// Works a page by keyboard and gamepad, whatever the control type: a direction moves the ring to the nearest stop
/// that way, and repeats while it is held.
/// </summary>
internal sealed class PageFocus : Component
{
    private readonly Dictionary<Widget, Outline> _rings = [];
    private readonly Steering _steering = new();

    public event Action<Widget>? Moved;

    public Widget? Current { get; private set; }

    public Button? Back { get; set; }

    /// <summary>Lets the focus stop on a widget. A click on it brings the focus there too.</summary>
    public Widget Stop(Widget widget, float shadow = 10)
    {
        _rings[widget] = FocusRing(widget, shadow);
        widget.TryGet<Button>()?.Clicked += () => MoveTo(widget);
        return widget;
    }

    public void MoveTo(Widget stop)
    {
        Current = stop;
        foreach (var (widget, ring) in _rings)
            ring.Enabled = widget == stop;
        Moved?.Invoke(stop);
    }

    protected override void OnFrame()
    {
        var input = Input.Raw;
        var step = _steering.Step(input.Axis(InputNames.Horizontal), input.Axis(InputNames.Vertical));
        if (input.Pressed(Key.Escape) || input.Pressed(InputNames.Fire2))
            Back?.Click();
        else if (input.Pressed(InputNames.Submit) || input.Pressed(InputNames.Jump))
            Current?.TryGet<Button>()?.Click();
        else if (step != Vector2.Zero && Current is not null && Nearest(Current, step) is { } next)
            MoveTo(next);
    }

    private static bool IsAvailable(Widget stop) => stop.TryGet<Button>() is not { Interactable: false };

    private Widget? Nearest(Widget from, Vector2 direction) =>
        Steering.Nearest(from, _rings.Keys.Where(IsAvailable), stop => stop.ScreenRect, direction);
}
