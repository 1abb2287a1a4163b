using System.Globalization;
using Xunit.Abstractions;

namespace Quirkvat.Tests;

public class RandomPlayerTests(ITestOutputHelper output)
{
    private const double SecondsPerStretch = 120;
    private const int StretchesPerSeed = 5;
    private const int UsualSeed = 1;
    private const double UsualHours = 0.75;

    /// <summary>
    /// Set RANDOM_PLAYER_HOURS for a long run, and RANDOM_PLAYER_SEED to begin elsewhere or repeat a failure. The usual
    /// run must reach every panel, and so must a longer one from the usual seed, which plays the same seeds first; a run
    /// from another seed fails only on a fault that it finds.
    /// </summary>
    [Fact]
    public void NothingThatARandomPlayerDoesBreaksTheGame()
    {
        List<string> faults = [];
        HashSet<string> visited = [];
        double seconds = 0;
        int firstSeed = (int)Setting("SEED", UsualSeed);
        double hours = Setting("HOURS", UsualHours);
        for (int seed = firstSeed; seconds < hours * 3600; seed++)
        {
            using var player = new RandomPlayer(seed);
            try
            {
                for (int stretch = 0; stretch < StretchesPerSeed; stretch++)
                {
                    player.Play(SecondsPerStretch);
                    player.FindTheTitle();
                }
            }
            catch (Exception fault)
            {
                faults.Add($"Seed {seed}, at {player.Story}\n{fault}");
            }
            seconds += player.Seconds;
            visited.UnionWith(player.Visited);
        }

        output.WriteLine($"{seconds / 3600:0.00} hours from seed {firstSeed}.");
        output.WriteLine($"Seen: {string.Join(", ", SceneTable.Names.Intersect(visited))}");
        output.WriteLine($"Never seen: {string.Join(", ", SceneTable.Names.Except(visited))}");
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
        if (firstSeed == UsualSeed && hours >= UsualHours)
            Assert.Superset(new HashSet<string> { "Passed", "Failed", "PauseMenu", "Store", "Settings" }, visited);
    }

    private static double Setting(string name, double usual) =>
        Environment.GetEnvironmentVariable($"RANDOM_PLAYER_{name}") is { } text
            ? double.Parse(text, CultureInfo.InvariantCulture)
            : usual;
}
