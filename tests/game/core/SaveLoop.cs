using Quirkvat.Scenes;

namespace Quirkvat.Tests;

/// <summary>
/// The victim of the crash test: it saves one coin more at a time, and prints each balance once it is saved. With
/// <see cref="PurchaseLoop.Option"/> first, it buys instead.
/// </summary>
internal static class SaveLoop
{
    // So that it ends by itself if the test dies first.
    private const int MostSaves = 100_000;

    private static void Main(string[] args)
    {
        if (args[0] == PurchaseLoop.Option)
        {
            PurchaseLoop.Run(args[1]);
            return;
        }
        using var host = new HeadlessHost(dataFolder: args[0]);
        host.Start(
            new QuirkvatGame { StartScene = GameFixture.Blank, ExtraScenes = { [GameFixture.Blank] = () => [] } }
        );
        for (int i = 0; i < MostSaves; i++)
        {
            UserManagement.Instance.AddCoins(1, CoinAction.Gift);
            Console.WriteLine(UserManagement.Instance.GetCoins());
        }
    }
}
