namespace Quirkvat.Engine;

// A pair of hands: each gesture goes through the same devices as a player's, and takes the ticks that it needs.
public sealed partial class HeadlessHost
{
    public void Tap(Key key) => PressAndRelease(down => Input.Devices.SetKey(key, down));

    public void Tap(PadButton button) => PressAndRelease(down => Input.Devices.SetPadButton(0, button, down));

    /// <summary>Clicks the middle of a widget, or whatever covers it.</summary>
    public void Click(Widget widget) => Click(widget.ScreenRect.Center);

    public void Click(Vector2 screenPoint)
    {
        Input.Devices.MovePointer(Pointer.MouseId, screenPoint);
        PressAndRelease(down => Input.Devices.SetPointer(Pointer.MouseId, down));
    }

    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Input.Devices.MovePointer(Pointer.MouseId, from);
        Input.Devices.SetPointer(Pointer.MouseId, true);
        Tick();
        for (int step = 1; step <= ticks; step++)
        {
            Input.Devices.MovePointer(Pointer.MouseId, Blend.Lerp(from, to, (float)step / ticks));
            Tick();
        }
        Input.Devices.SetPointer(Pointer.MouseId, false);
        Tick();
    }

    private void PressAndRelease(Action<bool> set)
    {
        set(true);
        Tick();
        set(false);
        Tick();
    }
}
