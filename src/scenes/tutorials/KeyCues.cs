namespace Quirkvat.Scenes;

/// <summary>Pictures of what to press.</summary>
internal static class KeyCues
{
    public static Widget Keycap(Icons icon, float size) =>
        Blank(size).With(Icon(icon, size * 0.62f).Plain(Ink.Outline).At(0, size * 0.07f));

    public static Widget SpaceBar(float size, float width) =>
        Blank(size, width).With(Text("Space", size * 0.56f, width).Plain(Ink.Outline).At(0, size * 0.1f));

    public static Widget Blank(float size, float? width = null)
    {
        var key = Picture("controls/keycap", width ?? size, size);
        key.Get<Image>().BorderScale = size / 80;
        return key;
    }

    /// <summary>The space bar, or the A button for a player whose hands are on a gamepad.</summary>
    public static Widget Action(out Widget[] faces)
    {
        faces = [SpaceBar(52, 124), Picture("controls/pad-a", 54)];
        return ByDevice(faces[0], faces[1]);
    }

    /// <summary>Shows one of two pictures, by the device that was used last.</summary>
    public static Widget ByDevice(Widget keyboard, Widget gamepad) =>
        new("Cue", keyboard, gamepad, new DeviceSwitch(keyboard, gamepad));

    private sealed class DeviceSwitch(Widget keyboard, Widget gamepad) : Component
    {
        protected override void OnLayout() => gamepad.Active = !(keyboard.Active = Input.Devices.KeyboardUsedLast);
    }
}
