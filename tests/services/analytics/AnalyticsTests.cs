/*
 * Checks that analytics events are announced at once and stored later, and that the store respects
 * its capacity, the offline state and the collection switch. The stored rows are read back through
 * the back office or by SQL.
 */
namespace Quirkvat.Services.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void An_event_is_heard_at_once_as_one_line_and_stored_by_the_quit()
    {
        var device = Launch();
        var lines = new List<string>();
        device.Analytics.EventLogged += logged => lines.Add(logged.ToString());

        // Logged before collection is switched on explicitly, and yet expected in the store below.
        device.Analytics.LogEvent(AnalyticsNames.EventAppOpen);
        device.Analytics.SetCollectionEnabled(true);
        device.Analytics.SetUserId("someone");
        device.Analytics.LogEvent(AnalyticsNames.EventLevelStart, new("level", 34), new("level_name", "Two\nlines"));
        device.Dispose();

        // The line break becomes a space in the one-line form, while the stored parameters keep
        // it.
        Assert.Equal(["app_open", "level_start level=34 level_name=Two lines"], lines);
        Assert.Equal(["app_open", "level_start"], Launch().BackOffice.ReadAnalytics());
        Assert.Equal(
            """{"level":34,"level_name":"Two\nlines"}""",
            Sql("SELECT parameters FROM analytics_events WHERE user_id = 'someone'")
        );
    }

    [Fact]
    public void The_newest_events_are_kept_through_a_time_offline_and_none_while_collection_is_off()
    {
        // With room for three, a fourth event pushes out the oldest: a, b, c and d leave b c d.
        Options = Options with { AnalyticsCapacity = 3 };
        var device = Launch();
        device.Analytics.SetCollectionEnabled(true);

        Assert.Equal("a b", LogAndReadStored("a", "b"));
        device.Conditions.Offline = true;
        // The event c is held back while offline and reaches the store only with d.
        Assert.Equal("a b", LogAndReadStored("c"));
        device.Conditions.Offline = false;
        Assert.Equal("b c d", LogAndReadStored("d"));
        device.Analytics.SetCollectionEnabled(false);
        device.Analytics.LogEvent("unwanted");
        device.Analytics.SetCollectionEnabled(true);
        // Had the unwanted event been kept for later, the store would now end in d, unwanted, e.
        Assert.Equal("c d e", LogAndReadStored("e"));

        object? LogAndReadStored(params string[] names)
        {
            Array.ForEach(names, name => device.Analytics.LogEvent(name));
            Run(6);
            return Sql("SELECT group_concat(name, ' ' ORDER BY id) FROM analytics_events");
        }
    }
}
