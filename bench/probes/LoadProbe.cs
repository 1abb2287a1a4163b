namespace Quirkvat.Bench;

/// <summary>Loads every level, timing each up to its first picture, and then a hundred more to see what stays.</summary>
internal static class LoadProbe
{
    /// <summary>Two readings of a heap that does not grow differ by less than this.</summary>
    public const double HeapNoiseMiB = 0.25;

    /// <summary>The same for the whole process, whose allocators give memory back as they see fit.</summary>
    public const double ProcessNoiseMiB = 5;

    private const int Loads = 100;
    private const int FramesShown = 12;

    public static Findings Run()
    {
        Dictionary<string, double> slowest = [];
        List<(double Heap, double Process)> readings = [];
        WindowedGame.Run(_ => Script());
        var (before, after) = (readings[0], readings[1]);
        return new Findings(slowest, after.Heap - before.Heap, after.Process - before.Process, Memory.PeakMiB);

        IEnumerable<Func<bool>> Script()
        {
            // Both rounds end on the same level, so that the readings compare like with like.
            string[] all = [.. Levels.Names];
            string[] hundred = [.. Enumerable.Repeat(all, Loads).SelectMany(names => names).TakeLast(Loads)];
            var progress = new Progress("loads", all.Length + hundred.Length);
            foreach (string[] round in new[] { all, hundred })
            {
                foreach (string level in round)
                {
                    // The level holds its preview back for two seconds by design, so the load ends at its first picture.
                    var (meter, before) = (new Meter(), Stage.ActiveScene);
                    var preview = WindowedGame.Load(level);
                    yield return () => Stage.ActiveScene != before;
                    yield return WindowedGame.NextFrame;
                    slowest[level] = Math.Max(meter.Ms, slowest.GetValueOrDefault(level));
                    yield return preview;
                    yield return WindowedGame.Frames(FramesShown);
                    progress.Step();
                }
                readings.Add((Memory.LiveHeapMiB(), Memory.ResidentMiB));
            }
        }
    }

    public sealed record Findings(
        Dictionary<string, double> LoadMs,
        double HeapGrowthMiB,
        double ProcessGrowthMiB,
        double PeakMiB
    );
}
