/*
 * Plans a route once at the start, then walks it a leg at a time. OnFrame moves towards the
 * waypoint at _positionCounter, and Arrive advances the counter, wraps it at the end and applies
 * what the elevator type asks for. Delays and intervals run as routines that raise flags, and
 * IsStanding holds the platform while one is up. A waiting platform is released by SetOff, from
 * nearness or contact.
 */
namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Moves its platform from waypoint to waypoint.</summary>
public sealed class Elevator : PlatformComponent
{
    private const float ArrivalDistance = 0.001f;
    /// <summary>
    /// Counted per frame, not per second: at 60 frames a second, the step adds up to 0.6 times the
    /// speed.
    /// </summary>
    private const float EasingPerFrame = 0.01f;

    public ElevatorType elevatorType;
    public ElevatorMovementType movementType;

    /// <summary>Stands still until the player comes near.</summary>
    public bool waitForPlayerContact;

    /// <summary>Units a second. An eased leg averages 0.6 times this.</summary>
    public float speed;

    public float waitInterval;
    public float startDelay;
    public float crushSpeed;

    /// <summary>The waypoints, as offsets from where the platform begins.</summary>
    public List<Vector2> targetPositions = [];

    /// <summary>For each waypoint, whether to jump there.</summary>
    public List<bool> snapToTarget = [];

    public bool movePlayerWithPlatform = true;

    private List<(Vector2 Target, bool Snap)> _route = [];
    private Vector2 _originPosition;
    private Vector2 _lastUpdate;
    private Vector2 _legStart;
    private int _positionCounter;
    private float _stepCounter;
    private bool _waitingForDelay;
    private bool _waitingForInterval;
    private bool _oneWayComplete;
    private bool _setToWaitForContact;

    /// <summary>
    /// The empty-list test also keeps OnFrame from indexing an empty route.
    /// </summary>
    private bool IsStanding =>
        _waitingForDelay
        || _waitingForInterval
        || waitForPlayerContact
        || _oneWayComplete
        || targetPositions.Count == 0;

    public static float GetDefaultStep(float stepSpeed) => Time.Delta * stepSpeed;

    /// <summary>How far the platform moved in its latest frame.</summary>
    public Vector2 GetPlayerMovementAdjustment() => Owner.Position - _lastUpdate;

    protected override void OnStart()
    {
        _originPosition = _lastUpdate = _legStart = Owner.Position;
        // Remembers the setting, because SetOff clears waitForPlayerContact and a one-way trip may
        // need to restore it.
        _setToWaitForContact = waitForPlayerContact;
        _route = PlanRoute(_originPosition);
        if (!waitForPlayerContact)
            SetOff();
    }

    protected override void OnFrame()
    {
        // Taken before any return, so the adjustment is zero while the platform stands.
        _lastUpdate = Owner.Position;
        if (waitForPlayerContact && Agent.NearbyPlayer is not null)
            SetOff();
        // The eased step ignores Time.Delta, so without this test it would go on while time is
        // stopped.
        if (IsStanding || Time.Delta == 0)
            return;

        var (target, snap) = _route[_positionCounter];
        Owner.Position = snap ? target : StepTowards(target);
        if (Vector2.Distance(Owner.Position, target) < ArrivalDistance)
            Arrive();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (waitForPlayerContact && contact.Other.Owner.IsPlayer())
            SetOff();
    }

    protected override void DrawMarks(Painter painter)
    {
        // Before the start the route is empty and the platform still marks its origin; afterwards
        // it may have moved away.
        var from = _route.Count > 0 ? _originPosition : Owner.Position;
        foreach (var (target, _) in PlanRoute(from))
        {
            painter.Line(from, target, Marks.Path, Marks.LineWidth);
            from = target;
        }
    }

    private List<(Vector2 Target, bool Snap)> PlanRoute(Vector2 origin)
    {
        // A waypoint without an entry in snapToTarget gets false, and so is travelled to.
        var route = targetPositions
            .Select((offset, i) => (Target: origin + offset, Snap: snapToTarget.ElementAtOrDefault(i)))
            .ToList();
        if (elevatorType == ElevatorType.Continuous)
            route.Add((origin, false));
        if (elevatorType == ElevatorType.PingPong)
        {
            // Each way back reuses the snap of the leg it retraces. Waypoints A and B give A, B,
            // A, origin, where the third takes B's snap and the last takes A's.
            for (int i = route.Count - 1; i >= 0; i--)
                route.Add((i > 0 ? route[i - 1].Target : origin, route[i].Snap));
        }
        return route;
    }

    private void SetOff()
    {
        waitForPlayerContact = false;
        if (startDelay > 0 && !_waitingForDelay)
            Run(WaitForDelay());
    }

    private Vector2 StepTowards(Vector2 target)
    {
        if (movementType == ElevatorMovementType.Default)
            return Blend.MoveTowards(Owner.Position, target, GetDefaultStep(speed));
        // Index 0 is the leg to the first waypoint, so the slam comes once in each round of the
        // route.
        if (movementType == ElevatorMovementType.Crusher && _positionCounter == 0)
            return Blend.MoveTowards(Owner.Position, target, GetDefaultStep(crushSpeed));

        // The counter is the distance covered before easing; divided by the leg's length, it gives
        // the progress. The first frame of a leg uses zero and so stays at its start.
        float eased = Blend.SmoothStep(0, 1, _stepCounter / Vector2.Distance(_legStart, target));
        _stepCounter += speed * EasingPerFrame;
        return Blend.Lerp(_legStart, target, eased);
    }

    private void Arrive()
    {
        // Lands exactly on the waypoint, so the small arrival tolerance does not carry into the
        // next leg.
        Owner.Position = _route[_positionCounter].Target;
        if (++_positionCounter == _route.Count)
        {
            // The wrap and any jump home come before _legStart is recorded, so the next eased leg
            // starts from the final position.
            _positionCounter = 0;
            if (elevatorType == ElevatorType.Repeating)
                Owner.Position = _originPosition;
            else if (elevatorType == ElevatorType.OneWay)
                (waitForPlayerContact, _oneWayComplete) = (_setToWaitForContact, !_setToWaitForContact);
        }

        (_legStart, _stepCounter) = (Owner.Position, 0);
        if (waitInterval > 0)
            Run(WaitForInterval());
    }

    private Routine WaitForDelay()
    {
        _waitingForDelay = true;
        yield return Wait.Seconds(startDelay);
        _waitingForDelay = false;
    }

    private Routine WaitForInterval()
    {
        _waitingForInterval = true;
        yield return Wait.Seconds(waitInterval);
        _waitingForInterval = false;
    }
}
