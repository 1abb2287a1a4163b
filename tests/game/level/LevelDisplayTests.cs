/*
 * Checks the displays over a running level against what happens in it: item counters, the medal
 * clock and the beaker of chances. Enter loads the level and leaves the preview, while the clock
 * test calls Open and LeavePreview itself so that it can set time limits in between. The tests
 * then play on and read labels, animator states and the number of times a sound was heard.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class LevelDisplayTests : HudTest
{
    private static LevelItemStatusController Status => Stage.Require<LevelItemStatusController>();

    [Fact]
    public void TheCountersFollowPickupsAndDoors()
    {
        Enter(
            Item("Gem", 2, 0.6f),
            Item("Atom", 3, 0.6f),
            Item("Key", 4, 0.6f),
            Slab(30, 2, 1, 4, "Door"),
            Item("Gem", 35, 0.6f)
        );
        // The gem total matches the two gems placed, but the atom total is 3 although only one
        // atom stands in this level.
        Assert.Equal(["0/2", "0/3"], TextsIn(Status.Owner));

        // At 25 the player has passed the first three items but has not yet reached the door at
        // 30.
        HoldUntil(RouteKeys.Right, () => Position.X > 25);
        Assert.Equal(["1/2", "1/3"], TextsIn(Status.Owner));
        Assert.Equal([true, false, false], Status.keySprites.Select(key => key.Active));
        Assert.Equal(["1"], TextsIn(Status.keyStatus!));

        // Passing the door spends the key, so its icon must go out as well.
        HoldUntil(RouteKeys.Right, () => Position.X > 32);
        Assert.DoesNotContain(Status.keySprites, key => key.Active);
        // The second gem completes the set, and the check mark then takes the place of the count.
        HoldUntil(RouteKeys.Right, () => Status.gemCheck.IsRunning);
        Assert.False(Status.gemCount.IsRunning);
    }

    [Fact]
    public void TheClockLosesEachMedalAndCountsDownOverQuietMusic()
    {
        // The limits are in seconds, while timeElapsed counts milliseconds. They are set before
        // the preview appears.
        Open([], prepare: () => (Level.goldTimeLimit, Level.silverTimeLimit, Level.bronzeTimeLimit) = (4, 8, 20));
        LeavePreview();
        var clock = Stage.Require<LevelTimeController>();
        var music = Game.Hub.musicManager!.gameAudio!;

        Assert.Equal(("0:03.500", "GSB", "Calm"), At(3500));
        // Gold ran out at 4 seconds, so its letter is gone. No tick has sounded this early.
        Assert.Equal(("0:04.500", "SB", "Calm"), At(4500));
        Assert.Equal(0, TimesHeard(SoundFx.TimerTick));
        Assert.Equal(("0:14.500", "B", "Calm"), At(14500));
        // As the bronze limit of 20 nears, the music drops to half its volume under the ticking.
        Assert.Equal((0.5f, 5), (music.Volume, TimesHeard(SoundFx.TimerTick)));
        Assert.Equal(("0:15.500", "B", "Warning"), At(15500));
        Assert.Equal(("0:21.000", "", "TimeLost"), At(21000));
        // Once the last medal is lost the music is back at full volume.
        Assert.Equal((1, 15), (music.Volume, TimesHeard(SoundFx.TimerTick)));

        (string Time, string Sand, string Look) At(long milliseconds)
        {
            // Runs forward to the first frame at or past the given time, so the calls must be in
            // rising order. The medals still full are given by their first letters, and Single
            // demands that the clock shows exactly one look.
            Game.Host.RunUntil(() => Level.timeElapsed >= milliseconds);
            return (
                clock.timer.Text.ToString(),
                string.Concat(
                    ((string[])["Gold", "Silver", "Bronze"])
                        .Where(medal => clock.hourglassAnimator.IsIn($"{medal}Full"))
                        .Select(medal => medal[0])
                ),
                ((string[])["Calm", "Warning", "TimeLost"]).Single(clock.Get<Animator>().IsIn)
            );
        }
    }

    [Fact]
    public void TheBeakerSinksWithEachChanceAndAnnouncesOnlyTheLast()
    {
        Enter(Slab(3, 1, 1, 2, "Saw"));
        var energy = Stage.Require<EnergyController>();
        // The level of the full beaker has to be read before the first death, as all later levels
        // are measured from it.
        float full = energy.contentsTransform.LocalPosition.Y;

        for (int deaths = 1; deaths <= 3; deaths++)
        {
            // The player is null from the death until the next one appears, so the two waits
            // together span exactly one lost chance.
            HoldUntil(RouteKeys.Right, () => Level.player is null);
            HoldUntil(RouteKeys.None, () => Level.player is not null);
            Game.Settle();

            // Each death lowers the contents by a third of finalYdiff, and the third death
            // completes the way down.
            Assert.Equal(full - energy.finalYdiff * deaths / 3, energy.contentsTransform.LocalPosition.Y, 0.01f);
            Assert.Equal(deaths, TimesHeard(SoundFx.BeakerLevelDrop));
            Assert.Equal(deaths == 3, Game.Shown("LastChance")!.Opacity > 0);
            // The announcement can use any of several sounds, so their counts are added up: none
            // before the last chance, one in all after it.
            Assert.Equal(deaths == 3 ? 1 : 0, energy.LastChanceSounds.Sum(TimesHeard));
        }
    }
}
