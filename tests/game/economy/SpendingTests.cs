/*
 * Presses paying or costly buttons twice, then lets the game run on for some seconds so that a
 * late second charge would still show in the balance. The tests reach their screens by different
 * routes, through the world, a preview, a failed or won level, or the pause menu. They reckon from
 * a start of 100 coins and 5 lives.
 */
namespace Quirkvat.Tests;

/// <summary>The coins and lives won or spent outside the store, where the counters, the save file and the cloud copy must agree.</summary>
public sealed class SpendingTests : EconomyTest
{
    /// <summary>
    /// Unlocking a level costs 10 coins and continuing costs 1. The failed rows begin with 4 lives,
    /// as the failure took one, and only the continue gives it back.
    /// </summary>
    [Theory]
    [InlineData("tile", "PayUnlock", 90, 5)]
    [InlineData("world", "UnlockAll", 0, 5)]
    [InlineData("preview", "PayToUnlock", 90, 5)]
    [InlineData("failed", "PayToUnlock", 90, 4)]
    [InlineData("failed", "PayToContinue", 99, 5)]
    public void ADoubleClickIsChargedOnceEverywhere(string where, string button, int coins, int lives)
    {
        // The 224 coins on top of the first 100 make 324, which unlocking everything uses up to
        // the last coin.
        if (where == "world")
            Game.Profile.AddCoins(224, CoinAction.Earned);
        if (where is "tile" or "world")
            Game.Load("World").WaitFor("World");
        else if (where == "preview")
            Game.Preview(Level).Press("Lock").Settle();
        else
            Game.Fail(Level);
        // On the failed panel the unlock button lies behind the lock, while the continue button
        // can be pressed straight away.
        if (where == "failed" && button == "PayToUnlock")
            Game.Press("Lock").Settle();

        Game.Press(button, times: 2).Host.RunFor(4);
        AssertBalance(coins, lives);
    }

    [Fact]
    public void TheCoinsCollectedInALevelArePaidOnceItIsWon()
    {
        Game.Win(20_000, coins: 7, level: Level).Host.RunFor(4);
        AssertBalance(107, 5);

        // Neither the second press nor the way back to the preview may pay the 7 coins again,
        // which would make 114.
        Game.Press("Replay", times: 2).WaitFor("Preview");
        AssertBalance(107, 5);
    }

    [Theory]
    [InlineData("Quit")]
    [InlineData("Restart")]
    public void LeavingOrRestartingALevelCostsOneLifeOnce(string button)
    {
        Game.Preview(Level).Press("Play").WaitFor("Menu").Load("PauseMenu", LoadMode.Additive);
        // This button only asks for confirmation, and the life goes with Confirm. Both are
        // doubled, because a repeat of either could charge twice and leave 3 lives.
        Game.Press(button, times: 2).Host.RunFor(2);
        Game.Press("Confirm", times: 2).Host.RunFor(4);
        AssertBalance(100, 4);
    }
}
