/*
 * Checks the offer to unlock the next level, which the preview and the failed panel share, by
 * running the same steps on both. Open brings up the named panel, "Lock" opens the dialog, and a
 * payment or an ad closes it, shows a toast and returns to the panel, where "Next" then leads on.
 * The tests follow that order, because "Next" can't be pressed while the level is locked.
 */
namespace Quirkvat.Tests;

public sealed class NextLevelOfferTests : IDisposable
{
    private readonly GameFixture _game = PanelStage.NewGame(coins: 25);

    public static TheoryData<string> Panels => ["Preview", "Failed"];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Preview", "PayToUnlock", 15)]
    [InlineData("Preview", "AdToUnlock", 25)]
    [InlineData("Failed", "PayToUnlock", 15)]
    [InlineData("Failed", "AdToUnlock", 25)]
    public void ALockedLevelIsSoldOnceAndThenLedTo(string panel, string offer, int coinsLeft)
    {
        Open(panel, "RollMe");
        Assert.False(_game.CanPress("Next"));

        // The offer is pressed twice but may be charged once: 25 coins less 10 leaves 15, while an
        // ad leaves all 25.
        _game.Press("Lock").Settle().Press(offer, times: 2).WaitFor("UnlockedNextLevelToast").WaitFor(panel);
        Assert.Equal(coinsLeft, _game.Record.Coins);
        Assert.Null(_game.Shown("UnlockDialog"));

        _game.Press("Next").Host.RunUntil(() => Stage.ActiveScene?.Name == "RollMeTwice");
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void NothingIsOfferedForAnOpenLevelOrAfterTheLast(string panel)
    {
        // The last level is the one that the search for a locked level can name although it is open.
        _game.Record.Levels.AddRange([new LevelData(33, 9000, 0, 0, 0), new LevelData(35, 9000, 0, 0, 0)]);
        Open(panel, "DontLoseIt");
        Assert.Null(_game.Shown("Lock"));
        Assert.True(_game.CanPress("Next"));

        Open(panel, "EpicChallenge1");
        Assert.Null(_game.Shown("Lock"));
        Assert.Null(_game.Shown("Next"));
    }

    [Fact]
    public void TheDialogClosesOnAPressElsewhereOrOnTheLock()
    {
        // A press on the coins must leave the dialog open, unlike the press near the corner below.
        _game.Preview().Press("Lock").Settle().Host.Click(_game.Shown("Coins")!);
        Assert.NotNull(_game.Settle().Shown("UnlockDialog"));

        _game.Host.Click(new Vector2(20, 20));
        Assert.Null(_game.Settle().Shown("UnlockDialog"));
        Assert.NotNull(_game.Press("Lock").Settle().Shown("UnlockDialog"));
        Assert.Null(_game.Press("Lock").Settle().Shown("UnlockDialog"));
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void KeysAloneUnlockTheNextLevelAndGoThere(string panel)
    {
        // E opens the dialog, Z takes an offer in it, and after the unlock the same E goes to the
        // next level.
        _game.Profile.SaveControl1(TouchControlType.GamePad);
        Open(panel, "RollMe").Host.Tap(Key.E);
        _game.Settle().Host.Tap(Key.Z);
        _game.WaitFor("UnlockedNextLevelToast").WaitFor(panel).Host.Tap(Key.E);
        _game.Host.RunUntil(() => Stage.ActiveScene?.Name == "RollMeTwice");
    }

    private GameFixture Open(string panel, string level) =>
        panel == "Preview" ? _game.Preview(level) : _game.Fail(level);
}
