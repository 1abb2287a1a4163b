/*
 * Plays the game as a new player would, from the first screen to quitting and starting again, once
 * through presses on named controls and once with a gamepad or keys alone. Both journeys win a
 * level, restart the next, pay to skip ahead, fail in the acid, pay to continue and quit, checking
 * lives and coins on the way. The local variable coins holds the expected balance, and the steps
 * build on one another, so their order cannot be changed freely.
 */
namespace Quirkvat.Tests;

public class JourneyTests
{
    /// <summary>
    /// The cultures differ in decimal signs, in casing and in script, any of which could upset
    /// saved numbers or names that are compared.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void ANewPlayerWinsRestartsFailsContinuesAndFindsItAllAgainInAnyCulture(string culture)
    {
        using var scope = new CultureScope(culture);
        using var game = Playing.NewGame().SwitchTo("Spielstände für İpek العب", scene: null);

        game.AcceptAndSignIn().Press("Play").WaitFor("WorldSelection").Choose("World1").WaitFor("World");
        game.Choose("Beginner").StartLevel().Win("master");
        int coins = game.Record.Coins;
        // The loop below pays 10 coins for every level it skips, and continuing costs one more, so
        // the win has to bring in enough for the whole way.
        Assert.True(coins >= 80);

        // Waits until the player has appeared, so that the pause and the restart fall within a
        // running try.
        game.Press("Next").StartLevel().Host.RunUntil(() => Stage.FindTagged(Tags.Player) is not null);
        game.Host.Tap(Key.Escape);
        game.Press("Restart").Press("Confirm", times: 2).WaitFor("Preview");
        // Restarting cost a life, which leaves 4.
        Assert.Equal(("RollMe", 4), (Stage.ActiveScene!.Name, game.Record.Lives));

        // Nothing kills in the first levels, so this player buys the way to one where something does.
        for (; Stage.ActiveScene!.Name != "TheGreenGoo"; coins -= 10)
            game.Press("Lock").Settle().Press("PayToUnlock", times: 2).WaitFor("Preview").GoOnToNextPreview();
        game.StartLevel();
        FallIntoTheAcidUntilTheLevelFails(game);
        // The failed level costs one more life: 4 becomes 3.
        Assert.Equal(3, game.Record.Lives);

        game.Press("PayToContinue", times: 2).WaitFor("Menu");
        // Paying to continue takes one coin and gives the life back, so 3 becomes 4. The variable
        // coins is not lowered, which is why later checks also use coins - 1.
        Assert.Equal((4, coins - 1), (game.Record.Lives, game.Record.Coins));
        // Continuing must not leave a second player beside the revived one.
        Assert.Single(Stage.FindAllTagged(Tags.Player));

        // Quitting a level under way costs a life again, hence the "3" among the texts expected
        // after the relaunch.
        game.Press("Pause")
            .Press("Quit")
            .Press("Confirm", times: 2)
            .WaitFor("World")
            .Press("Back")
            .WaitFor("WorldSelection");
        game.Press("Back").WaitFor("Main").Press("StartMenu").Press("Quit").Press("Confirm");
        Assert.True(Runtime.QuitRequested);

        game.Launch().WaitFor("Main").Press("Play").WaitFor("WorldSelection");
        // The expected texts have to be among those on the screen, which may show others as well.
        // They come from a fresh launch, so they prove that progress, coins and lives were saved.
        Assert.Superset(new HashSet<string> { "3 / 111", $"{coins - 1}", "3" }, game.Texts.ToHashSet());
        Assert.Contains($"\"Coins\":{coins - 1},", game.Services.BackOffice.ReadCloudCopy());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerWithoutAPointerChoosesTheGamepadAndGoesTheSameWay(bool byKeyboard)
    {
        using var game = new GameFixture().Launch();
        // Turns pad buttons into presses of the pad or of the keyboard, so both rows walk the same
        // path.
        var hands = new PadHands(game, byKeyboard);

        game.WaitFor("Consent");
        hands.Press(PadButton.A);
        game.WaitFor("Main");
        hands.Press(PadButton.Down).Go("Settings").Press(PadButton.A);
        game.WaitFor("Settings");
        hands.Press(PadButton.Down).Go("GamePad").Press(PadButton.A).Press(PadButton.B);
        Assert.Equal(TouchControlType.GamePad, game.Record.Control1);
        game.WaitFor("Main");
        hands.Go("Play").Press(PadButton.A);
        game.WaitFor("WorldSelection");
        hands.Press(PadButton.A);
        game.WaitFor("World");
        hands.Press(PadButton.A);
        game.WaitFor("Preview");
        hands.Go("Play").Press(PadButton.A);
        // The level counts as begun once its preview has gone; only then is the route played.
        game.Host.RunUntil(() => !game.LoadedScenes.Contains("Preview"));
        game.Win("master");
        hands.Go("Next").Press(PadButton.A);
        int coins = game.Record.Coins;

        game.WaitFor("Preview");
        hands.Go("Play").Press(PadButton.A);
        game.Host.RunUntil(() => Stage.FindTagged(Tags.Player) is not null);
        hands.Press(PadButton.Menu);
        game.WaitFor("PauseMenu");
        hands.Go("Settings").Press(PadButton.A);
        game.WaitFor("Settings");
        hands.Press(PadButton.B);
        game.WaitFor("PauseMenu");
        hands.Go("Restart").Press(PadButton.A);
        game.WaitFor("RestartConfirmLoseALife");
        hands.Go("Confirm").Press(PadButton.A);
        game.WaitFor("Preview");
        Assert.Equal(("RollMe", 4), (Stage.ActiveScene!.Name, game.Record.Lives));

        for (; Stage.ActiveScene!.Name != "TheGreenGoo"; coins -= 10)
        {
            hands.Press(PadButton.RightBumper);
            game.Settle();
            hands.PullLeftTrigger();
            game.WaitFor("UnlockedNextLevelToast").WaitFor("Preview");
            // Remembers the level being left. Its own Preview is already up, so waiting for that
            // name alone could end before the next level has loaded; the change of the active
            // scene is awaited first.
            var left = Stage.ActiveScene;
            hands.Press(PadButton.RightBumper);
            game.Host.RunUntil(() => Stage.ActiveScene != left);
            game.WaitFor("Preview");
        }
        hands.Go("Play").Press(PadButton.A);
        game.Host.RunUntil(() => !game.LoadedScenes.Contains("Preview"));
        FallIntoTheAcidUntilTheLevelFails(game);
        // X does on the pad what PayToContinue does in the other journey: one coin is spent and
        // the life comes back.
        hands.Press(PadButton.X);
        game.WaitFor("Menu");
        Assert.Equal((4, coins - 1), (game.Record.Lives, game.Record.Coins));

        hands.Press(PadButton.Menu);
        game.WaitFor("PauseMenu");
        hands.Go("Quit").Press(PadButton.A);
        game.WaitFor("QuitConfirmLoseALife");
        hands.Go("Confirm").Press(PadButton.A);
        game.WaitFor("World");
        hands.Press(PadButton.B);
        game.WaitFor("WorldSelection");
        hands.Press(PadButton.B);
        game.WaitFor("Main");
        hands.Go("StartMenu").Press(PadButton.A);
        game.WaitFor("StartMenu");
        hands.Go("Quit").Press(PadButton.A);
        game.WaitFor("ConfirmQuit");
        hands.Go("Confirm").Press(PadButton.A);
        Assert.True(Runtime.QuitRequested);

        game.Launch().WaitFor("Main");
        hands.Go("Play").Press(PadButton.A);
        game.WaitFor("WorldSelection");
        // The same totals as in the pointer's journey, since both take the same steps.
        Assert.Superset(new HashSet<string> { "3 / 111", $"{coins - 1}", "3" }, game.Texts.ToHashSet());
    }

    /// <summary>
    /// Loses one try after another until the level itself fails, however many tries it grants, and
    /// returns once the Failed scene is up.
    /// </summary>
    private static void FallIntoTheAcidUntilTheLevelFails(GameFixture game)
    {
        // The fast route passes over the acid; letting go there ends it.
        var level = Stage.Require<LevelManager>();
        while (!level.HasFailed)
        {
            // Between tries there is no player, so the loop waits for one that carries the
            // player's tag.
            game.Host.RunUntil(() => level.player is { Tag: Tags.Player });
            // A new run for each try, because the route has to start from its first step again.
            var run = Playing.Route("fast");
            game.Host.RunUntil(() =>
            {
                // Sets the route's keys ahead of each tick, until the player is over the acid,
                // past x = 7.5 and above y = 16.
                run.BeforeTick();
                return level.playerPosition is { X: > 7.5f, Y: > 16 };
            });
            // The route may still be holding these keys when it is cut off; they are released so
            // that the player stops being steered and drops.
            foreach (var key in new[] { Key.Left, Key.Up })
                Input.Devices.SetKey(key, false);
            Input.Devices.SetKey(Key.Space, true);
            game.Host.RunUntil(() => level.player is null);
            // Space is let go once the player is gone, so that the next try does not begin with it
            // held.
            Input.Devices.SetKey(Key.Space, false);
        }
        game.WaitFor("Failed");
    }
}
