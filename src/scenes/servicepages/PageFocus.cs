namespace Quirkvat.Scenes;

/// <summary>
/// Works a page by keyboard and gamepad, whatever the control type: a direction moves the ring to the nearest stop
/// that way, and repeats while it is held.
/// </summary>
internal sealed class PageFocus : Component
{
    private const float FirstRepeat = 0.35f;
    private const float Repeat = 0.09f;

    // How much further away a stop seems for being off to the side.
    private const float SidewaysCost = 3;

    private readonly Dictionary<Widget, Outline> _rings = [];
    private Vector2 _held;
    private double _nextStep;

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

    // A direction that is still held from the game moves nothing until it is let go.
    protected override void OnStart() => (_held, _nextStep) = (Direction(), double.MaxValue);

    protected override void OnFrame()
    {
        var input = Input.Raw;
        if (input.Pressed(Key.Escape) || input.Pressed("Fire2"))
            Back?.Click();
        else if (input.Pressed("Submit") || input.Pressed("Jump"))
            Current?.TryGet<Button>()?.Click();
        else
            Steer(Direction());
    }

    private static Vector2 Direction()
    {
        var (x, y) = (Input.Raw.Axis("Horizontal"), Input.Raw.Axis("Vertical"));
        return MathF.Abs(x) > MathF.Abs(y) ? new(MathF.Sign(x), 0) : new(0, MathF.Sign(y));
    }

    private void Steer(Vector2 direction)
    {
        bool fresh = direction != _held;
        _held = direction;
        if (direction == Vector2.Zero || !fresh && Time.Real < _nextStep)
            return;
        _nextStep = Time.Real + (fresh ? FirstRepeat : Repeat);
        if (Current is not null && Nearest(Current.ScreenRect, direction) is { } next)
            MoveTo(next);
    }

    private Widget? Nearest(Rect from, Vector2 direction)
    {
        float edge = Vector2.Dot(from.Size / 2, Vector2.Abs(direction));
        (Widget? Stop, float Cost) best = (null, float.MaxValue);
        foreach (var stop in _rings.Keys)
        {
            var offset = stop.ScreenRect.Center - from.Center;
            float ahead = Vector2.Dot(offset, direction);
            float cost = ahead + SidewaysCost * (offset - ahead * direction).Length();
            if (ahead > edge && cost < best.Cost && stop.IsLive && stop.TryGet<Button>() is not { Interactable: false })
                best = (stop, cost);
        }
        return best.Stop;
    }
}
