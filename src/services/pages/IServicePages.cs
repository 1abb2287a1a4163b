namespace Quirkvat.Services;

/// <summary>
/// Draws the pages of the embedded services. One page is up at a time, and it must call <c>closed</c> when it goes: no
/// other can open until then. Calls after the first are ignored, so a double click is harmless.
/// </summary>
public interface IServicePages
{
    /// <summary>Answers true for "continue", false for "not now".</summary>
    void ShowSignIn(SignInPage page, Action<bool> closed);

    void ShowAchievements(AchievementsPage page, Action closed);

    void ShowLeaderboards(LeaderboardsPage page, Action closed);

    /// <summary>Answers whether the ad was watched to its end.</summary>
    void ShowAd(AdPage page, Action<bool> closed);

    /// <summary>Answers true for "buy", false for "cancel".</summary>
    void ShowPurchase(Product product, Action<bool> closed);

    /// <summary>Answers the stars given, 1 to 5, or null for "not now".</summary>
    void ShowReview(Action<int?> closed);
}
