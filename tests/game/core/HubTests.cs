/*
 * Tests the hub that lives across scenes: its start-up, its logging and analytics, its
 * connectivity check, and how the game carries on when the services or the hub itself are gone.
 * The fixture is not started in the field, because some tests must first change settings, add
 * empty scenes or damage a file.
 */
using Quirkvat.Scenes;

namespace Quirkvat.Tests;

public sealed class HubTests : IDisposable
{
    private readonly GameFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstHubOutlivesASecondLoadOfItsScene()
    {
        var hub = _game.WithEmpty(SceneTable.First).Launch().Settle().Hub;
        // Loading a blank scene in between unloads the first one, so its second load brings
        // another hub that has to give way. A second start-up would show as a repeated log line or
        // doubled music.
        _game.Load(GameFixture.Blank).Load(SceneTable.First).Settle();

        Assert.Same(hub, Assert.Single(Stage.FindAll<GameSystem>()));
        Assert.Same(hub, GameSystem._instance);
        Assert.Single(_game.Log, "Firebase App Ready to use");
        Assert.Single(Stage.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void ScenesAndTheQuitAreRecordedButTheLogStaysEmptyUnlessAskedFor()
    {
        _game.Settings = _game.Settings with { Log = false };
        _game.Start().Settle();
        Assert.Empty(_game.Log);

        _game.Settings = _game.Settings with { Log = true };
        _game.WithEmpty("Menu", "Preview").Restart().Load("Menu", LoadMode.Additive).Load("Preview", LoadMode.Additive);
        Assert.Contains("quit_game", _game.Services.BackOffice.ReadAnalytics());
        // Preview is reported as a scene view but Menu is not, although both are loaded the same
        // way.
        Assert.Contains("analytics scene_view item_category=scene item_name=Preview", _game.Log);
        Assert.DoesNotContain(_game.Log, line => line.EndsWith("item_name=Menu"));
    }

    [Fact]
    public void ADamagedServicesFileLeavesTheServicesOffAndTheGamePlayable()
    {
        // The database lies beside the data folder, not in it, and has to be damaged before Start
        // opens it.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_game.DataFolder)!, "services.db"), new string('x', 5000));
        _game.WithEmpty("CoinRedemptionFailure").Start().Settle();
        Assert.False(_game.Hub.firebaseInitialized);
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableOther", _game.Log);
        Assert.Contains(_game.Services.Problem, _game.Log);

        _game.Profile.AddCoins(5, CoinAction.Earned);
        // These calls need the services and must end without them. The gift opens its failure
        // popup, and the review logs one failure in addition to the one logged without this call.
        _game.Hub.GiftCoins("anyone");
        _game.Hub.Run(_game.Hub.CallAndroidInAppReview());
        _game.Sync();
        Assert.Equal(2, _game.Log.Count(line => line.StartsWith("In-App Review failed to load: ")));
        Assert.Contains("CoinRedemptionFailure", _game.LoadedScenes);
        Assert.Equal(5, _game.Restart().Record.Coins);
    }

    [Fact]
    public void ConnectivityKeepsItsLastResultUntilAPingAnswersOrGameTimeRunsOut()
    {
        var connectivity = _game.Start().Settle().Hub.connectivityManagement;
        Assert.True(connectivity._internetConnectBool);

        _game.Host.Device.AnswersPings = false;
        connectivity.UpdateConnectionStatus();
        // The ten paused seconds do not count towards the five-second limit. After 4.9 seconds of
        // play the old result still stands, and at 5.1 it turns false.
        PauseManagement.Pause();
        _game.Host.RunFor(10);
        PauseManagement.Resume();
        _game.Host.RunFor(4.9f);
        Assert.True(connectivity._internetConnectBool);
        _game.Host.RunFor(0.2f);
        Assert.False(connectivity._internetConnectBool);
    }

    [Fact]
    public void TheOfflineSwitchPingsNothingAndReachesNoService()
    {
        // Set before Start, since the hub already checks the connection while starting.
        _game.Settings = _game.Settings with { Offline = true };
        _game.Start().Settle();

        Assert.Contains("Internet Not Available", _game.Log);
        Assert.Empty(_game.Host.Device.PingedAddresses);
        Assert.Null(_game.Hub.playReviewInfo);
    }

    [Fact]
    public void WithoutAHubOptionalCallsAreSkipped()
    {
        _game.Start().Hub.Owner.Destroy();
        _game.Host.Tick();
        _game.Log.Clear();

        // With no hub, both calls skip the sound and log it, yet the mute setting must still be
        // stored.
        new ButtonSound().Play();
        _game.Profile.SetFxMuted(true);
        Assert.Equal(["Skipping", "Skipping"], _game.Log);
        Assert.True(_game.Record.FxMuted);
    }
}
