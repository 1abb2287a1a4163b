/*
 * Plays the game with random input drawn from a seed and asserts after every tick that coins,
 * lives and scenes are in a lawful state. Play performs one weighted habit after another with
 * random pauses, and FindTheTitle then backs out to the main scene, where the next stretch can
 * begin. Habits let time pass through the private Tick, which adds to Seconds, calls CheckTheBooks
 * and fills Visited. The balance, the last charge and the current attempt carry over between
 * ticks, so each check judges the change since the one before.
 */
namespace Quirkvat.Tests;

/// <summary>Does whatever a player or their machine might, in an order that a seed decides, and checks the books every tick.</summary>
internal sealed class RandomPlayer : IDisposable
{
    // No popup comes and goes faster than this, so two charges closer together are one press paid twice.
    private const double ShortestPurchase = 0.3;

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (2520, 1080),
        (640, 360),
        (500, 900),
    ];

    private readonly GameFixture _game;
    private readonly Random _dice;
    /// <summary>
    /// A habit's chance is its weight over the sum of the weights. They add up to 321, so Steer
    /// with its 50 comes up in about 16 of 100 draws.
    /// </summary>
    private readonly (int Weight, Action Act)[] _habits;
    private readonly Queue<string> _lately = [];

    private (int Coins, int Lives) _balance;
    /// <summary>
    /// The Time.Real at which coins last went down. The lowest double stands for no charge yet, so
    /// the first charge always lies far enough from it.
    /// </summary>
    private double _chargedAt = double.MinValue;
    /// <summary>
    /// The active scene, the lives lost in it so far, and whether the level stood as failed at the
    /// last check.
    /// </summary>
    private (Scene? Level, int LivesTaken, bool Failed) _attempt;

    /// <summary>
    /// One seed feeds both the game and the dice, so a failure can be repeated from it. The order
    /// and the weights of the habits decide what a roll means, so changing either changes the
    /// course of every seed.
    /// </summary>
    public RandomPlayer(int seed)
    {
        (_game, _dice) = (Playing.NewGame(seed), new Random(seed));
        _habits =
        [
            (100, () => ClickAControl(times: 1)),
            (40, () => ClickAControl(times: 2)),
            (12, ClickTwoControlsAtOnce),
            (10, () => Click(AnyPoint())),
            (6, Drag),
            (30, () => Tap(Any<Key>(), Input.Devices.SetKey)),
            (30, () => Tap(Any<PadButton>(), (button, down) => Input.Devices.SetPadButton(0, button, down))),
            (8, () => Input.Devices.SetPadAxis(0, Any<PadAxis>(), _dice.Next(-1, 2))),
            (8, () => Input.Devices.RemovePad(0)),
            (8, () => Input.Devices.TurnWheel(_dice.Next(-9, 9))),
            (50, Steer),
            (6, LoseFocus),
            (3, Resize),
            (6, ChangeTheWeather),
            (2, () => _game.Clock.Now += TimeSpan.FromMinutes(_dice.Next(-600, 3000))),
            (1, () => _game.Services.BackOffice.LeaveCoinGift(_dice.Next(200))),
            (1, () => FrameFile.Draw().Dispose()),
        ];
    }

    /// <summary>
    /// The sum of Time.RealDelta over all ticks, those of FindTheTitle included. Play measures its
    /// stretch by it.
    /// </summary>
    public double Seconds { get; private set; }

    /// <summary>The scenes and pages that have been in front.</summary>
    public HashSet<string> Visited { get; } = [];

    /// <summary>Where the game stands, and what led there.</summary>
    public string Story =>
        $"{string.Join(" + ", _game.LoadedScenes)} {_game.Page}, after: {string.Join("; ", _lately)}";

    public void Dispose() => _game.Dispose();

    public void Play(double seconds)
    {
        // The first check needs a true starting point. Against the default of zero, a loss in the
        // first tick would go unseen.
        _balance = (_game.Record.Coins, _game.Record.Lives);
        for (double end = Seconds + seconds; Seconds < end; )
        {
            // A habit may have quit the game, so it is launched again before the next one acts.
            if (Runtime.QuitRequested)
            {
                _game.Launch();
                // A charge from before the launch must not count: if Time.Real began anew, the
                // difference would be negative and the next charge would pass for a double one.
                _chargedAt = double.MinValue;
            }
            int roll = _dice.Next(_habits.Sum(habit => habit.Weight));
            // Each habit takes its weight off the roll, and the one that brings it below zero
            // acts. A roll of 105 becomes 5 after the first habit and -35 after the second, so the
            // second acts.
            _habits.First(habit => (roll -= habit.Weight) < 0).Act();
            // One pause in three may last up to 89 ticks, the others up to 11, so that habits also
            // strike in the middle of transitions.
            Tick(_dice.Next(3) == 0 ? _dice.Next(90) : _dice.Next(12));
        }
    }

    /// <summary>Backs out of wherever the game stands, by the buttons that a sensible player would choose.</summary>
    public void FindTheTitle()
    {
        // The habits can leave a pad axis pushed or an odd screen size behind, so the machine is
        // put in order before the way out is sought.
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Input.Devices.RemovePad(0);
        Screen.Resize(1280, 720);
        if (Runtime.QuitRequested)
            _game.Launch();
        for (int step = 0; step < 120; step++)
        {
            Tick(30);
            // Main alone is not enough: a page, a second scene, a covered Play button or a changed
            // time scale would hinder the next stretch.
            if (
                _game.Page is null
                && _game.LoadedScenes.SequenceEqual(["Main"])
                && _game.CanPress("Play")
                && Time.Scale == 1
            )
                return;
            // The first name that can be pressed wins, so the order is a preference. The question
            // about quitting has its own entry because the general list holds Cancel but not
            // Confirm, and could lead back into the level. Pause comes last, for when nothing else
            // offers a way on.
            string[] exits =
                _game.Page is not null ? ["Decline", "ClosePage", "Agree"]
                : Stage.FrontScene!.Name == "QuitConfirmLoseALife" ? ["Confirm"]
                : ["Accept", "OK", "Cancel", "Close", "Levels", "Back", "Quit", "Pause"];
            if (exits.FirstOrDefault(_game.CanPress) is { } exit)
                Click(_game.Shown(exit)!);
            else
                Click(Screen.Size / 4);
        }
        Assert.Fail("The title cannot be reached.");
    }

    /// <summary>
    /// The books are checked after every single tick, but Visited is filled only once at the end,
    /// so a scene that comes and goes within a longer count is not recorded.
    /// </summary>
    private void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            _game.Host.Tick();
            Seconds += Time.RealDelta;
            CheckTheBooks();
        }
        Visited.Add(_game.Page?.Name ?? Stage.FrontScene!.Name);
    }

    private void CheckTheBooks()
    {
        var (coins, lives) = (_game.Record.Coins, _game.Record.Lives);
        Assert.True(coins >= 0 && lives >= 0, "A balance is negative.");
        if (coins < _balance.Coins)
        {
            Assert.True(Time.Real - _chargedAt > ShortestPurchase, "Coins were charged twice.");
            _chargedAt = Time.Real;
        }

        // An attempt costs one life at most, and one more after each continue. Buying off the ads sets the lives to five,
        // which may be fewer than there were, and from then on no life is spent.
        bool failed = Stage.Find<LevelManager>() is { HasFailed: true };
        bool unlimited = _game.Record.SkipAds;
        Assert.True(!unlimited || lives >= 5, "A life was spent with the ads bought off.");
        // Only losses count. From 3 lives to 2 takes 1, while a refill from 3 to 5 takes 0.
        int taken = unlimited ? 0 : Math.Max(0, _balance.Lives - lives);
        // The count starts over when the active scene changes or when a failed level is no longer
        // failed, which is how a continue shows. The reset comes before the addition, so a life
        // lost in this same tick belongs to the new attempt.
        if (_attempt.Level != Stage.ActiveScene || _attempt.Failed && !failed)
            _attempt = (Stage.ActiveScene, 0, failed);
        _attempt = (_attempt.Level, _attempt.LivesTaken + taken, failed);
        Assert.True(_attempt.LivesTaken <= 1, "One attempt cost two lives.");
        _balance = (coins, lives);

        Assert.True(Stage.FindAllTagged(Tags.Player).Count <= 1, "There are two players.");
        Assert.True(
            Time.Scale == 0 || !SceneManagement.Instance.SceneActive("PauseMenu"),
            "The level runs on under the pause."
        );
    }

    private T Any<T>()
        where T : struct, Enum => _dice.GetItems(Enum.GetValues<T>(), 1)[0];

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle());

    private Widget? AnyControl()
    {
        // A control is reachable only if the pointer, at the control's centre, would hit that very
        // control. Those covered by something else drop out.
        var reachable = Stage
            .FindAll<Control>()
            .Select(control => (Widget)control.Owner)
            .Where(widget => PointerRouter.WidgetAt(widget.ScreenRect.Center)?.TryGetAbove<Control>()?.Owner == widget)
            .ToList();

        // Left to chance alone, the player would hardly ever get as far as a level.
        var onward = reachable.FindAll(widget =>
            widget.Name is "Play" or "Card" or "Agree" or "Next" or "Resume" or "Close"
        );
        // If Play is the only onward control among ten reachable ones, it is chosen with a chance
        // of 1/2 + 1/2 × 1/10, or 55 in 100.
        var choices = onward.Count > 0 && _dice.Next(2) == 0 ? onward : reachable;
        return choices.Count == 0 ? null : choices[_dice.Next(choices.Count)];
    }

    private void ClickAControl(int times)
    {
        if (AnyControl() is not { } control)
            return;
        // The point is fixed before the first click, so a second click lands there even if the
        // first has put something else in its place.
        var point = control.ScreenRect.Center;
        Note($"{control.Name} ×{times} on {control.Scene}");
        for (int i = 0; i < times; i++)
        {
            Click(point);
            Tick(_dice.Next(8));
        }
    }

    /// <summary>
    /// Both pointers go down and up within one tap, with no tick between them. The two draws are
    /// independent and may yield the same control.
    /// </summary>
    private void ClickTwoControlsAtOnce()
    {
        if (AnyControl() is not { } first || AnyControl() is not { } second)
            return;
        Note($"{first.Name} with {second.Name} on {first.Scene}");
        Input.Devices.MovePointer(1, first.ScreenRect.Center);
        Input.Devices.MovePointer(2, second.ScreenRect.Center);
        Tap(down =>
        {
            Input.Devices.SetPointer(1, down);
            Input.Devices.SetPointer(2, down);
        });
    }

    private void Click(Widget widget)
    {
        Note($"{widget.Name} on {widget.Scene}");
        Click(widget.ScreenRect.Center);
    }

    private void Click(Vector2 point)
    {
        Input.Devices.MovePointer(Pointer.MouseId, point);
        Tap(down => Input.Devices.SetPointer(Pointer.MouseId, down));
    }

    private void Drag()
    {
        Input.Devices.MovePointer(Pointer.MouseId, AnyPoint());
        Input.Devices.SetPointer(Pointer.MouseId, true);
        Tick();
        Input.Devices.MovePointer(Pointer.MouseId, AnyPoint());
        Tick(_dice.Next(1, 10));
        // No tick follows the release here, so the game first sees it in the ticks that come after
        // the habit.
        Input.Devices.SetPointer(Pointer.MouseId, false);
    }

    private void Tap<T>(T button, Action<T, bool> set)
    {
        Note($"{typeof(T).Name} {button}");
        Tap(down => set(button, down));
    }

    /// <summary>
    /// Press and release both fall between two ticks, which makes this the shortest tap there can
    /// be. The two ticks after it let the game respond.
    /// </summary>
    private void Tap(Action<bool> set)
    {
        set(true);
        set(false);
        Tick(2);
    }

    /// <summary>Follows the level's route for a while, or blunders about, or is thrown out of the level.</summary>
    private void Steer()
    {
        if (Stage.Find<LevelManager>() is not { player.Tag: Tags.Player } level || Time.Scale == 0)
            return;
        // 0 follows the route, 1 lets the player die, and 2 and 3 hold keys at random.
        int choice = _dice.Next(4);
        Note($"steers ({choice})");
        if (choice == 0)
        {
            var run = Playing.Route("fast");
            // The level can end, vanish or be paused during any tick, so all of this is asked
            // again before each step. BeforeTick sets the input that the Tick in the loop's last
            // clause then plays.
            for (
                int ticks = _dice.Next(60 * 90);
                ticks > 0 && !run.IsOver && level.Exists() && Time.Scale > 0;
                ticks--, Tick()
            )
                run.BeforeTick();
        }
        else if (choice == 1)
        {
            // Few early levels can be lost by keys alone, and the screens after a failure need their share.
            for (int deaths = _dice.Next(1, 6); deaths > 0 && level.player is { Tag: Tags.Player } player; deaths--)
            {
                player.Position = new Vector2(0, -500);
                // Between deaths there are 130 ticks. After the last one the wait is anywhere from
                // 0 to 129, so the next habit can break into the failure at any point.
                Tick(deaths > 1 ? 130 : _dice.Next(130));
            }
        }
        // After choices 0 and 1 this lets all five keys go. Otherwise each is held with a chance
        // of one in three, and stays down after the return until something sets it again.
        foreach (var key in new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space })
            Input.Devices.SetKey(key, choice > 1 && _dice.Next(3) == 0);
        Tick(choice > 1 ? _dice.Next(240) : 0);
    }

    private void LoseFocus()
    {
        Note("loses the focus");
        Runtime.SetFocus(false);
        Tick(_dice.Next(20));
        Runtime.SetFocus(true);
    }

    private void Resize()
    {
        var (width, height) = Sizes[_dice.Next(Sizes.Length)];
        Screen.Resize(width, height);
    }

    private void ChangeTheWeather()
    {
        var conditions = _game.Services.Conditions;
        // The draws are independent, so faults, delays and a lost network can coincide, and they
        // last until this habit comes up again.
        _game.Host.Device.NetworkReachable = _dice.Next(5) > 0;
        conditions.Offline = _dice.Next(6) == 0;
        conditions.Fault = _dice.Next(4) == 0 ? Any<Fault>() : Fault.None;
        conditions.Latency = TimeSpan.FromMilliseconds(_dice.Next(4) == 0 ? _dice.Next(5000) : 50);
        Note($"services {(conditions.Offline ? "offline" : conditions.Fault)} in {conditions.Latency.TotalSeconds} s");
    }

    private void Note(string deed)
    {
        // Only the last twelve deeds are kept, each stamped with Seconds, for Story to tell what
        // led to a failure.
        _lately.Enqueue($"{Seconds:0.00} {deed}");
        if (_lately.Count > 12)
            _lately.Dequeue();
    }
}
