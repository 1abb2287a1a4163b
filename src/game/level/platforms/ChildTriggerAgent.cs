namespace Quirkvat.PlatformBehavior.system;

/// <summary>Sits on a platform's effect area, and tells the platform what comes and goes.</summary>
public sealed class ChildTriggerAgent : Component
{
    private PlatformTriggerHandler? _handler;

    protected override void OnStart() => _handler = Owner.Parent?.TryGet<PlatformTriggerHandler>();

    protected override void OnTriggerEnter(Collider other) => _handler?.HandleTriggerEnter(other);

    protected override void OnTriggerExit(Collider other) => _handler?.HandleTriggerExit(other);
}
