/*
 * Lays out one canvas with the touch controls, counters, clock, beaker and pause button over a
 * level. The builders of the counters, clock and beaker each hand back a second widget through an
 * out parameter, for this class to place or pass on. The two control slots are made first because
 * the TouchManager needs the same widgets that the canvas holds.
 */
namespace Quirkvat.Scenes;

/// <summary>The scene "Menu": all that lies over a level while it is played.</summary>
internal static class HudScene
{
    /// <summary>
    /// ItemCounters uses this for both its pills, so that they match in height.
    /// </summary>
    public const float PillHeight = 80;

    /// <summary>The middle of the top row, from the top of the screen.</summary>
    public const float RowY = -68;

    public static IEnumerable<SceneObject> Build()
    {
        var left = OnScreenControls.Slot(new LeftControlListener(), "LeftControl", Anchor.BottomLeft);
        var right = OnScreenControls.Slot(new RightControlListener(), "RightControl", Anchor.BottomRight);
        // Order matters within this list: a builder must run before the line that uses its out
        // widget, as with keys, lastChance and hourglass. The platform readout is null, and so
        // left out, unless a GameSystem exists and its environment is Development.
        return
        [
            new Canvas(
                SceneNames.Menu,
                left,
                right,
                ItemCounters.Build(out var keys).At(Anchor.TopLeft, 246, RowY),
                keys.At(Anchor.TopLeft, 530, RowY),
                LevelClock.Build(out var hourglass).At(Anchor.Top, 0, RowY),
                EnergyBeaker.Build(out var lastChance).At(Anchor.TopRight, -206, RowY),
                lastChance.At(Anchor.TopRight, -520, RowY),
                PauseButton().At(Anchor.TopRight, -82, RowY),
                GameSystem._instance?.buildEnvironment == BuildEnvironment.Development
                    ? ActivePlatform().At(Anchor.Bottom, 0, 40)
                    : null,
                new ControlsManagement(),
                new AdjustInputControls(),
                new TouchManager
                {
                    permanentZoom = true,
                    controlListener = left.Get<LeftControlListener>(),
                    leftControl = left,
                    rightControl = right,
                    hourglass = hourglass,
                }
            ),
        ];
    }

    /// <summary>
    /// The label starts empty and is given to ActivePlatformDebug to write in.
    /// </summary>
    private static Widget ActivePlatform() =>
        Text("", 28, 900).Having(out Label label).With(new ActivePlatformDebug { APDebugText = label });

    private static Widget PauseButton()
    {
        var pause = IconButton("Pause", Tone.Blue, Icons.PAUSE, 92, 92)
            .Opens(SceneNames.PauseMenu, NavigateType.Pause)
            .OnPad(ControllerButton.B);
        // Needs the finished button, whose Button component it looks up, to put the pad's Menu
        // button on it beside B.
        return pause
            .With(
                new ControllerActionsButton { button = pause.Get<Button>(), controllerButton = ControllerButton.Menu }
            )
            .InAnyMode()
            .InTutorial();
    }
}
