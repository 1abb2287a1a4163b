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
