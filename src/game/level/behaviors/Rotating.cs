/*
 * Works out a signed turn in each physics step, applies it to the platform about the pivot, and
 * keeps it so that Carry can move a rider by the same amount. Carry therefore has to come after
 * the physics step whose movement it repeats. The two waiting flags, set and cleared by the
 * routines, hold the turn at zero during the start delay and between flips.
 */
namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Turns its platform about a pivot, clockwise unless reversed.</summary>
public sealed class Rotating : PlatformComponent
{
    public RotationType rotationType;

    /// <summary>Degrees a physics step; of a flip, the average.</summary>
    public float speed;

    public bool reverse;
    public float startDelay;
    public float flipInterval;
    public float flipDegrees = 180;

    /// <summary>The pivot, measured from where the platform begins.</summary>
    public Vector2 pivotOffset;

    /// <summary>When set, the pivot is wherever this object is.</summary>
    public SceneObject? pivotObject;

    /// <summary>Orbits the pivot without turning, like the car of a big wheel.</summary>
    public bool freezeOrientation;

    private Vector2 _pivot;
    private Vector2 _lastPosition;
    private float _orientation;
    private float _flipCounter;
    private float _previousSsValue;
    private float _playerRotationSpeed;
    private bool _waitingForDelay;
    private bool _waitingForInterval;

    /// <summary>
    /// An object's pivot is read afresh and may move. With no offset the platform spins about its
    /// current position; with one, the pivot stays where OnStart put it, so it is not valid before
    /// then.
    /// </summary>
    public Vector2 GetPivot() => pivotObject?.Position ?? (pivotOffset == Vector2.Zero ? Owner.Position : _pivot);

    /// <summary>The turn of this physics step.</summary>
    public void GetPlayerRotationAdjustment(out Vector2 pivot, out float amount) =>
        (pivot, amount) = (GetPivot(), _playerRotationSpeed);

    /// <summary>Moves a rider as the platform moved in this physics step.</summary>
    public void Carry(SceneObject rider)
    {
        GetPlayerRotationAdjustment(out var pivot, out float amount);
        if (amount == 0)
            return;
        // An orbiting platform keeps its orientation, so its rider is only shifted by the
        // platform's displacement; turning the rider too would tilt it.
        if (freezeOrientation)
            rider.Position += Owner.Position - _lastPosition;
        else
            rider.RotateAround(pivot, amount);
    }

    protected override void OnEnable() => TryGet<Body>()?.Kind = BodyKind.Kinematic;

    protected override void OnStart()
    {
        _pivot = Owner.Position + pivotOffset;
        _orientation = Owner.Rotation;
        if (freezeOrientation && GetPivot() == Owner.Position)
            Log.Warning($"Freeze Orientation is intended for when pivot is offset - {Owner.Name} will not rotate.");
        if (startDelay > 0)
            Run(WaitForDelay());
    }

    protected override void OnPhysicsStep()
    {
        _lastPosition = Owner.Position;
        // Stored before the early return, so that a resting platform leaves zero here and Carry
        // does not repeat an old turn.
        _playerRotationSpeed = (reverse ? 1 : -1) * NextTurn();
        if (_playerRotationSpeed == 0)
            return;
        Owner.RotateAround(GetPivot(), _playerRotationSpeed);
        if (freezeOrientation)
            Owner.Rotation = _orientation;
    }

    private float NextTurn() =>
        rotationType switch
        {
            _ when _waitingForDelay || _waitingForInterval => 0,
            RotationType.Constant => speed,
            RotationType.Flip or RotationType.AlternatingFlip => NextFlipTurn(),
            _ => 0,
        };

    private float NextFlipTurn()
    {
        // The counter rises evenly and the turn is the difference between two eased angles. With
        // flipDegrees 180 and speed 90, the counter runs 0, 90, 180 and the turns are 0, 90, 90.
        // The cap on the counter makes the last eased angle exactly flipDegrees, whatever the
        // speed.
        float eased = Blend.SmoothStep(0, flipDegrees, _flipCounter / flipDegrees);
        float turn = eased - _previousSsValue;
        if (_flipCounter < flipDegrees)
        {
            (_previousSsValue, _flipCounter) = (eased, MathF.Min(flipDegrees, _flipCounter + speed));
        }
        else
        {
            (_previousSsValue, _flipCounter) = (0, 0);
            Run(NextFlipInterval());
        }
        return turn;
    }

    private Routine WaitForDelay()
    {
        _waitingForDelay = true;
        yield return Wait.Seconds(startDelay);
        _waitingForDelay = false;
    }

    private Routine NextFlipInterval()
    {
        _waitingForInterval = true;
        yield return Wait.Seconds(flipInterval);
        // Direction changes while the platform still waits, so a flip never reverses halfway.
        if (rotationType == RotationType.AlternatingFlip)
            reverse = !reverse;
        _waitingForInterval = false;
    }
}
