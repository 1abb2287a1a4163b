/*
 * Shapes the trigger colliders on a platform's child from the surface colliders and the settings
 * of its PlatformBehaviorAgent. Init must find the parts first, as the later steps read them, and
 * an edit runs it all again. At play time, ChildTriggerAgent reports each arrival and departure
 * here, and the handler passes it on to the agent's list of affected objects.
 */
namespace Quirkvat.PlatformBehavior.system;

/// <summary>Fits a platform's effect area around its surface.</summary>
public sealed class PlatformTriggerHandler : Component, IEditable
{
    public PlatformBehaviorAgent behaviorAgent = null!;
    public BoxCollider? triggerBox;
    public CapsuleCollider? triggerCapsule;
    public BoxCollider surfaceBox = null!;
    public CapsuleCollider surfaceCapsule = null!;

    public void OnEdited() => Init();

    public void Init()
    {
        FindParts();
        SetColliders();
        ResizeTriggers();
        UpdateTriggerOffset();
    }

    public void HandleTriggerEnter(Collider other) => behaviorAgent.OnChildTriggerEnter2D(other);

    public void HandleTriggerExit(Collider other) => behaviorAgent.OnChildTriggerExit2D(other);

    public SceneObject? GetChildTrigger()
    {
        var child = Owner.ChildTagged(Tags.PlatformChild);
        if (child is null)
            Log.Warning($"Trigger Child not found on {Owner.Name}");
        return child;
    }

    protected override void OnCreate() => behaviorAgent ??= Get<PlatformBehaviorAgent>();

    private void FindParts()
    {
        behaviorAgent ??= Get<PlatformBehaviorAgent>();
        surfaceBox ??= Get<BoxCollider>();
        surfaceCapsule ??= Get<CapsuleCollider>();
        var area = GetChildTrigger();
        triggerBox ??= area?.TryGet<BoxCollider>();
        triggerCapsule ??= area?.TryGet<CapsuleCollider>();
    }

    private void SetColliders()
    {
        // One surface collider is left enabled, and PlatformBehaviorAgent.GetActiveCollider tells
        // the shape by whether that is the capsule.
        bool capsule = behaviorAgent.IsCapsule;
        surfaceBox.Enabled = !capsule;
        surfaceCapsule.Enabled = capsule;
        triggerBox?.IsTrigger = true;
        triggerBox?.Enabled = !capsule;
        triggerCapsule?.IsTrigger = true;
        triggerCapsule?.Enabled = capsule;
    }

    /// <summary>
    /// The box reaches outward by its edge radius, while the capsule has to grow by the margin on
    /// both sides. With an effectArea of 1, a 4 by 1 capsule surface gets a 6 by 3 trigger. Only
    /// the box heeds triggerSize.
    /// </summary>
    private void ResizeTriggers()
    {
        triggerBox?.Size = surfaceBox.Size * behaviorAgent.triggerSize;
        triggerBox?.EdgeRadius = behaviorAgent.effectArea;
        triggerCapsule?.Size = surfaceCapsule.Size + new Vector2(2 * behaviorAgent.effectArea);
    }

    private void UpdateTriggerOffset()
    {
        triggerBox?.Offset = behaviorAgent.triggerOffset;
        triggerCapsule?.Offset = behaviorAgent.triggerOffset;
    }
}
