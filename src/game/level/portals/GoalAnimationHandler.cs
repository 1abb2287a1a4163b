namespace Quirkvat.Animation;

/// <summary>Takes the events of a portal's clips. The portal's parent is the goal or a spawner.</summary>
public sealed class GoalAnimationHandler : Component
{
    private const float DropSpeed = 10;

    public float playerFollowDelay = 1;

    private SceneObject? _player;

    private bool UnderGoal => Owner.Parent?.Tag == Tags.Goal;

    private bool UnderSpawner => Owner.Parent?.Tag == Tags.PlayerSpawner;

    public void TriggerCameraHandler()
    {
        if (UnderGoal)
            Stage.Require<CameraStartHandler>().ActivateCameraStartHandler();
    }

    /// <summary>Makes the player, and holds it still in the portal.</summary>
    public void TriggerPlayerSpawn()
    {
        if (!UnderSpawner || Stage.Find<PlayerLifecycleManager>() is not null)
            return;
        Owner.Parent!.Get<PlayerSpawner>().SpawnPlayer();
        _player = Stage.FindTagged(Tags.Player)!;
        _player.Tag = SceneObject.Untagged;
        _player.Get<Body>().Kind = BodyKind.Kinematic;
    }

    /// <summary>Lets the player fall out of the portal, which starts the level's clock.</summary>
    public void TriggerPlayerDrop()
    {
        if (!UnderSpawner || !_player.Exists())
            return;
        AnalyticsManager.Instance.StartLevel();
        var level = Stage.Require<LevelManager>();
        level.levelStarted = true;
        level.SuspendLevel(false);

        _player.Tag = Tags.Player;
        var body = _player.Get<Body>();
        body.Kind = BodyKind.Dynamic;
        body.Velocity = new Vector2(0, -DropSpeed);
        Get<Animator>().SetTrigger(AnimatorParameters.ClosePortal);

        // Run by the level, because an early checkpoint deactivates this spawner.
        level.Run(Follow(level.mainCamera, _player));
        _player = null;
    }

    public void FinishGoalAnimation()
    {
        if (UnderGoal)
            Owner.Parent!.Get<Goal>().FinishAnimation();
    }

    public void ResetScale() => Owner.Scale = Vector2.One;

    public void DisableMask() => Owner.Parent?.AllInTree<SpriteMask>().FirstOrDefault()?.Enabled = false;

    private Routine Follow(CameraController camera, SceneObject player)
    {
        yield return Wait.Seconds(playerFollowDelay);
        if (player.IsPlayer())
            camera.followTarget = player;
    }
}
