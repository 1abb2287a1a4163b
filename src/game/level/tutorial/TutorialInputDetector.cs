/*
 * Sets the picture up once, at start, from the player's UserData, so a choice changed later does
 * not alter a picture that has already started.
 */
namespace Quirkvat;

/// <summary>Makes a picture of the controls match those that the player has chosen.</summary>
public sealed class TutorialInputDetector : Component
{
    public Animator? animator;
    public required SceneObject touchController;
    public required SceneObject gamePad;
    public required SceneObject tabletDPad;
    public required SceneObject tabletJoystick;
    public required Widget controlArea;
    public required Widget transformButton;

    protected override void OnStart()
    {
        var record = UserManagement.Instance.UserData;
        touchController.Active = record.UsingTouchControls;
        gamePad.Active = !record.UsingTouchControls;
        tabletJoystick.Active = record.Control1 == TouchControlType.Joystick;
        // Any choice but the joystick falls to the D-pad, so one of the two is active.
        tabletDPad.Active = !tabletJoystick.Active;
        // The tuple reads both positions before it writes either, which makes this a true swap.
        if (record.TouchControlPosition == TouchControlPosition.Right)
            (controlArea.LocalPosition, transformButton.LocalPosition) = (
                transformButton.LocalPosition,
                controlArea.LocalPosition
            );
    }
}
