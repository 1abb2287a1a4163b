namespace Quirkvat.UI;

/// <summary>A part of the on-screen controls.</summary>
public abstract class ControlsBase : Component
{
    /// <summary>Every respawn brings a new player, so a control asks this in every frame.</summary>
    public static PlayerInputController? GetPlayerInputController(PlayerInputController? current) =>
        current.Exists() ? current : Stage.FindTagged(Tags.Player)?.TryGet<PlayerInputController>();

    public static bool IsTouchControl(UserData userData) => userData.UsingTouchControls;

    /// <summary>The tint of a control's picture.</summary>
    protected static Color Lit(bool pressed) => Color.FromBytes(255, 255, 255, pressed ? 200 : 100);
}
