/*
 * Records what the services ask to show and keeps the latest callback, so a test decides when and
 * how a page closes. Hold serves every kind of page by turning its callback into one that takes a
 * number.
 */
namespace Quirkvat.Services.Tests;

/// <summary>Pages that stay up until the test closes them.</summary>
public sealed class HeldPages : IServicePages
{
    /// <summary>
    /// Null until a page is shown, so Close throws before that. It is not cleared on closing, which
    /// lets a test click twice.
    /// </summary>
    private Action<int>? _close;

    public List<object> Shown { get; } = [];

    /// <summary>
    /// Yes-or-no pages read 5 as yes and 0 as no; a review reads them as five stars and no rating.
    /// </summary>
    public void Close(bool agreed) => _close!(agreed ? 5 : 0);

    public void ShowSignIn(SignInPage page, Action<bool> closed) => Hold(page, answer => closed(answer > 0));

    public void ShowAchievements(AchievementsPage page, Action closed) => Hold(page, _ => closed());

    public void ShowLeaderboards(LeaderboardsPage page, Action closed) => Hold(page, _ => closed());

    public void ShowAd(AdPage page, Action<bool> closed) => Hold(page, answer => closed(answer > 0));

    public void ShowPurchase(Product product, Action<bool> closed) => Hold(product, answer => closed(answer > 0));

    public void ShowReview(Action<int?> closed) => Hold("review", stars => closed(stars > 0 ? stars : null));

    private void Hold(object page, Action<int> close)
    {
        Shown.Add(page);
        _close = close;
    }
}
