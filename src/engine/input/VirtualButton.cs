namespace Quirkvat.Engine;

/// <summary>Works an on-screen control from the keyboard or a gamepad: it is pressed while a condition on the input holds.</summary>
public sealed class VirtualButton(Func<bool> isHeld, Action press, Action release) : Component
{
    private bool _held;

    // Starts, and so is visited, before the control that it works.
    protected internal override int StartOrder => -1;

    protected override void OnFrame() => Set(isHeld());

    protected override void OnDisable() => Set(false);

    private void Set(bool held)
    {
        if (held)
            press();
        else if (_held)
            release();
        _held = held;
    }
}
