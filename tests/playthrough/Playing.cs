namespace Quirkvat.Tests;

/// <summary>The stretches that every journey has in it.</summary>
internal static class Playing
{
    /// <summary>A new player's game with the real pages of the services, on the consent form.</summary>
    public static GameFixture NewGame(int seed = 1) => new GameFixture { Pages = null, Seed = seed }.Launch();

    public static GameFixture AcceptAndSignIn(this GameFixture game) =>
        game.Press("Accept").Press("Agree").WaitFor("Main");

    public static Playthrough Route(string name) =>
        new(
            LevelTool.Route.Load(new LevelFolder(LevelFolder.Shipped, Stage.ActiveScene!.Name).PathOf($"{name}.route"))
        );

    /// <summary>Presses Play on the preview, and sits through an ad if one comes.</summary>
    public static GameFixture StartLevel(this GameFixture game)
    {
        game.WaitFor("Preview").Press("Play");
        game.Host.RunUntil(() => game.Page is not null || !game.LoadedScenes.Contains("Preview"));
        return game.Page is null ? game : game.Press("Agree");
    }

    public static GameFixture GoOnToNextPreview(this GameFixture game)
    {
        var left = Stage.ActiveScene;
        game.Press("Next").Host.RunUntil(() => Stage.ActiveScene != left);
        return game.WaitFor("Preview");
    }

    /// <summary>Plays a route of the loaded level to the results.</summary>
    public static GameFixture Win(this GameFixture game, string route)
    {
        var run = Route(route);
        game.Host.RunUntil(
            () =>
            {
                run.BeforeTick();
                return run.IsOver;
            },
            limitSeconds: (float)Playthrough.LongestRun
        );
        Assert.True(
            Stage.Require<LevelManager>().levelComplete,
            $"The {route} route does not win {Stage.ActiveScene}."
        );
        return game.WaitFor("Passed");
    }

    /// <summary>Clicks a tile of a strip, having wheeled it into the middle.</summary>
    public static GameFixture Choose(this GameFixture game, string tile)
    {
        var list = Stage.Require<SnapList>();
        Input.Devices.MovePointer(Pointer.MouseId, Screen.Size / 2);
        Input.Devices.TurnWheel(list.CurrentIndex - list.FocusPoints.FindIndex(point => point.Name == tile));
        game.Host.RunFor(1);
        game.Host.Click(game.Shown(tile)!);
        return game;
    }
}
