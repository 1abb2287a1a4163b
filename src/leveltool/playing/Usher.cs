namespace Quirkvat.LevelTool;

/// <summary>Gets a route's player past the preview and the tutorial steps, by tapping Return while the level is stopped.</summary>
internal sealed class Usher
{
    private const int TicksBetweenTaps = 20;

    private int _ticksStopped;

    public void BeforeTick()
    {
        bool isDown = _ticksStopped > 0 && _ticksStopped % TicksBetweenTaps == 0;
        _ticksStopped = Time.Scale == 0 ? _ticksStopped + 1 : 0;
        if (isDown || _ticksStopped > 0 && _ticksStopped % TicksBetweenTaps == 0)
            Input.Devices.SetKey(Key.Return, !isDown);
    }
}
