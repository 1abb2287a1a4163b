/*
 * Finds the button to click on the tile that the SnapList has in focus, and does nothing when no
 * tile is.
 */
namespace Quirkvat.UI;

public enum ControllerCardClickType
{
    Level,
    World,
}

/// <summary>Clicks the focused tile of the strip on its object when A is pressed.</summary>
public sealed class ControllerActionsCardButton : GamepadControl
{
    /// <summary>
    /// Must suit the strip's tiles: Level takes the button from a LevelButton on the tile, World
    /// from a NextWorldController.
    /// </summary>
    public ControllerCardClickType controllerCardClickType;

    protected override void ReadInput()
    {
        if (
            !GamepadMode
            || Pressed
            || !WasPressed(ControllerButton.A)
            || Get<SnapList>().CurrentFocusPoint is not { } tile
        )
            return;
        Press(
            controllerCardClickType == ControllerCardClickType.Level
                ? tile.Get<LevelButton>().levelButton
                : tile.Get<NextWorldController>().nextWorldButton
        );
    }
}
