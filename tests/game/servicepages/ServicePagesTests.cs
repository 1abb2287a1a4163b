/*
 * Checks the pages that stand in front of the game for sign-in, purchases, reviews, achievements,
 * leaderboards and ads. A test opens a page through the services, waits for it by name, acts on it
 * by mouse, key or gamepad, and then compares what the page's callback put into _answers. Open and
 * Perform turn the short names in the test data into calls and gestures. Pages are shown one at a
 * time, hold all input while they are up, and run on real time, even with the game paused.
 */
using Quirkvat.Scenes;

namespace Quirkvat.Tests;

public sealed class ServicePagesTests : IDisposable
{
    private readonly GameFixture _game = new() { Pages = null };
    /// <summary>
    /// Holds what the callbacks report, in order. A dismissed review answers null, so an entry of
    /// null differs from no entry at all.
    /// </summary>
    private readonly List<object?> _answers = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gestures after the closing one must change nothing: "Return Escape" still buys and "Escape
    /// Return" still declines. In the review, Agree does nothing until a star is chosen, and the
    /// last choice counts: Star5 and then Star2 answers 2.
    /// </summary>
    [Theory]
    [InlineData("SignIn", "click:Agree", true)]
    [InlineData("SignIn", "click:Decline", false)]
    [InlineData("SignIn", "Return", true)]
    [InlineData("SignIn", "Left Space", false)]
    [InlineData("SignIn", "pad:Left pad:Right pad:A", true)]
    [InlineData("SignIn", "Escape Return", false)]
    [InlineData("Purchase", "click:Agree click:Agree", true)]
    [InlineData("Purchase", "click:Decline", false)]
    [InlineData("Purchase", "Return Escape", true)]
    [InlineData("Purchase", "pad:B", false)]
    [InlineData("Review", "click:Agree click:Star5 click:Star2 click:Agree", 2)]
    [InlineData("Review", "Right Right Right Return Return", 5)]
    [InlineData("Review", "Right Down Return", null)]
    [InlineData("Review", "click:Star4 pad:B", null)]
    [InlineData("Achievements", "click:ClosePage", "closed")]
    [InlineData("Achievements", "Return Down pad:B", "closed")]
    [InlineData("Leaderboards", "click:ClosePage", "closed")]
    [InlineData("Leaderboards", "Return Down Escape", "closed")]
    public void EveryPageAnswersOnceToMouseKeysAndGamepadEvenInAPause(string page, string gestures, object? answer)
    {
        _game.Start().Settle();
        // Set only after the game has settled, so that the page alone has to work with time
        // stopped.
        Time.Scale = 0;
        Open(page);
        _game.WaitForPage(page + "Page");
        // Run for each page, so a longer text that overflows its label fails here.
        Assert.All(_game.Page!.AllInTree<Label>(), label => Assert.True(label.Fits, label.Text));

        Perform(gestures);
        _game.Settle();
        Assert.Equal(answer, Assert.Single(_answers));
        Assert.Null(_game.Page);
        // Input left captured would keep the game deaf after the page is gone.
        Assert.False(Input.Captured);
    }

    [Fact]
    public void TheSignInPageWaitsForANewPlayerAndGoesOnByItselfForARememberedOne()
    {
        var signIn = _game.Start().Settle().Services.Games.SignIn(silent: false);
        // Ten seconds without a press must not sign a new player in.
        _game.Host.RunFor(10);
        Assert.False(signIn.IsDone);
        _game.Press("Agree").Settle();
        Assert.True(signIn.Succeeded);

        // The restart keeps the player known, so the same request now finishes within 1.5 seconds
        // with no press.
        signIn = _game.Restart().Settle().Services.Games.SignIn(silent: false);
        Assert.Contains("Welcome back!", _game.WaitForPage("SignInPage").PageTexts());
        _game.Host.RunUntil(() => signIn.Succeeded, limitSeconds: 1.5f);
    }

    [Theory]
    [InlineData(1, "click:ClosePage", false)]
    [InlineData(5.5f, "Escape", false)]
    [InlineData(6, "click:Agree", true)]
    [InlineData(6, "pad:A", true)]
    [InlineData(6, "Escape", true)]
    public void ARewardedAdPaysOnlyOnceItsCountDownHasEnded(float watched, string gesture, bool pays)
    {
        _game.Start().Settle().Services.Ads.Show(AdKind.Rewarded, (heard, _) => _answers.Add(heard));
        _game.WaitForPage("AdPage");
        Assert.Contains("6", _game.PageTexts("CountDown"));
        // A key pressed while the count stands at 6 must neither close the ad nor shorten it.
        Perform("Space");
        // Runs 5.95 seconds for a row of 6, which must be enough for the reward, and 5.45 for a
        // row of 5.5, which must not.
        _game.Host.RunFor(watched - 0.05f);

        Perform(gesture);
        // Longer than the whole count, so a reward paid late by an ad closed early would still be
        // caught.
        _game.Host.RunFor(7);
        object[] expected = pays
            ? [AdEvent.Opened, AdEvent.RewardEarned, AdEvent.Closed]
            : [AdEvent.Opened, AdEvent.Closed];
        Assert.Equal(expected, _answers);
    }

    [Theory]
    [InlineData(AdKind.Rewarded, 6)]
    [InlineData(AdKind.Interstitial, 4)]
    public void AnAdCountsDownOnlyWhileTheWindowHasTheFocus(AdKind kind, int seconds)
    {
        _game.Start().Settle().Services.Ads.Show(kind, (heard, _) => _answers.Add(heard));
        _game.WaitForPage("AdPage");
        // Focus goes before the count has moved, so after seconds + 5 it must still show its full
        // length.
        Runtime.SetFocus(false);
        _game.Host.RunFor(seconds + 5);
        Assert.Contains($"{seconds}", _game.PageTexts("CountDown"));
        Assert.False(_game.CanPress("Agree"));

        Runtime.SetFocus(true);
        // For a rewarded ad this is 5.4 of 6 seconds: time spent without focus must not have been
        // credited.
        _game.Host.RunFor(seconds - 0.6f);
        Assert.False(_game.CanPress("Agree"));
        // Agree is not ready yet at this point, so this relies on Press waiting for it.
        _game.Press("Agree").Settle();
        object[] expected =
            kind == AdKind.Rewarded
                ? [AdEvent.Opened, AdEvent.RewardEarned, AdEvent.Closed]
                : [AdEvent.Opened, AdEvent.Closed];
        Assert.Equal(expected, _answers);
    }

    [Fact]
    public void ThePurchaseSheetShowsThePriceAndThatNothingIsCharged()
    {
        _game.Start().Settle();
        foreach (var product in ProductCatalogue.All)
        {
            _game.Services.Purchases.Buy(product.Id);
            string[] texts = _game.WaitForPage("PurchasePage").PageTexts();
            Assert.Contains(product.Title, texts);
            // The invariant culture keeps the decimal point the same whatever the machine's
            // settings.
            Assert.Contains(FormattableString.Invariant($"${product.Price}"), texts);
            Assert.Contains(texts, text => text.StartsWith("Nothing is charged."));
            // Only one product is agreed to, so the final list also proves that a declined sheet
            // records nothing.
            _game.Press(product.Id == ProductIds.NoAds ? "Agree" : "Decline").Settle();
        }
        Assert.Equal([ProductIds.NoAds], _game.Services.BackOffice.ReadPurchases());
    }

    [Fact]
    public void PagesTakeTurnsOutliveScenesAndKeepAllInputFromTheGame()
    {
        _game.Start().Settle().Record.Control1 = TouchControlType.GamePad;
        // Both pages are requested before either is answered, so the second has to queue behind
        // the first.
        Open("Purchase");
        Open("Achievements");
        // The page must survive a full scene change and stay above the alert loaded after it.
        _game.Load(GameFixture.Blank).Load("NoNetwork", LoadMode.Additive).WaitForPage("PurchasePage");
        Assert.Equal([GameFixture.Blank, "NoNetwork"], _game.LoadedScenes);

        // Each of these would close the alert beneath. The keys go on while the first page gives way to the second.
        Perform("click:OK");
        while (_game.Page!.Name == "PurchasePage")
            Perform("Return pad:A");
        _game.WaitForPage("AchievementsPage");
        Perform("Escape");
        _game.Settle();
        // The answers come in the order of the requests: the purchase agreed to by Return or A,
        // then the closed achievements.
        Assert.Equal([true, "closed"], _answers);
        Assert.Contains("NoNetwork", _game.LoadedScenes);

        // With no page left, the same key reaches the game again and closes the alert.
        Perform("Escape");
        Assert.DoesNotContain("NoNetwork", _game.Settle().LoadedScenes);
    }

    [Fact]
    public void TheListOpensOnItsLevelFollowsAHeldKeyAndScrollsByWheelAndDrag()
    {
        var levels = GlobalSettingsManager.Instance.Levels;
        _game.Start().Settle();
        Open("Leaderboards", selected: 20);
        _game.WaitForPage("LeaderboardsPage");
        // Row 20 is levels[19], because the boards begin with the one for the top score.
        AssertShows(levels[19]);

        // The key is held down for three seconds instead of tapped, so it has to repeat until the
        // last row.
        Input.Devices.SetKey(Key.Down, true);
        _game.Host.RunFor(3);
        Input.Devices.SetKey(Key.Down, false);
        AssertShows(levels[^1]);

        var list = _game.OnPage("List").ScreenRect;
        Input.Devices.MovePointer(Pointer.MouseId, list.Center);
        // Far more than the list's length, so it stops at the top, where the top score can be
        // pressed.
        Input.Devices.TurnWheel(100);
        Assert.True(_game.Settle().CanPress("top_score"));

        _game.Host.Drag(list.PointAt(new(0.5f, 0.1f)), list.PointAt(new(0.5f, 0.9f)), ticks: 60);
        Assert.False(_game.Settle().CanPress("top_score"));
        // Wheel and drag move the view only; the focus stays on the last level until a row is
        // pressed.
        Assert.Equal(levels[^1].leaderBoard, _game.PageFocus.Name);
        _game.Press(levels[9].leaderBoard).Settle();
        AssertShows(levels[9]);

        // Focused, in view and opened are checked apart, since scrolling can part the first two.
        void AssertShows(LevelInfo level)
        {
            Assert.Equal(level.leaderBoard, _game.PageFocus.Name);
            Assert.True(_game.CanPress(level.leaderBoard));
            Assert.Equal(level.description, _game.PageTexts("Results")[0]);
        }
    }

    /// <summary>
    /// Returns without waiting for the page, so callers can queue several. A name not listed opens
    /// the leaderboards, the only page that uses selected; it is a row among the boards, not a
    /// level's number.
    /// </summary>
    private void Open(string page, int? selected = null)
    {
        var (pages, office) = (_game.Services.Pages, _game.Services.BackOffice);
        var boards = office.ReadLeaderboards();
        Action open = page switch
        {
            "SignIn" => () => pages.ShowSignIn(new("Ada", null), agreed => _answers.Add(agreed)),
            "Purchase" => () => pages.ShowPurchase(ProductCatalogue.All[0], bought => _answers.Add(bought)),
            "Review" => () => pages.ShowReview(stars => _answers.Add(stars)),
            "Achievements" => () => pages.ShowAchievements(new("Ada", office.ReadAchievements()), Closed),
            _ => () => pages.ShowLeaderboards(new("Ada", boards, selected is { } row ? boards[row] : null), Closed),
        };
        open();

        void Closed() => _answers.Add("closed");
    }

    /// <summary>RouteKeys by their names, "pad:" and a gamepad's button, "click:" and whatever covers a control.</summary>
    private void Perform(string gestures)
    {
        foreach (string gesture in gestures.Split(' '))
        {
            // The prefix tells "pad:Left" from the key "Left". A misspelt key or button makes
            // Enum.Parse throw, so it can't pass unnoticed.
            if (gesture.Split(':') is ["click", var control])
                _game.Host.Click(_game.Shown(control)!);
            else if (gesture.Split(':') is ["pad", var button])
                _game.Host.Tap(Enum.Parse<PadButton>(button));
            else
                _game.Host.Tap(Enum.Parse<Key>(gesture));
        }
    }
}
