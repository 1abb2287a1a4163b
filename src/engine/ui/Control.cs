namespace Quirkvat.Engine;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>The tint of a control in each state, and the seconds that it takes to change.</summary>
public readonly record struct ControlColors(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Disabled,
    float FadeDuration
)
{
    public static ControlColors Default =>
        new(Color.White, Color.White, new Color(0.82f, 0.82f, 0.86f), new Color(0.55f, 0.58f, 0.66f), 0.08f);

    public Color Of(ControlState state) =>
        state switch
        {
            ControlState.Normal => Normal,
            ControlState.Highlighted => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Color.White,
        };
}

/// <summary>Something that the pointer works, and that shows how it is being handled.</summary>
public abstract class Control : Component, IPointerHandler
{
    private bool _hovered;
    private bool _pressed;
    private ControlState _shownState;
    private Color _tint = Color.White;
    private Color _fadeFrom;
    private float _fade = 1;

    public bool Interactable { get; set; } = true;

    public ControlColors Colors { get; set; } = ControlColors.Default;

    /// <summary>The graphic that is tinted; the widget's first, if this is not set.</summary>
    public Graphic? Face { get; set; }

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : !_hovered ? ControlState.Normal
        : _pressed ? ControlState.Pressed
        : ControlState.Highlighted;

    /// <summary>Running, interactable, and in no group that is switched off.</summary>
    public bool TakesInput
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.TryGet<CanvasGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    void IPointerHandler.OnPointerEnter(Pointer pointer) => _hovered = true;

    void IPointerHandler.OnPointerExit(Pointer pointer) => _hovered = false;

    void IPointerHandler.OnPointerDown(Pointer pointer) => _pressed = true;

    void IPointerHandler.OnPointerUp(Pointer pointer) => _pressed = false;

    void IPointerHandler.OnPointerClick(Pointer pointer) => Click();

    /// <summary>Works the control as a click on it would, if it takes input.</summary>
    public void Click()
    {
        if (TakesInput)
            OnClick();
    }

    protected virtual void OnClick() { }

    protected virtual void ApplyTint(Color tint)
    {
        if ((Face ?? TryGet<Graphic>()) is { } face)
            face.Tint = tint;
    }

    protected override void OnEnable() => (_shownState, _fade) = (State, -1);

    protected override void OnLayout()
    {
        if (State != _shownState && _fade >= 0)
            (_fadeFrom, _fade) = (_tint, 0);
        _shownState = State;
        if (_fade >= 1)
            return;

        // A control that has just appeared takes its colour at once.
        _fade = _fade < 0 ? 1 : Blend.Clamp01(_fade + Time.RealDelta / Colors.FadeDuration);
        ApplyTint(_tint = Blend.Lerp(_fadeFrom, Colors.Of(State), _fade));
    }
}
