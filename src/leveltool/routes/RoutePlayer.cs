namespace Quirkvat.LevelTool;

/// <summary>The hands that play a route. Each change of keys lands <paramref name="lag"/> ticks after it was due.</summary>
public sealed class RoutePlayer(Route route, int lag = 0)
{
    private readonly Queue<(int Tick, RouteKeys Keys)> _onTheirWay = [];
    private RouteKeys _wanted;
    private int _index = -1;
    private int _tick;
    private int _stepBegan;

    /// <summary>The step being played; none once the route has ended.</summary>
    public RouteStep? Step => _index >= 0 && _index < route.Steps.Count ? route.Steps[_index] : null;

    public RouteKeys Held { get; private set; }

    public float SecondsInStep => (_tick - _stepBegan) * Time.RealDelta;

    /// <summary>Looks and presses, once for each tick of play.</summary>
    /// <param name="seen">Nothing while the player is dead.</param>
    public void Advance(Sighting? seen)
    {
        if (_index < 0)
            BeginNextStep();
        while (Step is { } step && IsOver(step, seen))
            BeginNextStep();

        var keys = Step?.Keys ?? RouteKeys.None;
        if (keys != _wanted)
            _onTheirWay.Enqueue((_tick + lag, _wanted = keys));
        if (_onTheirWay.TryPeek(out var change) && change.Tick <= _tick)
        {
            Held.ChangeTo(change.Keys);
            Held = _onTheirWay.Dequeue().Keys;
        }
        _tick++;
    }

    private void BeginNextStep() => (_index, _stepBegan) = (_index + 1, _tick);

    private bool IsOver(RouteStep step, Sighting? seen) =>
        _tick - _stepBegan >= step.Ticks || seen is { } sighting && step.Until?.Invoke(sighting) == true;
}
