namespace Quirkvat.Tests;

public sealed class GiftTests : EconomyTest
{
    [Fact]
    public void ACloudGiftIsOpenedOnce()
    {
        TitleWithGift(50).Press("Gift", times: 2).WaitFor(Redemption);
        Assert.Contains("You Received 50 Coins", Game.Texts);
        Game.WaitFor("Main");
        AssertBalance(150, 5);

        Game.Sync().Load("Main").Host.RunFor(10);
        Assert.Null(Game.Shown("Gift"));
    }

    [Fact]
    public void AnEmptyGiftIsNotOffered() => Assert.Null(TitleWithGift(0).Shown("Gift"));

    [Theory]
    [InlineData(Fault.None)]
    [MemberData(nameof(Faults))]
    public void AGiftThatCannotBeOpenedWaitsForTheNextTime(Fault fault)
    {
        TitleWithGift(50).Services.Conditions[ServiceKind.Database].Fault = fault;
        if (fault == Fault.None)
            Game.Services.Authentication.SignOut();
        Game.Settle().Press("Gift").WaitFor("CoinRedemptionFailure").Press("OK").WaitFor("Main");

        Game.Restart().SignIn().Sync().Load("Main").Press("Gift").WaitFor(Redemption);
        AssertBalance(150, 5);
    }

    [Fact]
    public void TheWelcomeGiftShowsItsCoinsLongEnoughToRead()
    {
        Game.Record.Gift80 = false;
        Game.Load(Level).WaitFor(Redemption).Host.RunFor(1.5f);
        Assert.Superset(new HashSet<string> { "Thank you for playing!", "80" }, Game.Texts.ToHashSet());
        Assert.Contains((SoundFx.PurchaseBoxRing, 1), Game.Sounds);

        Game.WaitFor("Preview");
        AssertBalance(180, 5);
    }

    private GameFixture TitleWithGift(int coins)
    {
        Game.Services.BackOffice.LeaveCoinGift(coins);
        Game.Sync().Load("Main").Host.RunFor(10);
        return Game;
    }
}
