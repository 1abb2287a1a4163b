namespace Quirkvat.UI;

/// <summary>Fills the level select with a tile for each level of the chosen world, and keeps its offers up to date.</summary>
public sealed class DynamicWorldGeneration : Strip
{
    public required Template levelPrefab;

    /// <summary>The button that unlocks the rest of the world.</summary>
    public required MenuButton unlockWorld;
    public int world;
    public int lastCompletedLevel;

    /// <summary>The level that is for sale, or <see cref="UserManagement.NoLevel"/>.</summary>
    public int nextLockedLevel;

    /// <summary>How much faster each tenth of a second makes a held stick.</summary>
    public float delayIncrement = 0.005f;

    private float _delay = StepDelay;
    private bool _incrementingDelay;

    protected override float Delay => _delay;

    private List<LevelInfo> Levels => GlobalSettingsManager.Instance.GetWorldLevels(world);

    public void LastCompletedLevel()
    {
        var profile = UserManagement.Instance;
        lastCompletedLevel = profile.LastCompletedLevel(world);

        // The profile's answer can be a level that is open already, which must not be sold again.
        nextLockedLevel = profile.NextLockedLevel(world);
        if (nextLockedLevel != UserManagement.NoLevel && profile.IsLevelOpen(nextLockedLevel))
            nextLockedLevel = Levels.Find(row => !profile.IsLevelOpen(row.level))?.level ?? UserManagement.NoLevel;
    }

    /// <summary>Focuses the level that was last previewed, or else last played, or else the furthest that was won.</summary>
    public void PanToLastLevel()
    {
        int?[] wishes =
        [
            GameSystem._instance?.bookmarkLevelNumber,
            UserManagement.Instance.UserData.LastLevelPlayed,
            lastCompletedLevel,
        ];
        var tiles = scrollFocusController.FocusPoints;
        SetFocusPoint(
            wishes
                .Select(id => tiles.Find(tile => tile.Get<LevelButton>().level == id))
                .FirstOrDefault(tile => tile is not null)
        );
    }

    protected override void OnCreate()
    {
        world = unlockWorld.unlockWorld = Stage.Require<ClickedWorldController>().world;
        LastCompletedLevel();
        unlockWorld.Owner.Active = nextLockedLevel != UserManagement.NoLevel;
        foreach (var row in Levels)
        {
            var tile = levelPrefab().Named(row.sceneName).Having(out LevelButton button);
            button.level = row.level;
            (button.unlockLevelPayButton.unlockLevel, button.unlockLevelPayButton.unlockWorld) = (row.level, world);
            (button.unlockLevelReward.unlockLevel, button.unlockLevelReward.unlockWorld) = (row.level, world);
            button.unlockLevelPayButton.unlockAllWorldLevelsCoinsText = unlockWorld.unlockAllWorldLevelsCoinsText;
            tile.Get<FocusEffect>().MinEffectDistance = 0.05f;
            AddTile(tile);
        }
        PanToLastLevel();
        AskForRating();
    }

    protected override void OnStick(bool held)
    {
        if (!held)
            _delay = StepDelay;
        else if (!_incrementingDelay)
            Run(IncrementDelay());
    }

    private Routine IncrementDelay()
    {
        _incrementingDelay = true;
        yield return Wait.RealSeconds(0.1f);
        (_delay, _incrementingDelay) = (MathF.Max(0, _delay - delayIncrement), false);
    }
}
