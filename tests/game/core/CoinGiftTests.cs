/*
 * Follows a coin gift from the back office to the player's balance. Sync finds the gift and puts
 * it on the hub, Redeem asks for it, and the outcome is read as a balance plus the popup scenes
 * that were loaded. The gift must be marked as redeemed in the cloud before coins are paid, so
 * several tests disturb the steps in between.
 */
namespace Quirkvat.Tests;

public sealed class CoinGiftTests : IDisposable
{
    private const string Success = "CoinRedemptionSuccess";
    private const string Failure = "CoinRedemptionFailure";

    private readonly GameFixture _game = new GameFixture().WithEmpty(Success, Failure).Start().SignIn();

    private BackOffice Office => _game.Services.BackOffice;

    /// <summary>
    /// Settles the game first, so reading it moves the game on. Skip(1) drops the scene beneath the
    /// popups.
    /// </summary>
    private (int Coins, string Popups) Outcome =>
        (_game.Settle().Record.Coins, string.Join(' ', _game.LoadedScenes.Skip(1)));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The credit is held between 0 and int.MaxValue, while the stored gift keeps its own amount.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(-50, 0)]
    [InlineData(5_000_000_000, int.MaxValue)]
    public void AGiftIsFoundAndPaysOnce(long coins, int credited)
    {
        Office.WriteCoinGift($$"""{"coins":{{coins}},"redeemed":false,"sent":true,"shortLink":"a+b&c"}""");
        Assert.Equal(coins, _game.Sync().Hub.gift?.coins);

        // The second request comes while the first is still under way and must neither pay nor
        // open a popup.
        Redeem();
        Redeem();
        Assert.Equal((credited, Success), Outcome);
        Assert.Equal(credited, _game.Hub.giftCoinBalance);
        Assert.Equal(
            $$"""{"coins":{{coins}},"redeemed":true,"sent":true,"shortLink":"a+b&c"}""",
            Office.ReadCoinGift()
        );

        Assert.Null(_game.Sync().Hub.gift);
        Redeem();
        Assert.Equal((credited, $"{Success} {Failure}"), Outcome);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not JSON")]
    public void AMissingOrUnreadableGiftFails(string? json)
    {
        Office.WriteCoinGift(json);
        Assert.Null(_game.Sync().Hub.gift);
        Redeem();
        Assert.Equal((0, Failure), Outcome);
    }

    [Fact]
    public void AGiftWhoseMarkCannotBeWrittenPaysNothingAndStaysToBeHad()
    {
        Office.LeaveCoinGift(50);
        // With 0.2 seconds per answer, 0.3 seconds let the gift be read but cut the connection
        // before its mark is written.
        _game.Services.Conditions.Latency = TimeSpan.FromSeconds(0.2);
        Redeem();
        _game.Host.RunFor(0.3f);
        _game.SetOnline(false);
        Assert.Equal((0, Failure), Outcome);

        _game.SetOnline(true).Load(GameFixture.Blank);
        Redeem();
        Assert.Equal((50, Success), Outcome);
    }

    [Fact]
    public void ALookForGiftsThatAnswersWithTheMarkDoesNotLoseTheCoins()
    {
        Office.LeaveCoinGift(50);
        _game.Services.Conditions.Latency = TimeSpan.Zero;
        Redeem();
        _game.Host.Tick();
        _game.Profile.GetCoinGift();
        Assert.Equal((50, Success), Outcome);
    }

    [Fact]
    public void AGiftThatIsGoneWhenItsTurnComesFails()
    {
        // Raises the hub's flag with no gift behind it.
        _game.Hub.updateCoins = true;
        Assert.Equal((0, Failure), Outcome);
    }

    private void Redeem() => _game.Hub.GiftCoins(_game.Hub.user!.UserId);
}
