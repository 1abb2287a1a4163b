/*
 * Moves riders in two ways: each contact on the upper side pushes the body with a force, and the
 * next frame shifts its object directly by the belt's speed. OnContactStay fills
 * _objectsInContact, and OnFrame uses it up. The alternating kind flips _reverse after each
 * interval, which turns both effects round.
 */
namespace Quirkvat.PlatformBehavior.behaviors;

public enum ConveyorType
{
    Default,
    Alternating,
    Interactive,
}

/// <summary>Both pushes and carries whatever rests on its top, along its own x axis.</summary>
public sealed class Conveyor : PlatformComponent
{
    public Collider? platformCollider;
    public ConveyorType conveyorType;
    public float speed;
    public float alternatingInterval;

    private readonly List<SceneObject> _objectsInContact = [];
    private bool _reverse;

    /// <summary>The speed of the belt as it runs now.</summary>
    public float CurrentSpeed => _reverse ? -speed : speed;

    protected override void OnCreate() => platformCollider ??= TryGet<BoxCollider>();

    protected override void OnStart()
    {
        if (conveyorType == ConveyorType.Alternating)
            Run(NextInterval());
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (Owner.ToLocal(contact.Point).Y <= 0 || contact.Other.Body is not { } body)
            return;
        // A body touching at several points is pushed for each contact but carried once.
        if (!_objectsInContact.Contains(body.Owner))
            _objectsInContact.Add(body.Owner);
        body.AddForce(Owner.Right * CurrentSpeed);
    }

    protected override void OnFrame()
    {
        foreach (var rider in _objectsInContact)
            rider.Position += Owner.Right * (CurrentSpeed * Time.Delta);
        // Emptied each frame, so a rider that has left is no longer carried.
        _objectsInContact.Clear();
    }

    private Wait WaitForInterval() => Wait.Seconds(alternatingInterval);

    private Routine NextInterval()
    {
        while (true)
        {
            yield return WaitForInterval();
            _reverse = !_reverse;
        }
    }
}
