namespace Quirkvat.Services;

/// <summary>Pages that show nothing and answer at once, for runs that nobody watches.</summary>
public sealed class UnattendedPages : IServicePages
{
    /// <summary>Whether they sign in, buy and watch ads to the end, or back out. They never rate.</summary>
    public bool Agrees { get; set; } = true;

    public void ShowSignIn(SignInPage page, Action<bool> closed) => closed(Agrees);

    public void ShowAchievements(AchievementsPage page, Action closed) => closed();

    public void ShowLeaderboards(LeaderboardsPage page, Action closed) => closed();

    public void ShowAd(AdPage page, Action<bool> closed) => closed(Agrees);

    public void ShowPurchase(Product product, Action<bool> closed) => closed(Agrees);

    public void ShowReview(Action<int?> closed) => closed(null);
}
