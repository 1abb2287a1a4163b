/*
 * Feeds SDL events and a virtual gamepad to the running desktop host and checks what the game
 * reads through Input, or what a widget does. Each script sends input, then yields a condition
 * that ScriptedWindow checks on later ticks, so the input has time to pass through SDL. The
 * expected pixels follow from that window's 640 by 360 size.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Quirkvat.Desktop.Tests;

public class DeviceInputTests
{
    [Fact]
    public void GamepadsComeAndGoWhileTheGameRuns()
    {
        // The second round attaches a new gamepad after the first has gone, so the host must open
        // one again.
        ScriptedWindow.Run(PlugAndUnplug().Concat(PlugAndUnplug()));

        static IEnumerable<Func<bool>> PlugAndUnplug()
        {
            var pad = new VirtualGamepad();
            yield return () => pad.IsOpenedByGame;
            pad.Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
            // SDL's stick axis grows downwards, so its minimum is full up. The ends of the range,
            // -32768 and 32767, must both come out as exactly 1.
            pad.Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            pad.Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
            yield return () => Input.Held("Jump") && Input.Axis("Vertical") == 1 && Input.Axis("RT") == 1;
            pad.Unplug();
            yield return () => !Input.Held("Jump") && Input.Axis("Vertical") == 0 && !pad.IsOpenedByGame;
        }
    }

    [Fact]
    public void EveryKeyHasItsPlaceAndLosingFocusLetsGo()
    {
        ScriptedWindow.Run(Script());

        static IEnumerable<Func<bool>> Script()
        {
            // Every Key must answer to a scancode in this range, or the condition below never
            // holds and the script fails.
            for (var place = SDL_Scancode.SDL_SCANCODE_A; place <= SDL_Scancode.SDL_SCANCODE_MENU; place++)
                Push(
                    new()
                    {
                        key = new()
                        {
                            type = SDL_EVENT_KEY_DOWN,
                            scancode = place,
                            down = true,
                        },
                    }
                );
            yield return () => Enum.GetValues<Key>().All(Input.Held);
            // No key-up events follow, so the loss of focus alone must release the keys.
            Push(new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
            yield return () => !Runtime.HasFocus && !Enum.GetValues<Key>().Any(Input.Held);
        }
    }

    [Fact]
    public void FingersArriveInPixelsFromTheLowerLeftAndLeaveOneByOne()
    {
        ScriptedWindow.Run(Script());

        static IEnumerable<Func<bool>> Script()
        {
            // SDL gives fractions from the upper left: 0.25 of 640 is 160, and 360 less 0.25 of
            // 360 is 270.
            Finger(SDL_EVENT_FINGER_DOWN, 1, 0.25f, 0.25f);
            Finger(SDL_EVENT_FINGER_DOWN, 2, 0.5f, 1);
            yield return () => Input.TouchCount == 2;
            Assert.Equal(new Vector2(160, 270), Input.Touch(0).Position);
            Finger(SDL_EVENT_FINGER_CANCELED, 1, 0.25f, 0.25f);
            Finger(SDL_EVENT_FINGER_MOTION, 2, 0.75f, 1);
            // With finger 1 gone, finger 2 moves down to index 0.
            yield return () => Input.TouchCount == 1 && Input.Touch(0).Position == new Vector2(480, 0);
            Finger(SDL_EVENT_FINGER_UP, 2, 0.75f, 1);
            yield return () => Input.TouchCount == 0;
        }

        static void Finger(SDL_EventType type, ulong id, float x, float y) =>
            Push(
                new()
                {
                    tfinger = new()
                    {
                        type = type,
                        fingerID = (SDL_FingerID)id,
                        x = x,
                        y = y,
                    },
                }
            );
    }

    [Fact]
    public void TheMouseClicksWhatItPointsAt()
    {
        ScriptedWindow.Run(Script());

        static IEnumerable<Func<bool>> Script()
        {
            bool clicked = false;
            Stage.Spawn(
                new Canvas(
                    "Menu",
                    new Widget("Corner", new Button(() => clicked = true)).Sized(300).Pinned(Anchor.TopRight).Blocking()
                )
            );
            // Lets a tick pass with the canvas on the stage before the click, which lands 40
            // pixels from the right and top edges.
            yield return () => true;
            Push(
                new()
                {
                    button = new()
                    {
                        type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                        button = 1,
                        down = true,
                        x = 600,
                        y = 40,
                    },
                }
            );
            Push(
                new()
                {
                    button = new()
                    {
                        type = SDL_EVENT_MOUSE_BUTTON_UP,
                        button = 1,
                        x = 600,
                        y = 40,
                    },
                }
            );
            yield return () => clicked;
        }
    }

    /// <summary>
    /// SDL copies the event into its queue, so the pointer to the parameter need only live for the
    /// call.
    /// </summary>
    private static unsafe void Push(SDL_Event e) => SDL3.SDL_PushEvent(&e);
}
