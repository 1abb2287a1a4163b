/*
 * Checks what a won run leaves behind: medal, stars, mastery, score, coins and best time in the
 * record, and the celebration seen and heard on the results panel. Win ends a run with a given
 * time and pickups and returns 0.1 seconds later, when the results are stored but the stars have
 * not landed. Celebrate then plays the rest and returns the sounds, so tests of the celebration
 * wrap Win in it, while tests of the buttons press at once.
 */
using static Quirkvat.SoundFx;

namespace Quirkvat.Tests;

public sealed class ResultsTests : IDisposable
{
    private readonly GameFixture _game = PanelStage.NewGame();

    /// <summary>
    /// Single also proves that a replay updates the level's entry instead of adding another.
    /// </summary>
    private LevelData Stored => _game.Record.Levels.Single();

    public void Dispose() => _game.Dispose();

    // The speed bonus runs from 10,000 at no time to 0 at bronze. Silver adds 5,000 and gold 7,500.
    [Theory]
    [InlineData(10_000, Medal.Gold, "***", true, 6666 + 7500)]
    [InlineData(10_001, Medal.Silver, "***", true, 6666 + 5000)]
    [InlineData(29_999, Medal.Bronze, "***", true, 0)]
    [InlineData(30_000, Medal.Bronze, "*-*", false, 0)]
    [InlineData(30_001, Medal.None, "*-*", false, 0)]
    public void TheTimeDecidesMedalStarMasteryAndBonus(long time, Medal medal, string stars, bool mastered, int score)
    {
        // At 10,000 a third of the bronze limit is used up, which leaves 6,666 of the bonus after
        // the fraction is dropped. Medal limits include their own value, but the time star and
        // mastery need less than bronze: 30,000 earns a bronze medal and "*-*".
        _game.Win(time, PanelStage.Gems, atoms: 3);

        Assert.Equal((medal, mastered, score), (Stored.timeMedal, Stored.mastered, Stored.score));
        Assert.Equal(stars, Stage.Require<WinController>().board.Stars());
        Assert.Contains(Formats.Score(score), _game.Texts);
        Assert.Equal(medal != Medal.None, _game.Shown("Medal") is not null);
    }

    [Theory]
    [InlineData(17_250, "+(0:02.250)", false)]
    [InlineData(15_000, null, false)]
    [InlineData(12_500, "-(0:02.500)", true)]
    public void AReplayIsMeasuredAgainstTheBestTime(long time, string? difference, bool best)
    {
        // A first win has nothing to be compared with, so no difference may show.
        _game.Win(15_000);
        Assert.Null(Difference());

        // The difference is the new time less the old: 17,250 - 15,000 gives "+(0:02.250)". An
        // equal time shows none and is no record.
        var heard = Celebrate(_game.Win(time));

        Assert.Equal(difference, Difference());
        Assert.Equal(Math.Min(time, 15_000), Stored.time);
        Assert.Equal(
            (best, best, best),
            (heard.Contains(TimerRecord), _game.Texts.Contains("New best!"), _game.Texts.Contains("NEW HIGH"))
        );

        string? Difference() => _game.Texts.SingleOrDefault(text => text.Contains('('));
    }

    [Fact]
    public void EachFeatIsCelebratedOnlyWhenItIsNew()
    {
        // Atoms and a time under bronze give two stars; the gems of the next run give the third
        // and the cheer. Mastery needs all three in one run, and it is announced once although its
        // label stays.
        Assert.Equal((2, false, false), Summary(Celebrate(_game.Win(25_000, atoms: 3))));

        // The third star comes from another run, which is no mastery.
        Assert.Equal((1, true, false), Summary(Celebrate(_game.Win(40_000, PanelStage.Gems))));
        Assert.Equal((0, false, true), Summary(Celebrate(_game.Win(25_000, PanelStage.Gems, atoms: 3))));
        Assert.Equal((0, false, false), Summary(Celebrate(_game.Win(25_000, PanelStage.Gems, atoms: 3))));
        Assert.Contains("Mastered!", _game.Texts);

        // Assert.Single also demands exactly one sound from AnUtterFailure upward in each
        // celebration.
        static (int NewStars, bool Cheer, bool Mastery) Summary(List<SoundFx> heard) =>
            (
                heard.Count(sound => sound == StarGained),
                heard.Contains(ThreeStarCheer),
                Assert.Single(heard, sound => sound >= AnUtterFailure) is Mastered or MasteredTwo
            );
    }

    [Fact]
    public void CoinsArePaidOnceAndAPopupOnTopRepeatsNothing()
    {
        Celebrate(_game.Win(25_000, coins: 4));

        Assert.DoesNotContain(StarGained, Celebrate(_game.Load("NoNetwork", LoadMode.Additive)));
        Assert.Equal(4, _game.Record.Coins);
    }

    [Fact]
    public void ANewRecordReachesThePlayersOtherDevice()
    {
        // Settle after each win leaves time for the upload before the device changes.
        _game.SignIn().Sync().Win(25_000).Settle();
        _game.Win(21_000).Settle();

        _game.SwitchTo("second").SignIn().Sync();

        Assert.Equal(21_000, Stored.time);
    }

    [Fact]
    public void TheLastLevelCompletesTheWorldAndLeadsOnlyBack()
    {
        // With no next level, the pad's A button has to lead back to the world.
        _game.Profile.SaveControl1(TouchControlType.GamePad);
        _game.Win(25_000, level: "EpicChallenge1").Settle();

        Assert.Null(_game.Shown("Next"));
        Assert.Single(_game.Log, line => line.StartsWith("analytics world_completed"));
        Assert.Equal(["World"], _game.Pad(PadButton.A).Settle().LoadedScenes);
    }

    [Theory]
    [InlineData("Levels", "World")]
    [InlineData("Replay", "RollMe")]
    [InlineData("Next", "RollMeTwice")]
    public void TheButtonsWorkBeforeTheFirstStarHasLanded(string button, string scene)
    {
        // This run earns two stars, but only 0.1 seconds have passed, so neither may have sounded
        // yet.
        _game.Win(25_000, atoms: 3).Press(button);
        Assert.DoesNotContain(_game.Sounds, played => played.Sound == StarGained);

        _game.Host.RunUntil(() => _game.LoadedScenes.SequenceEqual([scene]));
    }

    /// <summary>Lets the celebration pass, and answers what sounded at full strength.</summary>
    private static List<SoundFx> Celebrate(GameFixture game)
    {
        // Clearing first drops what earlier runs, and the first 0.1 seconds of this one, left in
        // the list.
        game.Sounds.Clear();
        game.Host.RunFor(3);
        return [.. game.Sounds.Where(played => played.Velocity == 1).Select(played => played.Sound)];
    }
}
