namespace Quirkvat.UI;

/// <summary>Works a piece of a menu by gamepad or keyboard, while that piece is in front and no overlay is up.</summary>
public abstract class GamepadControl : Component
{
    private const float PressLock = 0.5f;

    /// <summary>A request to look at the control type again.</summary>
    public bool updateControlInput;

    private UserData _userData = null!;
    private bool _pressed;

    protected bool GamepadMode => !_userData.UsingTouchControls;

    /// <summary>It has clicked within the last half second.</summary>
    protected bool Pressed => _pressed;

    public static bool WasPressed(ControllerButton button) =>
        button switch
        {
            ControllerButton.A => Input.Pressed(InputNames.Jump) || Input.Pressed(InputNames.Submit),
            ControllerButton.B => Input.Pressed(InputNames.Fire2),
            ControllerButton.X => Input.Pressed(InputNames.Fire3),
            ControllerButton.Y => Input.Pressed(InputNames.Fire1),
            ControllerButton.Lb => Input.Pressed(InputNames.LB),
            ControllerButton.Rb => Input.Pressed(InputNames.RB),
            ControllerButton.View => Input.Pressed(InputNames.View),
            ControllerButton.Menu => Input.Pressed(InputNames.Menu),
            ControllerButton.LeftJoyButton => Input.Pressed(InputNames.LeftJoyButton),
            ControllerButton.RightJoyButton => Input.Pressed(InputNames.RightJoyButton),
            _ => false,
        };

    protected static bool IsPulled(ControllerAxis axis) =>
        axis switch
        {
            ControllerAxis.Lt => Input.Axis(InputNames.LT) != 0,
            ControllerAxis.Rt => Input.Axis(InputNames.RT) != 0,
            _ => false,
        };

    /// <summary>The component is in the scene that was loaded last, and that is not about to change; or in a tutorial step that is in view.</summary>
    protected static bool IsInFront(Component component) =>
        component.Owner.TryGetAbove<TutorialEvent>()?.InView
        ?? (component.Owner.Scene == Stage.FrontScene && !Stage.IsChanging);

    protected static bool IsAvailable(Control control) => control.Interactable && control.Owner.IsLive;

    protected static Rect PlaceOf(Control control) => ((Widget)control.Owner).ScreenRect;

    /// <summary>An open list takes the keys from everything else.</summary>
    protected static Dropdown? UnfoldedDropdown() => Stage.Find<Dropdown>() is { IsOpen: true } open ? open : null;

    /// <summary>Shows or hides the marks that only a gamepad's player needs.</summary>
    protected virtual void ShowMode() { }

    protected abstract void ReadInput();

    protected void Press(Control control)
    {
        if (IsInFront(control) && IsOnScreen(control) && control.TakesInput && UnfoldedDropdown() is null)
            Run(Click(control));
    }

    protected override void OnEnable() => _pressed = false;

    protected override void OnStart() => UpdateUserData();

    protected sealed override void OnFrame()
    {
        if (updateControlInput)
        {
            updateControlInput = false;
            UpdateUserData();
        }
        if (GameSystem._instance is { blockKeyInput: false })
            ReadInput();
    }

    // A strip carries its tiles, and the offers on them, out of sight.
    private static bool IsOnScreen(Control control) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(PlaceOf(control).Center);

    private void UpdateUserData()
    {
        _userData = UserManagement.Instance.UserData;
        ShowMode();
    }

    private Routine Click(Control control)
    {
        _pressed = true;
        control.Click();
        yield return Wait.RealSeconds(PressLock);
        _pressed = false;
    }
}
