/*
 * Checks the rules that requests to every tested service share: answers come from Pump, after the
 * service's latency, and faults can be set per service or for the whole device. Some tests call
 * Pump directly instead of Run, to control single pumps or keep the clock still.
 */
namespace Quirkvat.Services.Tests;

public sealed class RequestTests : ServicesTest
{
    [Fact]
    public void A_slow_service_answers_on_time_and_holds_up_no_other()
    {
        var device = LaunchSignedIn();
        device.Conditions[ServiceKind.Database].Latency = TimeSpan.FromSeconds(10);
        var answers = new List<string>();

        CloudCopy(device).GetJson().Then(_ => answers.Add("first read"));
        CloudCopy(device).GetJson().Then(_ => answers.Add("second read"));
        device.Purchases.Restore().Then(_ => answers.Add("restore"));

        // 9.9 seconds stop short of the reads' 10, and 0.2 more pass it. Equal latencies are
        // answered in the order asked.
        Run(9.9);
        Assert.Equal(["restore"], answers);
        Run(0.2);
        Assert.Equal(["restore", "first read", "second read"], answers);
    }

    [Fact]
    public void A_continuation_that_asks_again_waits_for_the_next_pump()
    {
        var device = Launch();
        // Even without latency an answer needs a pump. A request made inside a continuation is
        // left for the next one, or a continuation that keeps asking could hold a single pump
        // forever.
        device.Conditions.Latency = TimeSpan.Zero;
        Request? second = null;
        device.Purchases.Restore().Then(_ => second = device.Purchases.Restore());

        device.Pump();
        Assert.False(second!.IsDone);
        device.Pump();
        Assert.True(second.Succeeded);
    }

    [Fact]
    public void A_continuation_that_throws_loses_no_other_answer()
    {
        var device = Launch();
        device.Purchases.Restore().Then(_ => throw new DivideByZeroException());
        var other = device.Purchases.Restore();

        // The exception leaves through Pump and ends this Run early. The other request must still
        // be open afterwards, as ErrorOf insists, and be answered by a later pump.
        Assert.Throws<DivideByZeroException>(() => Run());

        Assert.Null(ErrorOf(other));
    }

    [Fact]
    public void Pumping_with_nothing_due_allocates_nothing()
    {
        var device = Launch();
        device.Purchases.Restore();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Run would advance the clock and make the pending request due; calling Pump alone leaves
        // it waiting through all 100 rounds.
        for (var tick = 0; tick < 100; tick++)
            device.Pump();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(Fault.Offline, ErrorCode.Offline)]
    [InlineData(Fault.Failing, ErrorCode.Failed)]
    [InlineData(Fault.Refusing, ErrorCode.PermissionDenied)]
    public void A_fault_strikes_only_its_service_changes_nothing_and_can_be_lifted(Fault fault, ErrorCode expected)
    {
        var device = LaunchSignedIn();
        device.Conditions[ServiceKind.Database].Fault = fault;

        Assert.Equal(expected, ErrorOf(CloudCopy(device).SetRawJson("{}")));
        Assert.Null(device.BackOffice.ReadCloudCopy());
        Assert.Null(ErrorOf(device.Games.LoadAchievements()));

        // Now the device as a whole has the fault and Database alone is exempt, so the two
        // outcomes swap.
        device.Conditions.Fault = fault;
        device.Conditions[ServiceKind.Database].Fault = Fault.None;

        Assert.Equal(expected, ErrorOf(device.Games.LoadAchievements()));
        Assert.Null(ErrorOf(CloudCopy(device).SetRawJson("{}")));
    }
}
