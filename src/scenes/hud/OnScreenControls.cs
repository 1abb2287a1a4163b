/*
 * Builds the touch controls for a corner of the screen, all hidden at first, and hands them to the
 * ControlSlot that chooses between them. Each control pairs a listener for touches with a virtual
 * component that works the same listener from keys or a gamepad. The D-pad and the joystick both
 * read their direction from Stick, while the box button reads the jump input.
 */
namespace Quirkvat.Scenes;

/// <summary>
/// The D-pad, the joystick and the box button. Keys and gamepads press them too, by virtual buttons that stand before
/// each control on its object, so that the control passes a key on in the tick in which it is pressed.
/// </summary>
internal static class OnScreenControls
{
    private const float SlotSize = 380;
    /// <summary>
    /// A third of the slot, about 126.7, so that three zones span one side.
    /// </summary>
    private const float ZoneSize = SlotSize / 3;

    public static Vector2 Stick => new(Input.Axis(InputNames.Horizontal), Input.Axis(InputNames.Vertical));

    /// <summary>A corner of the screen with one of each control, of which the listener shows at most one.</summary>
    public static Widget Slot(ControlSlot listener, string tag, Vector2 corner)
    {
        (listener.dpad2Axis, listener.joystick, listener.jump) = (
            Dpad().Hidden(),
            Joystick().Hidden(),
            BoxButton().Hidden()
        );
        // The offset moves the slot's middle inwards by half its size: a corner with X 0 gives
        // +190 across, one with X 1 gives -190, and both give 190 upwards.
        return new Widget(tag, listener, listener.dpad2Axis, listener.joystick, listener.jump)
            .Tagged(tag)
            .Sized(SlotSize)
            .At(corner, (0.5f - corner.X) * SlotSize, SlotSize / 2);
    }

    /// <summary>One arm of the D-pad, with its arrow.</summary>
    public static Widget Arm(ButtonDirection direction, out Image arm, out Image arrow) =>
        new Widget(
            "Arm",
            Picture("controls/dpad-arm", 100, 120).At(0, 88).Having(out arm),
            Picture("controls/dpad-arrow", 48, 41).At(0, 100).Having(out arrow)
        ).Turned(direction.Axes().Heading() - 90);

    private static Widget Dpad()
    {
        // Indexed by the enum's own numbers, so these must run from 0 without gaps. No zone is
        // made for None, and VirtualDpad skips that entry.
        var zones = new ButtonListener[Enum.GetValues<ButtonDirection>().Length];
        var pad = new Widget(
            "Dpad",
            Picture("controls/dpad-centre", 44).Faded(0.3f),
            Arm(ButtonDirection.Left, out var left, out var leftArrow),
            Arm(ButtonDirection.Right, out var right, out var rightArrow),
            Arm(ButtonDirection.Up, out var up, out var upArrow),
            Arm(ButtonDirection.Down, out var down, out var downArrow)
        );
        leftArrow.Alpha = rightArrow.Alpha = 0.8f;
        // VirtualDpad receives the array while it is still empty. It keeps the reference, and the
        // Zone calls below fill the array before either component is added to the pad. Those calls
        // also add the zone widgets, which therefore come after the arms among the pad's children.
        return pad.With(
            new VirtualDpad(zones),
            new DpadController
            {
                left = Zone(ButtonDirection.Left),
                right = Zone(ButtonDirection.Right),
                up = Zone(ButtonDirection.Up),
                upLeft = Zone(ButtonDirection.UpLeft),
                upRight = Zone(ButtonDirection.UpRight),
                down = Zone(ButtonDirection.Down),
                downLeft = Zone(ButtonDirection.DownLeft),
                downRight = Zone(ButtonDirection.DownRight),
                leftImage = left,
                rightImage = right,
                upImage = up,
                downImage = down,
                upArrowImage = upArrow,
                downArrowImage = downArrow,
            }
        );

        ButtonListener Zone(ButtonDirection direction)
        {
            // The one listener goes both to the array and to the controller, so a key and a finger
            // press the same zone.
            var zone = zones[(int)direction] = new ButtonListener();
            pad.With(new Widget($"{direction}Zone", zone).Sized(ZoneSize).At(direction.Axes() * ZoneSize));
            return zone;
        }
    }

    private static Widget Joystick()
    {
        // Made ahead of the widget because the virtual button's callbacks need it, although it is
        // added after that button. Any deflection other than zero is passed on; a return to zero
        // releases it.
        var joystick = new JoystickButtonListener();
        return Picture("controls/joystick-base", 280)
            .Named("Joystick")
            .Colored(Color.White.WithAlpha(0.5f))
            .With(
                Picture("controls/joystick-knob", 130),
                new VirtualButton(() => Stick != Vector2.Zero, () => joystick.Deflect(Stick), joystick.Release),
                joystick
            );
    }

    private static Widget BoxButton()
    {
        var picture = Picture("controls/box-button", 200);
        // The listener stands on the outer widget and the picture on a child, so it is given the
        // image here.
        var box = new BoxButtonListener { boxImage = picture.Get<Image>() };
        return new Widget(
            "BoxButton",
            picture,
            new VirtualButton(() => Input.Held(InputNames.Jump), box.TurnOn, box.TurnOff),
            box
        ).Filling(30);
    }
}
