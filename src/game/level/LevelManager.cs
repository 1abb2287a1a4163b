namespace Quirkvat.Managers;

/// <summary>One attempt at a level: its timer, its chances, its inventory and its score.</summary>
public sealed partial class LevelManager : Component, IEditable
{
    private const float OpeningCloseUp = 2;
    private const float ProximityHumVolume = 0.2f;

    public double bronzeTimeLimit = 120;
    public double silverTimeLimit;
    public double goldTimeLimit;
    public AudioClip? levelSong;

    /// <summary>The play time in milliseconds.</summary>
    public long timeElapsed;

    public CameraController mainCamera = null!;
    public bool levelStarted;
    public bool levelComplete;
    public bool tutorialSkipped;

    /// <summary>A magnet is pulling the square.</summary>
    public bool magneticActive;

    private readonly RealStopwatch _levelTimer = new();
    private BehaviorManager _behaviorManager = null!;
    private (bool Proximity, bool Pull) _hum;

    // Of the magnets on every platform, since a potion can switch any of them on, those with the player in their field.
    private int _magnetsWithPlayer;

    protected override int StartOrder => StartOrders.LevelManagers;

    public TimeSpan GetElapsedLevelTime() => _levelTimer.Elapsed;

    public void InitLevelManager()
    {
        _gemCount = Stage.FindAllTagged(Tags.Gem).Count;
        timeElapsed = 0;
    }

    public void OnEdited() => InitLevelManager();

    /// <summary>Stops or resumes game time, and with it the timer if the level is being played.</summary>
    public void SuspendLevel(bool suspend)
    {
        if (suspend)
        {
            _levelTimer.Stop();
            PauseManagement.Pause();
            return;
        }

        if (levelStarted && !levelComplete)
            _levelTimer.Start();
        PauseManagement.Resume();
    }

    public void SuspendTimer(bool suspend)
    {
        if (suspend)
            _levelTimer.Stop();
        else
            _levelTimer.Start();
    }

    /// <summary>Leaves the preview for a close look at the goal, where the intro begins.</summary>
    public void StartLevel()
    {
        var goal = Stage.Find<Goal>() ?? throw new InvalidOperationException("Level is missing a Goal object.");
        mainCamera.followTarget = goal.Owner;
        mainCamera.SnapToTarget();
        mainCamera.Get<Camera>().OrthographicSize = mainCamera.defaultZoom - OpeningCloseUp;
        Stage.Find<PreviewAnimationHandler>()?.Get<Animator>().Play(AnimatorStates.PanelOutDown);
    }

    /// <summary>Switches a behaviour on for every platform, for some seconds of real time.</summary>
    public void ApplyPickupEvent(GlobalBehaviorType type, int duration) => Run(Potion(type, duration));

    protected override void OnStart()
    {
        InitLevelManager();
        mainCamera =
            Stage.Find<CameraController>()
            ?? throw new InvalidOperationException(
                "Level Manager cannot find a camera controller. Please ensure a CameraController script is attached."
            );
        FindSpawners();
        _behaviorManager = Stage.Require<BehaviorManager>();
        startingLives = playerLives;
        Stage.FindAll<Magnetic>().ForEach(magnet => magnet.ReportTo(this));
        SuspendLevel(true);
        if (levelSong is not null)
            Hub.Music?.ChangeGameAudioClip(levelSong);
    }

    protected override void OnFrame()
    {
        playerInputController ??= Stage.FindTagged(Tags.Player)?.TryGet<PlayerInputController>();
        timeElapsed = _levelTimer.ElapsedMilliseconds;
        FindCounters();
        bool humming = Time.Scale > 0 && !_behaviorManager.playerRespawning && PlayerIsNearMagnet();
        SetHum(proximity: humming, pull: humming && magneticActive);
    }

    protected override void OnDisable() => SetHum(proximity: false, pull: false);

    private void SetHum(bool proximity, bool pull)
    {
        if (_hum == (proximity, pull))
            return;
        _hum = (proximity, pull);
        SetLoop(SoundFxLoop.MagneticProximity, proximity, ProximityHumVolume);
        SetLoop(SoundFxLoop.MagneticActive, pull, 1);
    }

    private static void SetLoop(SoundFxLoop loop, bool playing, float velocity)
    {
        if (playing)
            Hub.Sound?.PlayLoopByEnum(loop, velocity);
        else
            Hub.Sound?.StopLoopByEnum(loop);
    }

    public void CountMagnetWithPlayer(int change) => _magnetsWithPlayer += change;

    private bool PlayerIsNearMagnet() => _magnetsWithPlayer > 0;

    private Routine Potion(GlobalBehaviorType type, int duration)
    {
        _behaviorManager.SetGlobalBehavior(type, true);
        yield return Wait.RealSeconds(duration);
        _behaviorManager.SetGlobalBehavior(type, false);
    }
}
