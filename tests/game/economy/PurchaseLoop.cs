using Quirkvat.Scenes;

namespace Quirkvat.Tests;

/// <summary>The victim of the purchase crash test: it buys 25 coins at a time, and prints the count of purchases answered.</summary>
internal static class PurchaseLoop
{
    public const string Option = "--purchases";

    // So that it ends by itself if the test dies first.
    private const int MostPurchases = 20_000;

    public static void Run(string dataFolder)
    {
        using var host = new HeadlessHost(dataFolder: dataFolder);
        var game = new QuirkvatGame(new GameSettings { ServicesFile = GameFixture.SharedServicesFile })
        {
            StartScene = GameFixture.Blank,
            ExtraScenes = { [GameFixture.Blank] = () => [] },
        };
        host.Start(game);
        game.Services.Pages = new UnattendedPages();

        // Without a delay the kills land on the steps of a purchase rather than on waits.
        game.Services.Conditions.Latency = TimeSpan.Zero;
        host.RunUntil(() => GameSystem._instance!.firebaseInitialized);
        for (int i = 1; i <= MostPurchases; i++)
        {
            var purchase = AppStore.Buy(Online.Services.Purchases, ProductIds.Coins25);
            host.RunUntil(() => purchase.IsDone);
            Console.WriteLine(i);
        }
    }
}
