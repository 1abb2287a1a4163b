/*
 * Checks when the rating prompt is due and how the review page affects it. The constructor sets
 * small thresholds before any launch, and the tests then move the shared clock across them.
 * MarkShown counts a prompt; a rating given on the review page ends the asking.
 */
namespace Quirkvat.Services.Tests;

public sealed class RatingTests : ServicesTest
{
    public RatingTests() =>
        Options = Options with
        {
            Rating = new()
            {
                MinimumLaunches = 2,
                SinceFirstLaunch = TimeSpan.FromDays(1),
                SinceThisLaunch = TimeSpan.FromMinutes(5),
                SinceLastPrompt = TimeSpan.FromDays(10),
                MaximumPrompts = 2,
            },
        };

    /// <summary>
    /// The first three rows each miss one condition: a single launch despite 33 hours of play, 10
    /// minutes where a day since the first launch is needed, and 1 minute where 5 in this launch
    /// are.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2000, false)]
    [InlineData(2, 0, 10, false)]
    [InlineData(2, 2, 1, false)]
    [InlineData(2, 2, 10, true)]
    public void The_prompt_waits_for_every_condition(int launches, int daysBetween, int minutesPlayed, bool due)
    {
        var device = Launch();
        Clock.Advance(TimeSpan.FromDays(daysBetween));
        if (launches == 2)
            device = Launch();
        Clock.Advance(TimeSpan.FromMinutes(minutesPlayed));

        Assert.Equal(due, device.RatingPrompt.IsDue());
    }

    [Fact]
    public void The_prompt_rests_after_it_was_shown_and_gives_up_in_the_end()
    {
        var prompt = LaunchDue().RatingPrompt;

        prompt.MarkShown();
        Clock.Advance(TimeSpan.FromDays(9));
        Assert.False(prompt.IsDue());
        // 9 + 2 = 11 days exceeds the 10 days of rest; the second showing then reaches
        // MaximumPrompts.
        Clock.Advance(TimeSpan.FromDays(2));
        Assert.True(prompt.IsDue());

        prompt.MarkShown();
        Clock.Advance(TimeSpan.FromDays(100));
        Assert.False(prompt.IsDue());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Review_information_opens_the_page_once_and_a_rating_ends_the_asking(bool rates)
    {
        var device = LaunchDue();
        var pages = new HeldPages();
        device.Pages = pages;
        var info = Await(device.Review.RequestReviewFlow()).Result;

        var flow = device.Review.LaunchReviewFlow(info);
        Run();
        // Closing with true gives five stars, with false none, which leaves the prompt due.
        pages.Close(rates);

        Assert.Null(ErrorOf(flow));
        Assert.Equal(!rates, device.RatingPrompt.IsDue());
        // An information object is good for one launch; used again, it is refused just as null is.
        Assert.Equal(ErrorCode.InvalidArgument, ErrorOf(device.Review.LaunchReviewFlow(info)));
        Assert.Equal(ErrorCode.InvalidArgument, ErrorOf(device.Review.LaunchReviewFlow(null)));
    }

    private EmbeddedServices LaunchDue()
    {
        // Two launches of one device key meet MinimumLaunches, and two days cover both waiting
        // times.
        Launch();
        var device = Launch();
        Clock.Advance(TimeSpan.FromDays(2));
        return device;
    }
}
