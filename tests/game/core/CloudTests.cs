/*
 * Drives one game through sign-in, synchronisation, restarts and device switches, then compares
 * its local record with the copy held by the back office. Changes go in through Profile or
 * straight into Record, Sync exchanges them with the cloud, and Settle lets pending work end
 * before values are read. Several tests write the cloud's JSON by hand first, to see how it is
 * merged or refused. Because xUnit builds a new instance for each case, no case sees another's
 * fixture.
 */
namespace Quirkvat.Tests;

public sealed class CloudTests : IDisposable
{
    private readonly GameFixture _game = new GameFixture().Start();

    private BackOffice Office => _game.Services.BackOffice;

    /// <summary>
    /// Parsed anew at each access, so it shows the copy as it is at that moment. There must be a
    /// copy already, or the null-forgiving read has nothing to parse.
    /// </summary>
    private UserDataSerialized Cloud => CloudJson.Read<UserDataSerialized>(Office.ReadCloudCopy()!)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwoDevicesEndUpWithTheBestOfBothButKeepTheirOwnLivesAndSettings()
    {
        var created = _game.Record.CreateTime;
        Play(
            coins: 120,
            plays: 5,
            unlocked: [3, 20],
            new(1, 52_000, 3, 1, 700) { mastered = true, timeMedal = Medal.Bronze },
            new(34, 9000, 0, 0, 50)
        );
        _game.Profile.SyncGiftToCloud();
        // Only the first device loses a life, which is why it ends with four lives while the
        // second keeps five.
        _game.Profile.DeductLife();
        _game.SignIn().Sync();

        _game.SwitchTo("second");
        // The unlocked list repeats level 3, which the cloud has too, and names a level 999 that
        // must vanish, so both devices end with 3, 7 and 20.
        Play(
            coins: 30,
            plays: 12,
            unlocked: [7, 999, 3],
            new(2, 8000, 0, 0, 5),
            new(1, 40_000, 2, 2, 600) { timeMedal = Medal.Silver }
        );
        _game.Profile.SaveControl1(TouchControlType.GamePad);
        _game.SignIn().Sync().Restart();
        // A device's own results keep their order and those it lacked follow: 2 and 1 were here,
        // 34 came from the cloud. On the first device the same rule gives 1, 34, 2.
        AssertMerged(order: [2, 1, 34], lives: 5, touch: false);

        _game.SwitchTo("first").SignIn().Sync().Restart();
        AssertMerged(order: [1, 34, 2], lives: 4, touch: true);

        // Boards without entries stay in the dictionary with a null score, so they count towards
        // the 38. The top score is the sum of the merged level scores: 700 + 50 + 5 = 755.
        var best = Office
            .ReadLeaderboards()
            .ToDictionary(board => board.Id, board => board.Entries.FirstOrDefault()?.Score);
        Assert.Equal((38, 755, 40_000), (best.Count, best["top_score"], best["time_RollMe"]));

        void AssertMerged(int[] order, int lives, bool touch)
        {
            var record = _game.Record;
            Assert.Equal((120, 12, true, created), (record.Coins, record.Plays, record.Gift80, record.CreateTime));
            Assert.Equal([3, 7, 20], record.UnlockedLevels);
            Assert.Equal(order, record.Levels.Select(result => result.level));
            Assert.Equivalent(
                new LevelData(1, 40_000, 3, 2, 700) { mastered = true, timeMedal = Medal.Silver },
                record.GetLevel(1)
            );
            Assert.Equal((lives, touch), (record.Lives, record.UsingTouchControls));
        }
    }

    /// <summary>
    /// The cultures differ in decimal signs and calendars: Thai and Saudi Arabian dates count other
    /// years, so a date written with the current culture would break the expected text.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void TheCloudCopyIsTheSameTextUnderEveryCulture(string culture)
    {
        using var _ = new CultureScope(culture);
        // The time of 5,000,000,000 ms does not fit in 32 bits, so it also proves that the long
        // value is written whole.
        Play(
            coins: 1234,
            plays: 2,
            unlocked: [3],
            new LevelData(34, 5_000_000_000, 4, 3, 9000) { stars = 2, timeMedal = Medal.Gold }
        );
        _game.Record.CreateTime = new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        _game.SignIn().Sync().Sync();

        string json = Office.ReadCloudCopy()!;
        Assert.Matches(@"^2026-03-1\dT\d\d:\d\d:\d\d\.\d{7}[+-]\d\d:\d\d$", Cloud.LastUpdate);
        // LastUpdate changes with the clock, so it is matched by pattern above and then copied
        // into the expected text. A raw string cannot begin with a quote right after its
        // delimiter, hence the leading space that TrimStart removes.
        Assert.Equal(
            """{"Levels":[{"level":34,"score":9000,"time":5000000000,"gems":4,"skill":3,"stars":2,"mastered":false,"timeMedal":3}],"""
                + """ "UnlockedLevels":[3],"UnlockedWorlds":[],"Coins":1234,"Plays":2,"TermsAccepted":false,""".TrimStart()
                + $$""" "CreateTime":"2025-01-02T03:04:05.0000000Z","LastUpdate":"{{Cloud.LastUpdate}}","Badges":[],"Gift80":false}""".TrimStart(),
            json
        );
    }

    /// <summary>
    /// One bad part condemns the whole copy: cut text, a missing or unreadable CreateTime, a number
    /// given as text, or an array in place of the object. The 500 coins must not arrive even where
    /// they could be read.
    /// </summary>
    [Theory]
    [InlineData("""{"Coins":500,""")]
    [InlineData("""{"Coins":500}""")]
    [InlineData("""{"Coins":500,"CreateTime":"yesterday"}""")]
    [InlineData("""{"Coins":"many","CreateTime":"2025-01-02T03:04:05.0000000Z"}""")]
    [InlineData("[]")]
    public void AnUnreadableCloudCopyChangesNothingOnEitherSide(string json)
    {
        Office.WriteCloudCopy(json);
        _game.SignIn().Sync();
        // Coins earned after the failed synchronisation stay local. If they were sent on their
        // own, they would alter the text that is compared below.
        _game.Profile.AddCoins(3, CoinAction.Earned);

        Assert.Equal((3, json), (_game.Settle().Record.Coins, Office.ReadCloudCopy()));
    }

    [Fact]
    public void ListsThatAreAbsentOrNullAreEmpty()
    {
        // Levels is null and the other lists are absent. The empty Badges array in the copy
        // written back shows that absent lists became empty ones.
        Office.WriteCloudCopy("""{"Coins":9,"Levels":null,"CreateTime":"2025-01-02T03:04:05.0000000+02:00"}""");
        Assert.Equal(9, _game.SignIn().Sync().Record.Coins);
        Assert.Contains("\"Badges\":[]", Office.ReadCloudCopy());
    }

    [Fact]
    public void SingleValuesWaitForTheFirstSynchronisationAndThenGoAtOnce()
    {
        _game.Profile.AddCoins(500, CoinAction.Gift);
        // The first device leaves 500 coins in the cloud. The second signs in but has not yet
        // merged, so its own low balance must not overwrite them.
        _game.SignIn().Sync().SwitchTo("second").SignIn();

        _game.SetOnline(false).Sync().SetOnline(true);
        Assert.Contains(_game.Log, line => line.StartsWith("Faulted"));
        // The synchronisation has faulted, so these two changes stay on the device and the cloud
        // still shows 500 coins and no unlocked level.
        _game.Profile.AddCoins(1, CoinAction.Earned);
        _game.Profile.UnlockLevel(2, UnlockAction.Reward);
        _game.Settle();
        Assert.Equal((500, 0), (Cloud.Coins, Cloud.UnlockedLevels.Count));

        // Spent while the first whole write is still on its way.
        _game.Profile.SyncToCloud();
        // Stops as soon as the merge has raised the local balance from 1 to 500. The deduction
        // then falls between merge and finished upload, and must still reach the cloud as 400.
        _game.Host.RunUntil(() => _game.Record.Coins == 500);
        _game.Profile.DeductCoins(100);
        _game.Settle();
        Assert.Equal((400, 1), (Cloud.Coins, Cloud.UnlockedLevels.Count));

        // After a whole synchronisation, single changes reach the cloud without another call to
        // SyncToCloud.
        _game.Profile.DeductCoins(100);
        _game.Profile.UnlockLevel(3, UnlockAction.Purchased);
        _game.Profile.SyncGiftToCloud();
        _game.Settle();
        Assert.Equal((300, 2, true), (Cloud.Coins, Cloud.UnlockedLevels.Count, Cloud.Gift80));
    }

    [Fact]
    public void ResultsOfLevelsTheGameDoesNotHaveCountNoStarsAndLeaveBothSides()
    {
        // The invalid result is put straight into the record, with three stars that GetStars must
        // leave out.
        _game.Record.Levels.Add(new LevelData(-1, 30_000, 0, 0, 10) { stars = 3 });
        Assert.Equal(0, _game.Profile.GetStars());

        Office.WriteCloudCopy(
            """{"Levels":[{"level":9999,"time":1000,"stars":3},{"level":1,"time":40000,"stars":2}],"""
                + """ "UnlockedLevels":[9999,-1,3],"CreateTime":"2025-01-02T03:04:05.0000000Z"}""".TrimStart()
        );
        _game.SignIn().Sync();
        Assert.Contains("Dropping Unknown Level: 9999", _game.Log);
        Assert.Contains("Dropping Unknown Level: -1", _game.Log);

        // Checking after a restart shows that the unknown levels have left the saved record too,
        // not just the one in memory.
        _game.Restart();
        Assert.Equal([1], _game.Record.Levels.Select(result => result.level));
        Assert.Equal([3], _game.Record.UnlockedLevels);
        Assert.Equal(2, _game.Profile.GetStars());
        Assert.Equal([1], Cloud.Levels.Select(result => result.level));
        Assert.Equal([3], Cloud.UnlockedLevels);
    }

    /// <summary>
    /// The cloud's level 1 offers a better time and more stars than ours, so taking any part of it
    /// would show. In the stars and time cases the key appears twice, and the later, impossible
    /// value has to win.
    /// </summary>
    [Theory]
    [InlineData("\"stars\":-2")]
    [InlineData("\"stars\":99")]
    [InlineData("\"time\":0")]
    [InlineData("\"time\":-5000")]
    [InlineData("\"gems\":-3")]
    [InlineData("\"skill\":-1")]
    [InlineData("\"score\":-1")]
    [InlineData("\"timeMedal\":7")]
    [InlineData("\"timeMedal\":-1")]
    public void AResultThatNoRunCanGiveIsNotTakenFromTheCloud(string nonsense)
    {
        var ours = new LevelData(1, 40_000, 2, 1, 600) { stars = 2, timeMedal = Medal.Silver };
        // A clone goes into the record, so a merge that changed it could not change the expected
        // value as well.
        _game.Record.Levels.Add(ours.Clone());
        Office.WriteCloudCopy(
            $$"""{"Levels":[{"level":1,"time":30000,"stars":3,{{nonsense}}},{"level":2,"time":9000,{{nonsense}}}],"""
                + """ "Badges":["first",null],"CreateTime":"2025-01-02T03:04:05.0000000Z"}""".TrimStart()
        );
        _game.SignIn().Sync().Restart();

        Assert.Equivalent(new[] { ours }, _game.Record.Levels, strict: true);
        Assert.Equal(2, _game.Profile.GetStars());
        // The badge arrives and the null beside it does not, which proves that the copy was read
        // and only its bad results were refused.
        Assert.Equal(["first"], _game.Record.Badges);
        Assert.Equivalent(new[] { ours }, Cloud.Levels, strict: true);
    }

    [Fact]
    public void SignedOutASynchronisationOnlyReleasesTheTitleScreen()
    {
        // The flag is set by hand after settling, and the assertion follows without another
        // Settle, so SyncToCloud itself must clear it.
        _game.Settle().Hub.dataSaving = true;
        _game.Profile.SyncToCloud();

        Assert.False(_game.Hub.dataSaving);
        Assert.Contains("analytics login sign_up_method=Anonymous", _game.Log);
        Assert.Null(_game.Settle().Services.BackOffice.ReadCloudCopy());
    }

    /// <summary>
    /// Fills the record's lists directly, without scoring or unlock checks, so callers can plant
    /// duplicates and unknown levels.
    /// </summary>
    private void Play(int coins, int plays, int[] unlocked, params LevelData[] results)
    {
        _game.Record.Levels.AddRange(results);
        _game.Record.UnlockedLevels.AddRange(unlocked);
        _game.Profile.AddPlays(plays, 1);
        _game.Profile.AddCoins(coins, CoinAction.Gift);
    }
}
