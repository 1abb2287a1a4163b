/*
 * Logs the engine's callbacks to a list that the test supplies, as lines such as "new.start";
 * witnesses that share a list show the order between objects. Creating and EachFrame let a test
 * act from inside a callback, after its line has been written.
 */
namespace Quirkvat.Engine.Tests;

/// <summary>Writes down each callback that it gets.</summary>
internal sealed class Witness(string name, List<string> diary, int startOrder = 0) : Component
{
    public Action? Creating { get; init; }
    public Action? EachFrame { get; init; }

    protected internal override int StartOrder => startOrder;

    protected override void OnCreate()
    {
        Write("create");
        Creating?.Invoke();
    }

    protected override void OnEnable() => Write("enable");

    protected override void OnStart() => Write("start");

    protected override void OnPhysicsStep() => Write("step");

    protected override void OnFrame()
    {
        Write("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Write("after");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    private void Write(string callback) => diary.Add($"{name}.{callback}");
}
