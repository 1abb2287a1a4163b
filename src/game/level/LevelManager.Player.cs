/*
 * Follows the player from spawn to death, respawn, failure or win. OnPlayerDeath takes a chance
 * and starts Respawn, which brings a new player at the active spawner after a pause, or, once the
 * chances are below zero, starts Fail, which opens the failed popup and takes a life from the
 * record. ResetAndRespawn picks a failed level up again. FindSpawners must have run before the
 * active spawner is used, and the player references are null between a death and the next spawn.
 */
namespace Quirkvat.Managers;

// Where the player appears, and what follows a death or a win.
public sealed partial class LevelManager
{
    /// <summary>
    /// Seconds that the splatter outlasts the respawn pause.
    /// </summary>
    private const float SplatterLingers = 1;
    private const float FailedPopupDelay = 1.5f;

    public Template? splatterPrefab;

    /// <summary>The chances left. Each death takes one, and the level fails below zero.</summary>
    public int playerLives;

    public int startingLives;
    public int payToContinueBuy = GlobalSettingsManager.Instance.PayToContinueBuyStart;
    public int playAdToContinueCount;

    public SceneObject? player;
    public Vector2 playerPosition;
    public PlayerPlatformAgent? playerPlatformAgent;
    public PlayerInputController? playerInputController;

    private readonly float _respawnPause = 2;

    private List<PlayerSpawner> _playerSpawners = [];
    private PlayerSpawner _activeSpawner = null!;

    /// <summary>The last chance is spent, and no continue has been taken.</summary>
    public bool HasFailed => playerLives < 0;

    public void IncrementPlayAdToContinue() => playAdToContinueCount++;

    public SceneObject GetActiveSpawner() => _activeSpawner.Owner;

    /// <summary>
    /// The level must have exactly one start: none or several throw, so a wrongly built level stops
    /// here instead of starting in an arbitrary place.
    /// </summary>
    public PlayerSpawner GetPlayerStart() =>
        _playerSpawners.FindAll(spawner => spawner.spawnerType == SpawnerType.PlayerStart) switch
        {
            [var start] => start,
            [] => throw new InvalidOperationException(
                "Level Manager cannot find Player Start.  Please set one player spawner to 'Player Start'."
            ),
            _ => throw new InvalidOperationException(
                "Level Manager detects more than one spawner set to 'Player Start'."
            ),
        };

    /// <summary>Opens the portal that the player drops out of.</summary>
    public void ActivateStartingSpawner() =>
        _activeSpawner.Owner.Child(Tags.PortalChild)?.Get<Animator>().SetBool(AnimatorParameters.AnimationReady, true);

    /// <summary>
    /// A spawner marked disableOnBlur is gone for good once left: it is dropped from the list and
    /// switched off. The old spawner is told that it is no longer active before the new one takes
    /// its place; the new one is not told here.
    /// </summary>
    public void SetNewActiveSpawner(PlayerSpawner newSpawner)
    {
        if (_activeSpawner.disableOnBlur)
        {
            _playerSpawners.Remove(_activeSpawner);
            _activeSpawner.Owner.Active = false;
        }
        _activeSpawner.SetActiveSpawnerSelf(false);
        _activeSpawner = newSpawner;
    }

    /// <summary>
    /// Without a tagged player all three references become null.
    /// </summary>
    public void StorePlayerReferences()
    {
        player = Stage.FindTagged(Tags.Player);
        playerPlatformAgent = player?.Get<PlayerPlatformAgent>();
        playerInputController = player?.Get<PlayerInputController>();
    }

    public void DestroyPlayerReferences() => (player, playerPlatformAgent, playerInputController) = (null, null, null);

    public void OnPlayerDeath(SceneObject deadPlayer, DamageType damageType, Contact? collision)
    {
        // Dropped before Respawn starts, because Respawn spawns a player only if none is there.
        DestroyPlayerReferences();
        // With playerLives at 1, the first death leaves 0 and play goes on; the second leaves -1
        // and the level fails.
        playerLives--;
        _behaviorManager.ResetContactTimes();
        _behaviorManager.SetActiveSticky(null);

        if (damageType == DamageType.OutOfBounds)
        {
            GameSystem._instance?.updateAchievementDeathByFall = true;
        }
        else
        {
            GameSystem._instance?.updateAchievementDeathBySawBlade = true;
            // Hidden and not destroyed, since Splatter still reads its position and velocity;
            // Respawn destroys it after the pause.
            deadPlayer.Active = false;
            Run(Splatter(deadPlayer, collision));
        }

        if (HasFailed)
        {
            Log.Message($"(Fail) Total time elapsed: {_levelTimer.Elapsed}");
            _levelTimer.Stop();
            mainCamera.followTarget = null;

            // While the panel is on its way, the camera draws back over the level.
            mainCamera.Owner.TryGet<CameraAnimationUtility>()?.activated = true;
            // With the failed popup already up, neither Fail nor Respawn is started, so no second
            // life is taken from the record.
            if (SceneManagement.Instance.SceneActive(SceneNames.Failed))
                return;
            Run(Fail());
        }

        // The death that fails the level never spawns, or a quick continue would bring two players.
        Run(Respawn(_respawnPause, deadPlayer, spawns: !HasFailed));
    }

    /// <summary>Continues a failed level from the last checkpoint.</summary>
    public void ResetAndRespawn(int livesToAdd)
    {
        // A negative number counts as zero. From -1, adding 1 gives 0, enough to play until the
        // next death; adding 0 leaves the level failed, and Respawn ends without a player.
        playerLives += Math.Max(livesToAdd, 0);
        // Both flags are put back so that the camera stops drawing back and can do it again at the
        // next failure.
        if (mainCamera.Owner.TryGet<CameraAnimationUtility>() is { } drawBack)
            (drawBack.activated, drawBack.initialized) = (false, false);
        try
        {
            Run(Respawn(0, deadPlayer: null, spawns: true));
        }
        catch (ArgumentException exception)
        {
            Log.Error($"RESETANDRESPAWN: {exception}");
            Log.Error($"RESETANDRESPAWN: {exception.Message}");
        }
    }

    public void OnPlayerWin()
    {
        // A win reported twice must not open the popup twice.
        if (SceneManagement.Instance.SceneActive(SceneNames.Passed))
            return;
        Log.Message($"(Win) Total time elapsed: {_levelTimer.Elapsed}");
        SceneManagement.Instance.NavigateToScene(SceneNames.Passed, LoadMode.Additive);
    }

    private static Routine Fail()
    {
        yield return Wait.RealSeconds(FailedPopupDelay);
        SceneManagement.Instance.NavigateToScene(SceneNames.Failed, LoadMode.Additive);
        // The life is taken from the player's record when the popup is opened, not at the moment
        // of death, and is separate from playerLives.
        UserManagement.Instance.DeductLife();
    }

    private void FindSpawners()
    {
        // A level without spawners throws here; otherwise the start becomes the first active
        // spawner.
        _playerSpawners = Stage.FindAll<PlayerSpawner>();
        if (_playerSpawners.Count == 0)
            throw new InvalidOperationException("Level Manager cannot find a player spawner in the scene.");
        _activeSpawner = GetPlayerStart();
    }

    private Routine Respawn(float pauseLength, SceneObject? deadPlayer, bool spawns)
    {
        // Stays true when the routine ends without a spawn, until a continue runs it to the end.
        _behaviorManager.playerRespawning = true;
        mainCamera.followTarget = null;
        yield return Wait.Seconds(pauseLength);

        // The body goes even when the level has failed, which is why OnPlayerDeath starts this
        // routine with spawns false.
        if (deadPlayer.Exists())
            deadPlayer.Destroy();
        // HasFailed is asked again after the pause, since the chances may have changed meanwhile.
        if (!spawns || HasFailed)
            yield break;
        // A player who is already there is kept, so two overlapping calls do not bring two.
        if (!player.Exists())
            _activeSpawner.SpawnPlayer();
        Stage.Find<EnergyController>()?.updateEnergy = true;
        // Read after the spawn, so StorePlayerReferences must have run by now for the camera to
        // have a target.
        mainCamera.followTarget = player;
        _behaviorManager.playerRespawning = false;
    }

    private Routine Splatter(SceneObject deadPlayer, Contact? collision)
    {
        Hub.Sound?.PlaySoundByEnum(SoundFx.BuzzsawDeath);
        if (splatterPrefab is null)
            yield break;

        var splatter = splatterPrefab().At(deadPlayer.Position);
        // The splatter's up is the reverse of the contact's normal: (1, 0) gives (-1, 0). Without
        // a contact it is UnitY.
        splatter.Up = -collision?.Normal ?? Vector2.UnitY;
        foreach (var piece in splatter.AllInTree<SplatterEyes>())
            piece.playerVelocity = deadPlayer.Get<Body>().Velocity;
        // Spawned last, when its place, direction and the velocity of its pieces are already set.
        Stage.Spawn(splatter);

        // 2 + 1 = 3 real seconds.
        yield return Wait.RealSeconds(_respawnPause + SplatterLingers);
        splatter.Destroy();
    }
}
