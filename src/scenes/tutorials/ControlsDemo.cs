/*
 * Builds a tutorial widget in which pictured controls press themselves and a puppet acts out the
 * result, either rolling or changing shape. While the widgets are built, those that stand for the
 * same input are gathered in shared lists, and Pressing then turns the lists into poses. One
 * handler links the two animators: Pressing makes the one for the controls, Character the one for
 * the puppet. Build must therefore create every control before it calls Pressing.
 */
namespace Quirkvat.Scenes;

/// <summary>The player's own controls working by themselves, beside a puppet that obeys them.</summary>
internal sealed class ControlsDemo
{
    /// <summary>
    /// Goes to the handler as the length of a press and is also the length of a roll in Character,
    /// so the puppet covers its lane in the time that a key is held.
    /// </summary>
    private const float PressSeconds = 1;
    /// <summary>
    /// The puppet rolls between -64 and 64 and needs 20 more units on each side to come to rest.
    /// </summary>
    private const float Lane = 64;

    private readonly ControlsTutorialAnimationHandler _handler;
    /// <summary>
    /// Widgets that react to the same input on different devices. Everything in the left, right and
    /// box lists must have an Image, because Pose recolours it; the sticks are only shifted.
    /// </summary>
    private readonly List<Widget> _left = [];
    private readonly List<Widget> _right = [];
    private readonly List<Widget> _box = [];
    private readonly List<Widget> _sticks = [];
    /// <summary>
    /// Lies under the gamepad's button at the same spot. Pose scales it to 0 unless the box button
    /// is pressed.
    /// </summary>
    private readonly Widget _halo = Picture("ui/disc", 62).Colored(Ink.Gold).At(74, -3);

    private ControlsDemo(bool transforms) =>
        _handler = new ControlsTutorialAnimationHandler
        {
            transformTutorial = transforms,
            startDelay = transforms ? 0.7f : 0.2f,
            pressDuration = PressSeconds,
        };

    public static Widget Rolling() => new ControlsDemo(transforms: false).Build();

    public static Widget Transforming() => new ControlsDemo(transforms: true).Build();

    /// <summary>
    /// Hands the widget back, so it can be registered in the middle of a layout expression.
    /// </summary>
    private static Widget In(List<Widget> list, Widget widget)
    {
        list.Add(widget);
        return widget;
    }

    private Widget Build()
    {
        bool transforms = _handler.transformTutorial;
        var (dpad, joystick) = (
            Dpad(),
            Picture("controls/joystick-base", 144).With(In(_sticks, Picture("controls/joystick-knob", 68)))
        );
        // Both corners are built in either mode, and the one not being taught is faded to a
        // quarter. The shape that the tutorial is about decides which gets the hand.
        var movement = Corner(-202, KeyCues.ByDevice(Row(8, Arrows(52)), Stick(54)), !transforms, dpad, joystick);
        var action = Corner(
            202,
            KeyCues.Action(out var actionKeys),
            transforms,
            In(_box, Picture("controls/box-button", 124))
        );
        // The action's key cues come from KeyCues ready made, so they are registered here and not
        // through In.
        _box.AddRange(actionKeys);
        var hand = (transforms ? action : movement).Add(Picture("controls/hand", 70, 90).Turned(50).At(39, 12));

        _handler.gamePad = Gamepad();
        // Only the handler field for the current mode is filled. The keyboard starts hidden, in
        // the same holder as the gamepad.
        var keyboard = transforms ? _handler.keyboard = Keyboard() : _handler.keys = ArrowKeys();
        var devices = new Widget("Devices", _handler.gamePad, keyboard.Hidden()).Sized(300, 0);
        var touch = new Widget("Touch", movement, action);
        // Has to come after all the controls: the poses are built from the lists as they stand
        // now, and a key registered later would never light up.
        _handler.mainAnimator = Pressing(hand);

        var detector = new TutorialInputDetector
        {
            touchController = touch,
            gamePad = devices,
            tabletDPad = dpad,
            tabletJoystick = joystick,
            controlArea = movement,
            transformButton = action,
        };
        return new Widget(
            "Controls",
            Row(30, devices, Character()),
            touch,
            detector,
            _handler.mainAnimator,
            _handler
        ).Sized(620, 230);
    }

    /// <summary>An on-screen control above the keys that press it.</summary>
    private static Widget Corner(float x, Widget keys, bool inUse, params Widget[] controls) =>
        new Widget("Corner", new Widget("Control", controls).At(0, 32), keys.At(0, -78))
            .At(x, 0)
            .Faded(inUse ? 1 : 0.25f);

    /// <summary>
    /// The up and down arms are left out of the lists, so they never react. What is registered is
    /// the face inside an arm, not the arm itself.
    /// </summary>
    private Widget Dpad()
    {
        var pad = new Widget("Dpad").Scaled(0.5f);
        Arm(ButtonDirection.Up);
        Arm(ButtonDirection.Down);
        _left.Add(Arm(ButtonDirection.Left));
        _right.Add(Arm(ButtonDirection.Right));
        return pad;

        Widget Arm(ButtonDirection direction)
        {
            pad.Add(OnScreenControls.Arm(direction, out var face, out _));
            return face.Widget;
        }
    }

    private Widget[] Arrows(float size) =>
        [In(_left, KeyCues.Keycap(Icons.ARROW_BACK, size)), In(_right, KeyCues.Keycap(Icons.ARROW_FORWARD, size))];

    private Widget Stick(float size) => In(_sticks, Picture("controls/gamepad-stick", size));

    private Widget Gamepad() =>
        Picture("controls/gamepad", 294, 189)
            .With(Stick(50).At(-74, 20), _halo, In(_box, Picture("controls/gamepad-button", 34).At(74, -3)));

    private Widget ArrowKeys()
    {
        // Arrows returns left before right, and the row below puts the down key between them.
        var arrows = Arrows(84);
        return Column(
            8,
            KeyCues.Keycap(Icons.ARROW_UPWARD, 84),
            Row(8, arrows[0], KeyCues.Keycap(Icons.ARROW_DOWNWARD, 84), arrows[1])
        );
    }

    private Widget Keyboard()
    {
        return Column(6, Letters(6), Letters(5), In(_box, KeyCues.SpaceBar(64, 240)));

        static Widget Letters(int count) =>
            Row(5, [.. Enumerable.Range(0, count).Select(_ => KeyCues.Blank(44))]).Faded(0.55f);
    }

    private Animator Pressing(Widget hand)
    {
        // Runs on real time, so the demo goes on while game time is stopped. Rest needs all three
        // flags to be false, so letting go of one control while another is held does not end in
        // the resting pose. Taking up the left pose is also what tells the handler to start the
        // puppet rolling.
        return new Animator { RealTime = true }
            .State("Rest", Pose(null, 0))
            .State("Left", Pose(_left, -1).At(0, _handler.StartFleckRolling))
            .State("Right", Pose(_right, 1))
            .State("Box", Pose(_box, 0))
            .When(AnimatorParameters.HoldLeft, true, to: "Left")
            .When(AnimatorParameters.HoldRight, true, to: "Right")
            .When(AnimatorParameters.ButtonPressed, true, to: "Box")
            .When(
                held =>
                    !held.GetBool(AnimatorParameters.HoldLeft)
                    && !held.GetBool(AnimatorParameters.HoldRight)
                    && !held.GetBool(AnimatorParameters.ButtonPressed),
                to: "Rest"
            );

        // Takes the list that is pressed, or null for none, and the side to lean to. Almost every
        // track starts from the current value, so a pose can cut into another without a jump.
        Clip Pose(List<Widget>? pressed, int side)
        {
            const float seconds = 0.1f;
            // Compares the list itself, not its contents, so the halo lights for the box pose
            // alone. The hand shrinks to 0.95 when it presses and grows to 1.15 when it lifts.
            var clip = new Clip()
                .Scale(_halo, Keyframe.Current, (seconds, pressed == _box ? 1 : 0))
                .MoveX(hand, Keyframe.Current, (seconds, side * 46))
                .Scale(hand, Keyframe.Current, (seconds, pressed is null ? 1.15f : 0.95f));
            // The shift follows the stick's size, so large and small ones lean alike: a stick 50
            // wide moves by 22.5.
            foreach (var stick in _sticks)
                clip.MoveX(stick, Keyframe.Current, (seconds, side * stick.Size.X * 0.45f));
            foreach (var key in _left.Concat(_right).Concat(_box))
            {
                // Every key is set in every pose, pressed or not, which is how the keys of the
                // previous pose are released.
                bool down = pressed?.Contains(key) ?? false;
                // The colour has a single key at 0 and changes at once, while the scale takes a
                // tenth of a second.
                clip.Recolor(key.Get<Image>(), Color.White, Ink.Gold, (0, down ? 1 : 0))
                    .Scale(key, Keyframe.Current, (seconds, down ? 0.9f : 1));
            }
            return clip;
        }
    }

    private Widget Character()
    {
        var puppet = new Puppet();
        var states = _handler.fleckAnimator = new Animator { RealTime = true };
        var events = new ControlsFleckAnimationHandler { fleckAnimator = states, controlsAnimationHandler = _handler };
        // When shapes are taught the puppet stays at 0; when rolling is taught it starts at the
        // right end, at 84.
        float home = _handler.transformTutorial ? 0 : Lane + 20;

        // The clips join end to end: a roll goes from 84 to -64, the stop carries on to -84, and
        // the roll back starts there. StopRoll should only come when a roll has run its full
        // second, since a stop begins at 64 or -64 wherever the puppet is. Naming the source state
        // lets one trigger serve both directions, and it keeps a Transformed flag that is still
        // false from playing "Ball" before there was a square.
        states
            .State(
                "Entry",
                Roll((0, home)).PopIn(puppet.Widget, 0.1f).At(0, puppet.BecomeBall).AtEnd(events.EntryFinished)
            )
            .State(AnimatorStates.TutorialFleckRollStartLeft, Roll((0, home), (PressSeconds, -Lane, Ease.In)))
            .State("StopLeft", Stop(-1).AtEnd(events.ChangeDirectionRight))
            .State("RollRight", Roll((0, -home), (PressSeconds, Lane, Ease.In)))
            .State("StopRight", Stop(1).AtEnd(events.ChangeDirectionLeft))
            .State("Square", Morph(puppet.BecomeSquare))
            .State("Ball", Morph(puppet.BecomeBall))
            .State(
                AnimatorStates.TutorialFleckExit,
                new Clip().Scale(puppet.Widget, Keyframe.Current, (0.2f, 0)),
                StateRules.Final
            )
            .On(AnimatorParameters.StopRoll, to: "StopLeft", AnimatorStates.TutorialFleckRollStartLeft)
            .On(AnimatorParameters.StopRoll, to: "StopRight", "RollRight")
            .When(AnimatorParameters.TurnedRight, true, to: "RollRight", "StopLeft")
            .When(AnimatorParameters.TurnedRight, false, to: AnimatorStates.TutorialFleckRollStartLeft, "StopRight")
            .When(AnimatorParameters.Transformed, true, to: "Square")
            .When(AnimatorParameters.Transformed, false, to: "Ball", "Square");

        var stage = new Widget("Stage", Diorama.Slab("steel", 300).At(0, -100), puppet.Widget).Scaled(0.78f).At(0, 34);
        return new Widget("Character", stage, states, events).Sized(240, 0);

        Clip Roll(params Keyframe[] x) => new Clip().Value(now => puppet.RollTo(now, uprightAt: home), x);

        // The puppet rests from 0.3 s on, and the handler hears of it only at 0.45 s, which leaves
        // a short pause before the next move.
        Clip Stop(int side) =>
            Roll((0, side * Lane), (0.3f, side * home, Ease.Out)).At(0.45f, events.AnimationFinished);

        // The shape is swapped at time 0, in the same instant as the squash jumps to 1.25, and the
        // body then springs back within half a second.
        Clip Morph(Action become) =>
            new Clip().At(0, become).Squash(puppet.Body, (0, 1.25f), (0.5f, 1, Ease.OutElastic));
    }
}
