/*
 * Turns a drag over the base picture into a deflection that steers the player. Dragging and
 * releasing both go through Deflect, which stores inputDirection and moves and tints the knob.
 * OnFrame shapes the stored value into the player's h and v, so a finger held still keeps steering
 * without new drag events.
 */
namespace Quirkvat.UI;

/// <summary>The analogue joystick. Its own picture is the base, and its first child the knob.</summary>
public sealed class JoystickButtonListener : ControlsBase, IPointerHandler, IDragHandler
{
    /// <summary>From this deflection on, an axis counts as pushed all the way.</summary>
    private const float FullPush = 0.5f;

    /// <summary>The deflection, at most 1 long.</summary>
    public Vector2 inputDirection;

    private Image _jsContainer = null!;
    private Image _joystick = null!;
    private PlayerInputController? _pic;
    private UserData _userData = null!;

    bool IDragHandler.WaitsForThreshold => false;

    public void Deflect(Vector2 push)
    {
        // Only a push longer than 1 is shortened, so a finger beyond the rim keeps its direction
        // and smaller pushes stay analogue.
        inputDirection = push.Length() > 1 ? push.Normalized() : push;
        _joystick.Widget.LocalPosition = _jsContainer.Widget.Rect.Size / 3 * inputDirection;
        _joystick.Color = Lit(inputDirection != Vector2.Zero);
    }

    public void Release() => Deflect(Vector2.Zero);

    void IPointerHandler.OnPointerUp(Pointer pointer) => Release();

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var area = _jsContainer.Widget.Rect;
        Deflect((Owner.ToLocal(pointer.Position) - area.Center) / area.Extents);
    }

    protected override void OnCreate() => (_jsContainer, _joystick) = (Get<Image>(), Owner.Children[0].Get<Image>());

    /// <summary>
    /// Clears a deflection left from before the control was disabled, so that it does not steer
    /// again. The images must already have been found by OnCreate.
    /// </summary>
    protected override void OnEnable() => Release();

    protected override void OnStart() => _userData = UserManagement.Instance.UserData;

    protected override void OnFrame()
    {
        _pic = GetPlayerInputController(_pic);
        if (_pic is not null && IsTouchControl(_userData))
            (_pic.h, _pic.v) = (Shaped(inputDirection.X), Shaped(inputDirection.Y));
    }

    /// <summary>
    /// Treats each axis alone: 0.3 stays 0.3, while -0.5 becomes -1.
    /// </summary>
    private static float Shaped(float axis) => MathF.Abs(axis) >= FullPush ? MathF.Sign(axis) : axis;
}
