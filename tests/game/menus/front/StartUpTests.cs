/*
 * Follows the game from launch through the consent form to the title scene, for new and returning
 * players, with and without a working sign-in. Launch starts the game anew while the fixture keeps
 * what the player has stored, so several tests launch twice or more to compare a first visit with
 * a later one. Faults in the services are set after the launch but before Accept is pressed,
 * because the sign-in follows from it. Crashes counts the panel's sound, which tells whether the
 * title made its entrance.
 */
namespace Quirkvat.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly GameFixture _game = new();

    /// <summary>
    /// Can be read only while the consent scene is loaded, since the controller is looked up anew
    /// each time.
    /// </summary>
    private bool FormIsCovered => Stage.Find<ConditionsController>()!.cover.Active;

    private int Crashes => _game.Sounds.Count(played => played.Sound == SoundFx.PanelCrash);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerReadsTheFormInTheirLanguageAndNeverSeesItAgain()
    {
        _game.Launch().Press("Language").Press("Deutsch").Press("Terms").Settle().Press("Privacy").Settle().Settle();
        Assert.Contains("Bereit zum Spielen?", _game.Texts);
        Assert.Equal([_game.Settings.Links.Terms, _game.Settings.Links.Privacy], _game.Host.Device.OpenedLinks);

        // The form has not been accepted yet, so it comes back, but already in the language chosen
        // before.
        _game.Launch().Settle();
        Assert.Contains("Deutsch", _game.Texts);
        _game.Press("Accept").WaitFor("Main");

        _game.Launch();
        // The consent scene still loads for a player who has accepted. The cover is checked on
        // each frame, so not even a brief glimpse of the form passes.
        while (Stage.FrontScene!.Name == "Consent")
        {
            Assert.True(FormIsCovered);
            _game.Host.Tick();
        }
        _game.WaitFor("Main");
        Assert.Contains("Spielen", _game.Texts);
        Assert.Single(_game.Log, line => line.StartsWith("analytics app_open"));
    }

    [Theory]
    [InlineData("nothing yet", "click")]
    [InlineData("nothing yet", "key")]
    [InlineData("splash", "click")]
    [InlineData("splash", "key")]
    public void NothingDoneWhileTheFormIsHiddenAcceptsIt(string shown, string gesture)
    {
        // The first launch only serves to learn where Accept lies; the second puts a click on that
        // spot while the form cannot be seen.
        var accept = _game.Launch().Settle().Shown("Accept")!.ScreenRect.Center;
        _game.Launch();
        if (shown == "splash")
        {
            _game.Settle().Hub.loadingController.SetSplashEnabled(true);
            _game.Host.Tick(2);
        }

        // Twice over, as an impatient player does, before the game has taken the first.
        for (int time = 0; time < 2; time++)
        {
            if (gesture == "click")
            {
                // Move, press and release are entered without a tick between them, so the game
                // meets them all in one frame.
                Input.Devices.MovePointer(Pointer.MouseId, accept);
                Input.Devices.SetPointer(Pointer.MouseId, true);
                Input.Devices.SetPointer(Pointer.MouseId, false);
            }
            else
            {
                Input.Devices.SetKey(Key.Return, true);
                Input.Devices.SetKey(Key.Return, false);
            }
        }
        _game.Host.Tick();
        _game.Hub.loadingController.SetSplashEnabled(false);
        _game.Settle().Settle();

        Assert.False(_game.Record.TermsAccepted);
        // The early input must not use up the button either: once the form is visible, it still
        // has to work.
        Assert.True(_game.CanPress("Accept"));
    }

    [Theory]
    [InlineData(false, TouchControlType.DPad2Axis)]
    [InlineData(true, TouchControlType.GamePad)]
    public void APlayerWithoutAPointerGetsThroughToTheWorlds(bool gamepad, TouchControlType controls)
    {
        _game.Launch().Settle();
        foreach (string next in new[] { "Main", "WorldSelection" })
        {
            if (gamepad)
                _game.Host.Tap(PadButton.A);
            else
                _game.Host.Tap(Key.Return);
            _game.WaitFor(next);
        }
        // The controls follow from the device used to get through: the Return key gives the touch
        // layout, the pad's A button gives the gamepad.
        Assert.Equal(controls, _game.Record.Control1);
    }

    [Fact]
    public void TheFirstVisitSignsInAndFindsTheGiftAndAReturnOnlyLowersTheCurtain()
    {
        // The gift is left before Accept, so the first sign-in already finds it.
        _game.Launch().Settle().Services.BackOffice.LeaveCoinGift(50);
        _game.Press("Accept").WaitFor("Main").Press("Gift").Settle();
        Assert.True(_game.Hub.googlePlayGamesLoggedIn);
        Assert.NotNull(_game.Services.BackOffice.ReadCloudCopy());
        Assert.Equal(50, _game.Hub.giftCoinBalance);

        // Clearing the sounds limits the count below to the return, while the log is kept to show
        // that coming back does not synchronise a second time.
        _game.Press("Play").WaitFor("WorldSelection").Sounds.Clear();
        _game.Host.Tap(Key.Escape);
        _game.WaitFor("Main");
        Assert.True(_game.CanPress("Play"));
        Assert.Equal(1, Crashes);
        Assert.Single(_game.Log, line => line.StartsWith("Syncing Data"));
    }

    [Theory]
    [InlineData("declined")]
    [InlineData("offline")]
    [InlineData("account refused")]
    [InlineData("no answer")]
    [InlineData("never ready")]
    public void WithoutASignInTheTitleStillComes(string trouble)
    {
        // The services file is read from the settings at launch, so this trouble has to be
        // arranged before it; the others act on services that exist only afterwards.
        if (trouble == "never ready")
            _game.Settings = _game.Settings with { ServicesFile = "." };
        _game.Launch();
        var conditions = _game.Services.Conditions;
        _game.Pages!.Agrees = trouble != "declined";
        conditions.Offline = trouble == "offline";
        if (trouble == "account refused")
            conditions[ServiceKind.Authentication].Fault = Fault.Refusing;
        // An hour is far longer than the title may take to appear, so the game has to go on
        // without the answer.
        if (trouble == "no answer")
            conditions.Latency = TimeSpan.FromHours(1);

        _game.Press("Accept").WaitFor("Main");
        Assert.Equal(trouble != "never ready", _game.Hub.firebaseInitialized);
        Assert.Equal((true, false), (_game.Hub.mainLoaded, _game.Hub.googlePlayGamesLoggedIn));
        Assert.True(_game.CanPress("Play"));
        Assert.Equal(1, Crashes);
    }

    [Fact]
    public void ASignInThatOutlastsTheSplashStillSynchronises()
    {
        // With 10 seconds of delay the title arrives before the sign-in does. The 6 seconds run in
        // the next scene let it finish, and the cloud copy proves that the data was still sent.
        _game.Launch().Services.Conditions[ServiceKind.Authentication].Latency = TimeSpan.FromSeconds(10);
        Assert.False(_game.Press("Accept").WaitFor("Main").Hub.googlePlayGamesLoggedIn);
        _game.Press("Play").Host.RunFor(6);
        Assert.NotNull(_game.Services.BackOffice.ReadCloudCopy());
    }

    [Fact]
    public void APlayerWhoChoseToSignInIsNotAskedAgain()
    {
        _game.Launch().Press("Accept").WaitFor("Main").Pages!.Agrees = false;
        Assert.False(_game.Launch().WaitFor("Main").Hub.googlePlayGamesLoggedIn);

        // The page still refuses, as set above. The recorded choice alone makes the next launch
        // sign in, so the page can no longer be what decides.
        _game.Profile.Login(true, null);
        Assert.True(_game.Launch().WaitFor("Main").Hub.googlePlayGamesLoggedIn);
    }

    [Fact]
    public void TheMascotKeepsWinking()
    {
        var title = _game.Start("Main").Shown("Title")!.Get<Animator>();
        // Watching has to come between the two winks; otherwise the second wait would end at once
        // on the first wink.
        foreach (string state in new[] { "Wink", "Watching", "Wink" })
            _game.Host.RunUntil(() => title.IsIn(state));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperSeesTheFrameTime(bool development)
    {
        _game.Settings = _game.Settings with { Development = development };
        _game.Start("Main").Host.RunFor(3);
        Assert.Contains($"V{Device.Version}", _game.Texts);
        // The fixture runs at 60 frames a second, and 1000 / 60 gives 16.7 ms. The version text,
        // in contrast, is shown to both kinds of user.
        Assert.Equal(development, _game.Texts.Contains("16.7 ms (60 fps)"));
    }
}
