/*
 * Checks how finished runs become stored results and stars, which levels are open or locked next,
 * and what unlocking the rest costs. Runs enter through Score and unlocks through Profile, and the
 * answers are compared with the level catalogue. Levels have an id and a display number that
 * follow different orders. The tests mostly think in display numbers and use IdAt to translate.
 */
namespace Quirkvat.Tests;

public sealed class ProgressTests : IDisposable
{
    private const int Gems = 5;
    private const double BronzeSeconds = 120;

    /// <summary>
    /// Rows come in order of display number, which IdAt and the slices below rely on.
    /// </summary>
    private static readonly List<LevelInfo> World = GlobalSettingsManager.Instance.GetWorldLevels(1);

    private readonly GameFixture _game = new GameFixture().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StarsAddUpOverRunsAndOnlyAnImprovementMovesAResult()
    {
        // Five gems at exactly 120 seconds earn one star. A mastered run one millisecond faster,
        // without gems, earns two, and together they make the three stars expected at the end.
        Assert.Equal(1, Score(new(1, 120_000, Gems, 2, 500) { timeMedal = Medal.Bronze }).stars);
        Assert.Equal(2, Score(new(1, 119_999, 0, 0, 100) { timeMedal = Medal.Gold, mastered = true }).stars);
        Score(new(2, 200_000, 0, 0, 10));

        // Worse than the stored result in each respect, so level 1 keeps its place. The next run
        // has skill 3 against 2, and that alone moves level 1 behind level 2.
        Score(new(1, 130_000, 1, 1, 100) { timeMedal = Medal.Silver });
        Assert.Equal([1, 2], _game.Record.Levels.Select(result => result.level));
        Score(new(1, 140_000, 0, 3, 100));
        Assert.Equal(2, _game.Log.Count(line => line.StartsWith("analytics level_up")));

        Assert.Equal([2, 1], _game.Restart().Record.Levels.Select(result => result.level));
        Assert.Equivalent(
            new LevelData(1, 119_999, Gems, 3, 500)
            {
                stars = 3,
                mastered = true,
                timeMedal = Medal.Gold,
            },
            _game.Record.GetLevel(1)
        );
        Assert.Equal(3, _game.Profile.GetStars());
    }

    // All by display number; 0 is none.
    [Theory]
    [InlineData(0, new int[0], 2)]
    [InlineData(0, new[] { 2, 3 }, 4)]
    [InlineData(0, new[] { 37, 2 }, 0)]
    [InlineData(10, new int[0], 12)]
    [InlineData(10, new[] { 5 }, 12)]
    [InlineData(10, new[] { 12, 13 }, 14)]
    [InlineData(10, new[] { 12, 37 }, 0)]
    [InlineData(35, new[] { 37 }, 37)]
    [InlineData(37, new int[0], 37)]
    public void TheNextLockedLevelLiesPastTheWinsAndTheLatestUnlock(int won, int[] unlocked, int next)
    {
        // Wins are scored in display order. Ten wins leave level 11 open, so the next locked one
        // is 12. The highest unlock counts, not the last one made: 37 followed by 2 leaves none.
        foreach (var level in World.Take(won))
            Score(new(level.level, 1000, 0, 0, 0));
        foreach (int display in unlocked)
            _game.Profile.UnlockLevel(IdAt(display), UnlockAction.Purchased);

        Assert.Equal(IdAt(next), _game.Profile.NextLockedLevel(1));
        Assert.Equal(IdAt(won), _game.Profile.LastCompletedLevel(1));
        // A level is open if it was won, comes right after the wins, or was unlocked singly.
        Assert.Equal(
            World.Where(row => row.levelDisplay <= won + 1 || unlocked.Contains(row.levelDisplay)),
            World.Where(row => _game.Profile.IsLevelOpen(row.level))
        );
    }

    /// <summary>
    /// Up to ten levels cost 10 coins each and larger purchases cost 9 each, so 11 levels (99) are
    /// cheaper than 10 (100). Counting from the end makes the given level the first of those
    /// bought.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(10, 100)]
    [InlineData(11, 99)]
    [InlineData(36, 324)]
    public void MoreThanTenLevelsAtOnceAreCheaper(int remaining, int price) =>
        Assert.Equal(price, _game.Profile.UnlockAllWorldLevelsCoins(1, World[^remaining]));

    [Fact]
    public void UnlockingAllAddsEachMissingLevelOnceAndOutlivesClearingTheGame()
    {
        _game.Profile.UnlockLevel(7, UnlockAction.Gift);
        // Level 34 is won but not unlocked, so it is still added. Otherwise clearing the results
        // would close it again.
        Score(new(34, 1000, 0, 0, 0));
        _game.Profile.UnlockAllWorldLevels(1);
        Assert.Contains("analytics reward_unlock_level level=7 level_name=The Green Goo action=gift", _game.Log);
        // Of the 36 levels after the first, level 7 was already unlocked, which leaves 35.
        Assert.Equal(35, _game.Log.Count(line => line.EndsWith("action=purchased")));

        _game.Profile.ClearGameData();
        Assert.Empty(_game.Restart().Record.Levels);
        Assert.Equal(World.Skip(1).Select(row => row.level).Order(), _game.Record.UnlockedLevels.Order());
        Assert.Equal(UserManagement.NoLevel, _game.Profile.NextLockedLevel(1));
    }

    [Fact]
    public void NeighboursGoByDisplayNumberAndNotById()
    {
        var catalogue = GlobalSettingsManager.Instance;
        // The ids are the numbers 1 to 37 without gaps or repeats, but the rows do not have to be
        // in that order. The first row has no predecessor and the last no successor.
        Assert.Equal(Enumerable.Range(1, 37), World.Select(row => row.level).Order());
        Assert.Equal([.. World.Skip(1), null], World.Select(row => catalogue.GetNextLevelInfo(row.level)));
        Assert.Equal([null, .. World.SkipLast(1)], World.Select(row => catalogue.GetPrevLevelInfo(row.level)));
        Assert.Equal("LockAndKey", catalogue.GetNextLevelInfo(9)?.sceneName);
        Assert.Null(catalogue.GetLevelInfo("rollme"));
    }

    /// <summary>
    /// Display numbers start at 1 and the list at 0. Zero stands for no level.
    /// </summary>
    private static int IdAt(int display) => display == 0 ? UserManagement.NoLevel : World[display - 1].level;

    private LevelData Score(LevelData run) => _game.Profile.ScoreLevel(Gems, BronzeSeconds, run)!;
}
