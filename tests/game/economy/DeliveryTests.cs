using System.Diagnostics;

namespace Quirkvat.Tests;

public sealed class DeliveryTests : IDisposable
{
    private readonly GameFixture _game = new GameFixture().Start();

    /// <summary>Where a purchase stood when the game was killed, as the two files tell it.</summary>
    private enum Stand
    {
        Settled,
        PaidButNotSaved,
        ConfirmedButReceiptKept,

        // The confirmation follows the save at once, too soon for a kill to land between them often; a confirmation
        // that fails leaves the files the same way.
        SavedButNotConfirmed,
    }

    private static readonly Stand[] StandsThatKillsMeet =
    [
        Stand.Settled,
        Stand.PaidButNotSaved,
        Stand.ConfirmedButReceiptKept,
    ];

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task AGameKilledAnywhereInAPurchaseReopensUnpaidOrPaidAndDeliveredOnce()
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        var met = new HashSet<Stand>();
        for (int round = 0; !met.IsSupersetOf(StandsThatKillsMeet); round++)
        {
            Assert.True(round < 60, $"The kills met only {string.Join(", ", met)}.");
            _game.Stop();
            var start = new ProcessStartInfo(
                "dotnet",
                [typeof(SaveLoop).Assembly.Location, PurchaseLoop.Option, _game.DataFolder]
            )
            {
                RedirectStandardOutput = true,
            };
            using var buyer = Process.Start(start)!;
            try
            {
                for (int bought = Random.Shared.Next(1, 20); bought > 0; bought--)
                    Assert.NotNull(await buyer.StandardOutput.ReadLineAsync(limit.Token));
                Thread.SpinWait(Random.Shared.Next(20_000));
            }
            finally
            {
                buyer.Kill();
            }
            await buyer.StandardOutput.ReadToEndAsync(limit.Token);
            await buyer.WaitForExitAsync(limit.Token);

            // Before its first tick the game has neither asked for nor delivered anything.
            var office = _game.Start().Services.BackOffice;
            met.Add(StandOf(office.ReadUndeliveredPurchases(), _game.Record.DeliveredPurchases));

            _game.Settle();
            Assert.Equal(25 * office.ReadPurchases().Count, _game.Record.Coins);
            Assert.Empty(office.ReadUndeliveredPurchases());
            Assert.Empty(_game.Record.DeliveredPurchases);
        }
    }

    [Fact]
    public void APurchaseLeftUndeliveredIsGivenAtTheNextStartOrAfterItsBuyerSignsIn()
    {
        PayWithoutDelivering(ProductIds.Coins25);
        _game.SignIn();
        PayWithoutDelivering(ProductIds.NoAds);

        _game.Restart().WaitFor("CoinRedemptionSuccess");
        Assert.Contains("You Received 25 Coins", _game.Texts);
        Assert.Equal((25, false), (_game.Record.Coins, _game.Record.SkipAds));

        _game.SignIn().WaitFor("CoinRedemptionSuccess");
        Assert.Contains("Unlimited play unlocked!", _game.Texts);
        Assert.True(_game.Record.SkipAds);
        Assert.Empty(_game.Services.BackOffice.ReadUndeliveredPurchases());

        _game.Restart().SignIn().Settle();
        Assert.Equal(25, _game.Record.Coins);
        Assert.DoesNotContain("CoinRedemptionSuccess", _game.LoadedScenes);
    }

    [Fact]
    public void APurchaseWhoseConfirmationIsLostIsConfirmedAtTheNextStartAndNotGivenAgain()
    {
        var store = _game.Settle().Services.Conditions[ServiceKind.Purchases];
        _game
            .Services.Purchases.Buy(ProductIds.Coins125)
            .Then(paid =>
            {
                store.Fault = Fault.Offline;
                AppStore.PurchaseProductSuccess(paid.Result);
            });
        _game.Settle();
        Assert.Equal(138, _game.Record.Coins);
        Assert.Single(_game.Services.BackOffice.ReadUndeliveredPurchases());

        // The store fails the confirmation at the start, and is back by the time it lists what is undelivered.
        store = _game.Restart().Services.Conditions[ServiceKind.Purchases];
        (store.Fault, store.Latency) = (Fault.Failing, TimeSpan.FromSeconds(1));
        _game.Host.RunFor(0.5f);
        store.Fault = null;
        _game.Host.RunFor(2);
        Assert.Equal(138, _game.Record.Coins);
        Assert.Empty(_game.Record.DeliveredPurchases);
        Assert.Empty(_game.Services.BackOffice.ReadUndeliveredPurchases());
    }

    private void PayWithoutDelivering(string productId)
    {
        var purchase = _game.Settle().Services.Purchases.Buy(productId);
        _game.Host.RunUntil(() => purchase.IsDone);
        Assert.True(purchase.Succeeded);
    }

    private static Stand StandOf(IReadOnlyList<Purchase> undelivered, List<string> saved)
    {
        var receipts = undelivered.Select(purchase => purchase.Receipt).ToList();
        if (receipts.Except(saved).Any())
            return Stand.PaidButNotSaved;
        if (receipts.Intersect(saved).Any())
            return Stand.SavedButNotConfirmed;
        return saved.Count > 0 ? Stand.ConfirmedButReceiptKept : Stand.Settled;
    }
}
