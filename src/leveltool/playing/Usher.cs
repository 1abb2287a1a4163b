namespace Quirkvat.LevelTool;

/// <summary>
/// Gets a route's player past the preview and the tutorial steps: while the level stands still, it clicks the button
/// that a gamepad's A would press.
/// </summary>
internal sealed class Usher
{
    private const int TicksBetweenClicks = 45;

    private int _ticksStopped;

    public void BeforeTick()
    {
        _ticksStopped = Time.Scale == 0 ? _ticksStopped + 1 : 0;
        if (_ticksStopped % TicksBetweenClicks != TicksBetweenClicks - 1)
            return;

        var confirm = Stage
            .FindAll<ControllerActionsButton>()
            .FindLast(mapping => mapping is { controllerButton: ControllerButton.A, button.TakesInput: true });
        if (confirm?.button.Owner is not Widget button)
            return;
        Input.Devices.MovePointer(Pointer.MouseId, button.ScreenRect.Center);
        Input.Devices.SetPointer(Pointer.MouseId, true);
        Input.Devices.SetPointer(Pointer.MouseId, false);
    }
}
