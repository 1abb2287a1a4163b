/*
 * Shows which input works a control, as a gamepad badge or as a keycap with the key's name. For
 * builds the badge with the name as its child, and OnLayout then picks between the two looks by
 * the device used last.
 */
namespace Quirkvat.Scenes;

/// <summary>The badge of a gamepad button, which turns into its key for a player who is using the keyboard.</summary>
internal sealed class InputGlyph(Image badge, Sprite padSprite, SceneObject keyName) : Component
{
    /// <summary>
    /// Keyed by the names of ControllerButton and ControllerAxis values. A name that is missing
    /// here makes For throw; A needs none, as it gets a focus ring instead.
    /// </summary>
    private static readonly Dictionary<string, string> Keys = new()
    {
        ["B"] = "Esc",
        ["X"] = "X",
        ["Y"] = "R",
        ["Lb"] = "Q",
        ["Rb"] = "E",
        ["Lt"] = "Z",
        ["Rt"] = "C",
        ["View"] = "Tab",
        ["Menu"] = "M",
    };

    private readonly Sprite _keycap = Sprite.Named("controls/keycap");

    public static Widget For(string input)
    {
        string key = Keys[input];
        var keyName = Text(key, 26, 52).Plain(Ink.Outline).At(0, 3);
        // One width serves both looks: B is wide for "Esc", Lb for its own two letters, while X
        // stays at 52.
        var widget = Picture(
            $"controls/pad-{input.ToLowerInvariant()}",
            key.Length > 1 || input.Length == 2 ? 68 : 52,
            52
        );
        var badge = widget.Get<Image>();
        badge.BorderScale = 0.7f;
        return widget.Named("Glyph").With(keyName, new InputGlyph(badge, badge.Sprite!, keyName));
    }

    protected override void OnLayout()
    {
        bool keyboard = Input.Devices.KeyboardUsedLast;
        badge.Sprite = keyboard ? _keycap : padSprite;
        // The name is a separate object, so it has to be hidden along with a disabled badge.
        keyName.Active = keyboard && badge.Enabled;
    }
}
