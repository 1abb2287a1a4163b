namespace Quirkvat.Scenes;

/// <summary>Makes an object of a level look like what its components say that it is.</summary>
public static class Dressing
{
    internal const string Fittings = "Fittings";

    /// <summary>
    /// Call this whenever an object's size, angle, fields or components have been changed, before it is played.
    /// It may be called again, and passes over anything that it does not know.
    /// </summary>
    public static SceneObject Dressed(this SceneObject node)
    {
        var agent = node.TryGet<PlatformBehaviorAgent>();
        if (agent is not null)
            FitColliders(agent);

        if ((DressEntity(node) ?? (agent is null ? null : PlatformDressing.Dress(agent))) is not { } look)
            return node;
        foreach (var former in node.Children.Where(child => child.Name is Fittings or Tags.PortalChild).ToList())
            former.Named("").Hidden().Destroy();
        return node.With(look);
    }

    private static void FitColliders(PlatformBehaviorAgent agent)
    {
        agent.OnEdited();
        agent.boxCollider.Size = agent.capsuleCollider.Size = agent.platformSize = agent.SurfaceSize;
        agent.triggerHandler!.Init();
    }

    // The generator makes these out of platforms too, whose steel must then not show.
    private static SceneObject? DressEntity(SceneObject node)
    {
        var look =
            node.TryGet<PickupController>() is { } pickup ? DressPickup(pickup)
            : node.TryGet<PlayerSpawner>() is { } spawner ? DressSpawner(spawner)
            : node.Has<Goal>() ? PortalRig.Goal()
            : null;
        if (look is null)
            return null;
        if (node.Has<Goal>())
            node.Tag = Tags.Goal;
        node.Layer = Tags.EntityLayer;
        node.Child(Tags.SpritesChild)?.Active = false;
        return look;
    }

    private static SceneObject DressPickup(PickupController pickup)
    {
        pickup.pickupAnimation = () => PickupRig.Flight(pickup.pickupType);
        return pickup.spriteParent = PickupRig.Hovering(pickup.pickupType);
    }

    private static SceneObject DressSpawner(PlayerSpawner spawner)
    {
        spawner.Owner.Tag = Tags.PlayerSpawner;
        spawner.playerPrefab ??= PlayerTemplates.Player;
        return spawner.spawnerType == SpawnerType.PlayerStart ? PortalRig.Start() : Beacon.Build(spawner);
    }
}
