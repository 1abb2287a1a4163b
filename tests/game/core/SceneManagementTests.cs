namespace Quirkvat.Tests;

public sealed class SceneManagementTests : IDisposable
{
    private static readonly SceneManagement Scenes = SceneManagement.Instance;

    private readonly GameFixture _game = new GameFixture().WithEmpty("Menu", "Preview", "PauseMenu").Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APauseOpensOnceAndNeverOverAnotherPopup()
    {
        _game.Load("Menu", LoadMode.Additive).Load("Preview", LoadMode.Additive);
        Scenes.PauseScene("", "PauseMenu", LoadMode.Additive);
        Scenes.UnloadScene("Preview");
        _game.Host.Tick();
        Assert.False(Scenes.SceneActive("Pause"));

        Scenes.PauseScene("", "PauseMenu", LoadMode.Additive);
        Scenes.PauseScene("", "PauseMenu", LoadMode.Additive);
        _game.Host.Tick();
        Assert.Equal([GameFixture.Blank, "Menu", "PauseMenu"], _game.LoadedScenes);
        Assert.Equal(
            ("Menu", "PauseMenu", ""),
            (Scenes.GetSceneObj("Menu")?.Name, Scenes.GetScene("Menu"), Scenes.GetScene("menu"))
        );
    }

    [Fact]
    public void TheCurrentLevelIsKnownUnderPopupsAndIsOneElsewhere()
    {
        Assert.Equal(1, Scenes.CurrentLevel());
        _game.WithEmpty("ItsRightThere").Load("ItsRightThere").Load("Preview", LoadMode.Additive);
        Assert.Equal(
            (9, "ItsRightThere", "LockAndKey"),
            (Scenes.CurrentLevel(), Scenes.GetCurrentLevel(), Scenes.GetNextLevel())
        );

        var run = new LevelData(9, 65_432, 4, 3, 900) { timeMedal = Medal.Gold };
        AnalyticsManager.Instance.Score(run, Scenes.CurrentLevelInfo());
        Assert.Equal(
            "analytics post_score level=9 level_name=It's Right There! Score=900 Gems=4 Atoms=3 Time=65432 Medal=Gold Mastered=False",
            _game.Log[^1]
        );
    }

    [Fact]
    public void APauseOutlastsPopupsButNotAWholeLoad()
    {
        PauseManagement.Pause();
        _game.Load("Preview", LoadMode.Additive);
        Assert.Equal(0, Time.Scale);
        _game.Load(GameFixture.Blank);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(LoadMode.Single)]
    [InlineData(LoadMode.Additive)]
    public void UnloadingTheActiveSceneSparesANewCopyOfIt(LoadMode mode)
    {
        var old = Stage.ActiveScene;
        Scenes.NavigateToScene(GameFixture.Blank, mode, unloadActive: true);
        _game.Host.Tick();
        Assert.NotSame(old, Assert.Single(Stage.Scenes));
    }
}
