/*
 * Presses the sign-in button of the settings as a player would and compares four things that have
 * to agree: the games service, the account, the saved record and the button's text. OpenSettings
 * lets the started game settle and lays the settings over it, so Start comes first. Faults,
 * latency and outages are set through the fixture's service conditions before the press that meets
 * them.
 */
namespace Quirkvat.Tests;

public sealed class SignInButtonTests : IDisposable
{
    private readonly GameFixture _game = new() { Pages = null };

    /// <summary>
    /// Single throws unless exactly one of the two texts is on show, so reading State also checks
    /// that the button exists and is not doubled.
    /// </summary>
    private (bool Games, bool Account, bool Recorded, string Button) State =>
        (
            _game.Profile.Authenticated,
            _game.Hub.user is not null,
            _game.Record.LoggedIn,
            _game.Texts.Single(text => text is "Sign in" or "Sign out")
        );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SigningInBacksTheRecordUpAndSigningOutLeavesItOnTheDevice()
    {
        _game.Start().Record.Coins = 321;
        OpenSettings().Press("SignIn").Press("Decline").Settle();
        Assert.Equal((false, false, false, "Sign in"), State);

        _game.Press("SignIn", times: 2).Press("Agree").Settle().Settle();
        Assert.Equal((true, true, true, "Sign out"), State);
        Assert.Contains("321", _game.Services.BackOffice.ReadCloudCopy());

        _game.Press("SignIn").Settle();
        Assert.Equal((false, false, false, "Sign in"), State);
        // The tuple is evaluated from the left, so the restart comes first and both values are
        // read from the record loaded after it.
        Assert.Equal((321, false), (_game.Restart().Record.Coins, _game.Record.LoggedIn));
    }

    [Fact]
    public void APlayerWhoseAccountFailedCanSignOutOfTheGamesServiceAlone()
    {
        _game.Start().Services.Conditions[ServiceKind.Authentication].Fault = Fault.Failing;
        OpenSettings().Press("SignIn").Press("Agree").Settle();
        Assert.Equal((true, false, false, "Sign out"), State);

        _game.Press("SignIn").Settle();
        Assert.Equal((false, false, false, "Sign in"), State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SigningInWithServicesThatDidNotStartFailsQuietly(bool backSince)
    {
        _game.Pages = new();
        _game.Start().Services.Conditions.Unavailable = true;
        // With backSince true the services return after a failed start but before the press; with
        // false they stay away. Both cases must fail alike.
        OpenSettings().Services.Conditions.Unavailable = !backSince;
        _game.Press("SignIn").Settle();

        Assert.Contains("Authentication failed.", _game.Log);
        Assert.Equal((false, false), (State.Account, State.Recorded));
        Assert.True(_game.CanPress("Close"));
    }

    [Fact]
    public void ASignInIsRecordedThoughTheSettingsAreGoneBeforeItEnds()
    {
        _game.Start().Services.Conditions[ServiceKind.Authentication].Latency = TimeSpan.FromSeconds(2);
        // Loading the blank scene removes the settings while the two-second sign-in is pending;
        // running three seconds lets it finish without them.
        OpenSettings().Press("SignIn").Press("Agree").Load(GameFixture.Blank).Host.RunFor(3);
        Assert.True(_game.Restart().Record.LoggedIn);
    }

    [Fact]
    public void WithoutANetworkThereIsNoButton()
    {
        _game.Start().SetOnline(false);
        Assert.Null(OpenSettings().Shown("SignIn"));
    }

    private GameFixture OpenSettings() => _game.Settle().Load("Settings", LoadMode.Additive).WaitFor("Settings");
}
