namespace Quirkvat.UI;

/// <summary>A part of the on-screen controls.</summary>
public abstract class ControlsBase : Component
{
    /// <summary>A request to look at the settings again.</summary>
    public bool updateControl;

    private static readonly Color _colorOn = Color.FromBytes(255, 255, 255, 200);
    private static readonly Color _colorOff = Color.FromBytes(255, 255, 255, 100);

    /// <summary>Every respawn brings a new player, so a control asks this in every frame.</summary>
    public static PlayerInputController? GetPlayerInputController(PlayerInputController? current) =>
        current.Exists() ? current : Stage.FindTagged(Tags.Player)?.TryGet<PlayerInputController>();

    public static bool IsTouchControl(UserData userData) => userData.UsingTouchControls;

    /// <summary>The tint of a control's picture.</summary>
    protected static Color Lit(bool pressed) => pressed ? _colorOn : _colorOff;
}
