using System.Globalization;
using System.Text;

namespace Quirkvat.LevelTool;

/// <summary>
/// A player who does not read the level at all: they press whatever comes to hand, hold it for a human while and
/// press something else. A hold lasts from about a tenth of a second to a few seconds, mostly under a second; rolling
/// either way comes up more often than standing still, climbing, or a square with or without a direction. The same
/// seed always gives the same hands, and a run lasts from 60 to 90 s of the level's clock.
/// </summary>
public static class RandomHands
{
    private const double ShortestHold = 0.12;
    private const double MeanHoldBeyondShortest = 0.45;
    private const double LongestHold = 2.5;
    private const double ShortestRun = 60;
    private const double RunSpread = 30;

    private static readonly (string Keys, int Weight)[] Choices =
    [
        ("right", 16),
        ("left", 16),
        ("none", 10),
        ("up", 5),
        ("down", 5),
        ("box", 6),
        ("right+box", 8),
        ("left+box", 8),
        ("right+up", 4),
        ("left+up", 4),
        ("right+down", 3),
        ("left+down", 3),
    ];

    private static readonly int TotalWeight = Choices.Sum(choice => choice.Weight);

    /// <summary>The hands of one seed, and how long they play.</summary>
    public static (Route Route, double Seconds) Of(int seed)
    {
        var random = new Random(seed);
        double seconds = ShortestRun + random.NextDouble() * RunSpread;
        var text = new StringBuilder();
        string? last = null;
        // A little more than the run, so that the hands never stop before the clock does.
        for (double held = 0; held < seconds + LongestHold; )
        {
            string keys = Pick(random);
            if (keys == last)
                continue;
            double hold = Math.Min(
                LongestHold,
                ShortestHold - MeanHoldBeyondShortest * Math.Log(1 - random.NextDouble())
            );
            text.Append(CultureInfo.InvariantCulture, $"{keys} for {hold:0.00}\n");
            (held, last) = (held + hold, keys);
        }
        return (new Route($"random hands {seed}", text.ToString()), seconds);
    }

    private static string Pick(Random random)
    {
        int ticket = random.Next(TotalWeight);
        foreach (var (keys, weight) in Choices)
        {
            if ((ticket -= weight) < 0)
                return keys;
        }
        throw new InvalidOperationException("the weights do not add up");
    }
}
