using MemoryPack;

namespace Quirkvat.Tests;

/// <summary>A signed-in player with 100 coins on the real level select, whose levels are bare.</summary>
public abstract class EconomyTest : IDisposable
{
    protected const string Redemption = "CoinRedemptionSuccess";
    protected const string Section = "NoLivesLeftSection";
    protected const string Restart = "NoLivesLeftRestart";
    protected const string Replay = "NoLivesLeftGame";

    /// <summary>The first level, and the only one that is open.</summary>
    protected const string Level = "Beginner";

    protected EconomyTest()
    {
        Game = PanelStage.NewGame(coins: 100);
        Game.Scenes.Remove("World");
        Game.SignIn().Sync().Load("World").WaitFor("World");
    }

    public static TheoryData<string> NoLivesPopups => [Section, Restart, Replay];

    public static TheoryData<Fault> Faults => [.. FaultsOfServices];

    protected static Fault[] FaultsOfServices => [Fault.Offline, Fault.Failing, Fault.Refusing];

    /// <summary>Every case with every fault.</summary>
    protected static TheoryData<string, Fault> EachWith(string[] cases, Fault[] faults)
    {
        var data = new TheoryData<string, Fault>();
        foreach (string one in cases)
        foreach (var fault in faults)
            data.Add(one, fault);
        return data;
    }

    protected GameFixture Game { get; }

    protected UserDataSerialized Cloud =>
        CloudJson.Read<UserDataSerialized>(Game.Services.BackOffice.ReadCloudCopy()!)!;

    protected UserData Saved =>
        new SafeFile(Game.SaveFile).Read(bytes => MemoryPackSerializer.Deserialize<UserData>(bytes))!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The balance is the same on every counter, in the save file and in the cloud copy, which has no lives.</summary>
    protected void AssertBalance(int coins, int lives)
    {
        Game.Settle();
        Assert.Equal((coins, lives, coins), (Saved.Coins, Saved.Lives, Cloud.Coins));
        Assert.All(Stage.FindAll<CoinStatusController>(), bar => Assert.Equal($"{coins}", bar.coinCountText.Text));
        string shown = Game.Profile.UnlimitedLives() ? "" : $"{lives}";
        Assert.All(
            Stage.FindAll<LivesDisplayController>(),
            bar => Assert.Equal(Game.Record.SkipAds ? bar.lives.Text : shown, bar.lives.Text)
        );
    }

    protected void SpendCoinsDownTo(int coins)
    {
        Game.Profile.DeductCoins(Game.Record.Coins - coins);
        ScreenNavigation.UpdateCoinStatus();
    }

    protected void LoseLivesDownTo(int lives)
    {
        while (Game.Record.Lives > lives)
            Game.Profile.DeductLife();
        ScreenNavigation.UpdateLifeStatus(unlimited: false);
    }

    protected GameFixture OpenStore() => Game.Press("Store").WaitFor("Store");

    /// <summary>Gets to a no-lives popup as a player does. Only that of a restart leaves them a life.</summary>
    protected GameFixture RunOutOfLives(string popup)
    {
        LoseLivesDownTo(popup == Section ? 0 : 1);
        if (popup == Section)
            Game.Load("World").WaitFor("World").Host.Click((Widget)Tile(Level).levelButton.Owner);
        else if (popup == Replay)
            Game.Fail(Level).Press("Replay");
        else
            Game.Preview(Level).Press("Play").WaitFor("Menu").Load("PauseMenu", LoadMode.Additive).Press("Restart");
        return Game.WaitFor(popup);
    }

    /// <summary>Waits for the level to have been loaded anew, and for its preview.</summary>
    protected void AwaitLevel()
    {
        Game.WaitFor("Preview");
        Assert.Equal([Level, "Menu", "Preview"], Game.LoadedScenes);
    }

    protected static LevelButton Tile(string level) =>
        Stage.FindAll<LevelButton>().Single(tile => tile.Owner.Name == level);
}
