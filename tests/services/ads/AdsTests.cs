/*
 * Checks which events a shown ad reports, and when an ad counts as loaded. Show collects the
 * events in a list that fills only as Run lets time pass, while HeldPages keeps an ad open until
 * the test closes it.
 */
namespace Quirkvat.Services.Tests;

public sealed class AdsTests : ServicesTest
{
    [Theory]
    [InlineData(AdKind.Rewarded, true, "Opened RewardEarned Closed")]
    [InlineData(AdKind.Rewarded, false, "Opened Closed")]
    [InlineData(AdKind.Interstitial, true, "Opened Closed")]
    public void Only_a_rewarded_ad_watched_to_its_end_pays_and_only_who_showed_it(
        AdKind kind,
        bool watched,
        string expected
    )
    {
        var pages = new HeldPages();
        var ads = Launch(pages: pages).Ads;

        // Both are asked for before any time passes, so the second meets an ad already under way
        // and gets an error, never a reward.
        var (first, second) = (Show(ads, kind), Show(ads, kind));
        Run();
        Assert.False(ads.IsLoaded(kind));
        pages.Close(watched);
        pages.Close(true);
        Run();

        Assert.Equal(expected, string.Join(' ', first));
        Assert.Equal([AdEvent.Error], second);
        Assert.True(ads.IsLoaded(kind));
    }

    [Fact]
    public void Ads_fail_while_offline_and_turn_up_once_online()
    {
        Options = Options with { Offline = true };
        var device = Launch();

        var events = Show(device.Ads, AdKind.Rewarded);
        Run();
        Assert.Equal([AdEvent.Error], events);
        Assert.False(device.Ads.IsLoaded(AdKind.Rewarded));

        device.Conditions.Offline = false;
        Assert.True(device.Ads.IsLoaded(AdKind.Rewarded));
    }

    private static List<AdEvent> Show(IAds ads, AdKind kind)
    {
        var events = new List<AdEvent>();
        ads.Show(kind, (adEvent, _) => events.Add(adEvent));
        // The list is still empty here, which proves that no callback runs inside the call to
        // Show.
        Assert.Empty(events);
        return events;
    }
}
