namespace Quirkvat.Tests;

/// <summary>
/// Stands a bare level behind the real panels, under any of the catalogue's names. It has two gems, and medals at
/// 10, 20 and 30 seconds. How a run went is told to it, not played.
/// </summary>
internal static class PanelStage
{
    public const int Gems = 2;

    public static LevelManager Level => Stage.Require<LevelManager>();

    /// <summary>A game whose player has had the welcome gift, and has so many coins.</summary>
    public static GameFixture NewGame(int coins = 0)
    {
        var game = new GameFixture().WithEmpty("Menu", "World");
        foreach (var level in GlobalSettingsManager.Instance.Levels)
            game.Scenes[level.sceneName] = Build;
        game.Start();
        (game.Record.Gift80, game.Record.Coins) = (true, coins);
        return game;
    }

    public static GameFixture Preview(this GameFixture game, string level = "RollMe") =>
        game.Load(level).WaitFor("Preview").Settle();

    /// <summary>Ends a run at the goal. The results are worked out, and their celebration has just begun.</summary>
    public static GameFixture Win(
        this GameFixture game,
        long time,
        int gems = 0,
        int atoms = 0,
        int coins = 0,
        string level = "RollMe"
    )
    {
        game.Begin(level);
        foreach (
            var (pickup, count) in new[] { (PickupType.Gem, gems), (PickupType.Skill, atoms), (PickupType.Coin, coins) }
        )
        {
            if (count > 0)
                Level.AddToInventory(pickup, count);
        }

        // Disabled, it no longer copies the time from its stopwatch.
        (Level.Enabled, Level.timeElapsed) = (false, time);
        Level.OnPlayerWin();
        game.Host.RunFor(0.1f);
        return game;
    }

    /// <summary>Loses the last chance.</summary>
    public static GameFixture Fail(this GameFixture game, string level = "RollMe") => game.Begin(level).Die();

    public static GameFixture Die(this GameFixture game)
    {
        Level.OnPlayerDeath(Stage.Spawn(new SceneObject("Remains")), DamageType.OutOfBounds, null);
        return game.WaitFor("Failed");
    }

    /// <summary>The stars as they stand, from left to right: "*-*".</summary>
    public static string Stars(this GoalBoard board) =>
        string.Concat(
            new[] { board.skillCheck, board.timeCheck, board.gemCheck }.Select(star =>
                star.Sprite == board.starSprite ? '*' : '-'
            )
        );

    private static GameFixture Begin(this GameFixture game, string level) =>
        game.Preview(level).Press("Play").WaitFor("Menu");

    private static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Camera", new Camera(), new CameraController()),
            new SceneObject(
                "Level",
                new LevelManager
                {
                    goldTimeLimit = 10,
                    silverTimeLimit = 20,
                    bronzeTimeLimit = 30,
                },
                new BehaviorManager()
            ),
            new SceneObject("Generator", new GenerateMyLevel()).Tagged(Tags.LevelGenerator),
            new SceneObject(
                "Start",
                new PlayerSpawner
                {
                    spawnerType = SpawnerType.PlayerStart,
                    playerPrefab = () => new SceneObject("Respawned"),
                }
            ),
            new SceneObject("Goal", new Goal(), new SceneObject(Tags.PortalChild, new Animator().State("Waiting"))),
            .. Enumerable.Range(0, Gems).Select(_ => new SceneObject("Gem").Tagged(Tags.Gem)),
        ];
}
