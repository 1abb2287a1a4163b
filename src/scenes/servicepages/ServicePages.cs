namespace Quirkvat.Scenes;

/// <summary>Shows the services' pages one after the other, and keeps the input from the game until the last has gone.</summary>
public sealed class ServicePages : IServicePages
{
    /// <summary>The first of them is up.</summary>
    private readonly Queue<Page> _pages = [];

    public void ShowSignIn(SignInPage page, Action<bool> closed) => Show(SignInSheet.Build(page, closed));

    public void ShowAchievements(AchievementsPage page, Action closed) => Show(AchievementsSheet.Build(page, closed));

    public void ShowLeaderboards(LeaderboardsPage page, Action closed) => Show(LeaderboardsSheet.Build(page, closed));

    public void ShowAd(AdPage page, Action<bool> closed) => Show(AdSheet.Build(page, closed));

    public void ShowPurchase(Product product, Action<bool> closed) => Show(PurchaseSheet.Build(product, closed));

    public void ShowReview(Action<int?> closed) => Show(ReviewSheet.Build(closed));

    private void Show(Page page)
    {
        _pages.Enqueue(page);
        if (_pages.Count == 1)
            OpenNext();
    }

    private void OpenNext()
    {
        Input.Captured = _pages.TryPeek(out var page);
        page?.Open(gone: () =>
        {
            _pages.Dequeue();
            OpenNext();
        });
    }
}
