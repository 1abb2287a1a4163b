/*
 * Checks that keys, gamepad, mouse and touch all feed the same two axes and the shape change,
 * whichever on-screen control is chosen. Cases enter a level first, then send input through the
 * simulated devices and read Axes or the camera's resting zoom. Point and Pinch tick the game
 * before returning, because input takes effect only as the game runs.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class OnScreenControlsTests : HudTest
{
    private static (float H, float V) Axes => (Controls.h, Controls.v);

    private static float RestingZoom => Level.mainCamera.defaultZoom;

    [Fact]
    public void KeysPlayExactlyAlikeWithEveryControlAndChangeShapeOnce()
    {
        var gamepad = Run(TouchControlType.GamePad, TouchControlPosition.Left);

        Assert.Equal(gamepad, Run(TouchControlType.DPad2Axis, TouchControlPosition.Left));
        Assert.Equal(gamepad, Run(TouchControlType.Joystick, TouchControlPosition.Right));
        // Box is held only in the second of the five steps, so the shape changes once into the
        // square and once back.
        Assert.Equal(2, gamepad.Zip(gamepad.Skip(1)).Count(pair => pair.First.Shape != pair.Second.Shape));

        List<(Vector2 Place, PlayerShape Shape)> Run(TouchControlType type, TouchControlPosition side)
        {
            // The control is chosen anew for each run, and the whole path is compared tick by
            // tick, so even a small difference in position fails.
            Open([], prepare: () => (Game.Record.Control1, Game.Record.TouchControlPosition) = (type, side));
            LeavePreview();
            List<(Vector2, PlayerShape)> path = [];
            foreach (
                var keys in (RouteKeys[])
                    [
                        RouteKeys.Right,
                        RouteKeys.Right | RouteKeys.Box,
                        RouteKeys.Left | RouteKeys.Up,
                        RouteKeys.Right,
                        RouteKeys.None,
                    ]
            )
                Hold(keys, 0.4f, () => path.Add((Position, Controls.playerController.playerShape)));
            return path;
        }
    }

    [Fact]
    public void AKeyHeldThroughAPauseAndARespawnKeepsWorking()
    {
        Enter(Slab(6, 1, 1, 2, "Saw"));
        Hold(RouteKeys.Right, 0.2f);

        // Nothing releases the Right key here: Hold leaves it down, and the pad alone opens and
        // closes the pause menu.
        Game.Pad(PadButton.Menu).WaitFor("PauseMenu").Pad(PadButton.B).WaitFor("Menu");
        Assert.Equal((1, 0), Axes);

        // The saw ahead kills the player while the key is still down. Both waits are needed, since
        // the second alone would be met at once by the player not yet dead.
        Game.Host.RunUntil(() => Level.player is null);
        Game.Host.RunUntil(() => Level.player is not null);
        Game.Host.Tick();
        Assert.Equal((1, 0), Axes);
    }

    [Theory]
    [InlineData("Platform", 0)]
    [InlineData("Sticky", 1)]
    public void StraightUpCountsOnlyOnGooButADiagonalAlwaysDoes(string ground, float up)
    {
        Enter(Slab(0, -0.4f, 40, kind: ground));

        Hold(RouteKeys.Up, 0.05f);
        // Up alone gives 0 on a plain platform and 1 on goo, while up with right gives (1, 1) on
        // both.
        Assert.Equal((0, up), Axes);
        Hold(RouteKeys.Up | RouteKeys.Right, 0.05f);
        Assert.Equal((1, 1), Axes);
    }

    [Fact]
    public void TheMouseWorksTheDpadOnlyWhileItsButtonIsDown()
    {
        Enter();
        var (left, right) = (Centre("LeftZone"), Centre("RightZone"));

        Assert.Equal((0, 0), Point(left, down: false));
        Assert.Equal((-1, 0), Point(left, down: true));
        // The button stays down from the check before, so this is also a slide from one zone to
        // the other without lifting.
        Assert.Equal((1, 0), Point(right, down: true));
        Assert.Equal((0, 0), Point(right, down: false));
    }

    [Fact]
    public void ControlsChosenInTheSettingsTakeOverAtOnce()
    {
        Enter();
        Game.Press("Pause").Press("Settings").WaitFor("Settings");
        (Game.Record.Control1, Game.Record.TouchControlPosition) = (
            TouchControlType.Joystick,
            TouchControlPosition.Right
        );
        Game.Press("Close").WaitFor("PauseMenu").Press("Resume").WaitFor("Menu");

        Assert.Null(Game.Shown("Dpad"));
        Assert.True(Centre("BoxButton").X < Centre("Joystick").X);
        var stick = Game.Shown("Joystick")!.ScreenRect;
        // The point lies 0.3 of the way to the right edge and 0.7 of the way down. Sideways the
        // stick is proportional and gives 0.3, but downwards it snaps to a full -1.
        var (h, v) = Point(stick.Center + stick.Extents * new Vector2(0.3f, -0.7f), down: true);
        Assert.Equal(0.3f, h, 0.001f);
        Assert.Equal(-1, v);
        Assert.Equal((0, 0), Point(stick.Center + stick.Extents, down: false));
    }

    [Fact]
    public void OnlyAPinchBetweenTheControlsZoomsAlsoAfterAResize()
    {
        Enter();
        Screen.Resize(2560, 1440);

        // A finger starting at x = 400 is on the controls at the left, so the zoom stays at 5.
        Pinch(from: 400, by: 100);
        Assert.Equal(5, RestingZoom);
        // The gap to the finger at 1900 shrinks from 500 to 400, which zooms out to 6. Next it
        // widens from 500 to 800, which brings the zoom back to 5.
        Pinch(from: 1400, by: 100);
        Assert.Equal(6, RestingZoom, 0.001f);
        Pinch(from: 1400, by: -300);
        Assert.Equal(5, RestingZoom);
    }

    [Fact]
    public void PassingBehindTheInterfaceNeverLeavesTheViewZoomedOut()
    {
        // The zone covers x from 6 to 18 and shifts the view 9 down, which pushes the player off
        // the top of the screen.
        var lookUp = Slab(12, 0, 12, 10, "CameraZone")
            .Set<CameraZone>(zone => (zone.positionOffset, zone.zoomOffset, zone.zoomSpeedOffset) = (new(0, -9), 2, 0));
        Enter(lookUp);

        HoldUntil(RouteKeys.Right, () => Camera.Main!.WorldToScreen(Position).Y > Screen.Height);
        // x = 30 is well past the zone, so its offsets should be gone by then.
        HoldUntil(RouteKeys.Right, () => Position.X > 30);

        Assert.Equal(5, RestingZoom);
    }

    /// <summary>
    /// Shown gives null for a widget that is not on display, so this throws for a hidden one.
    /// </summary>
    private Vector2 Centre(string widget) => Game.Shown(widget)!.ScreenRect.Center;

    private (float H, float V) Point(Vector2 at, bool down)
    {
        // The pointer moves before the button changes, so a press begins at the given place and
        // not at the last one.
        Input.Devices.MovePointer(Pointer.MouseId, at);
        Input.Devices.SetPointer(Pointer.MouseId, down);
        Game.Host.Tick(2);
        return Axes;
    }

    /// <summary>Moves one finger towards another that stays at x = 1900.</summary>
    private void Pinch(float from, float by)
    {
        Input.Devices.MovePointer(1, new Vector2(1900, 800));
        Input.Devices.SetPointer(1, true);
        Game.Host.Drag(new Vector2(from, 800), new Vector2(from + by, 800));
        // Lifting the resting finger ends the pinch, so the next call starts from a fresh gap.
        Input.Devices.SetPointer(1, false);
        Game.Host.Tick(2);
    }
}
