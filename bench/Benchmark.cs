using System.Text.Json;

namespace Quirkvat.Bench;

/// <summary>The figures and their limits. Each is the worst that its probe saw.</summary>
internal static class Benchmark
{
    private const double FrameMs = 1000.0 / Time.TicksPerSecond;
    private const int MostDrawnPlayed = 3;

    /// <summary>True if every figure is within its limit.</summary>
    public static bool Run()
    {
        var survey = Probe<SurveyProbe.Findings>("survey");
        string mostTicked = survey.Levels.MaxBy(level => level.TickMs)!.Name;

        // The survey draws a frame a second, too few to tell apart the levels that draw nearly as much: the most drawn
        // of them changes from one run to the next. Each of them is played.
        var mostDrawn = survey.Levels.OrderByDescending(level => level.FrameMs).Take(MostDrawnPlayed);

        var plays = mostDrawn
            .Select(level => level.Name)
            .Append(mostTicked)
            .Distinct()
            .Select(level => Probe<PlayProbe.Findings>("play", level))
            .ToList();

        // Each play is held to the reference frame drawn between its own frames, which bore the same load.
        var heaviest = plays.MaxBy(play => play.FrameMs / play.ReferenceMs)!;
        var launch = Probe<LaunchProbe.Findings>("launch");
        var loads = Probe<LoadProbe.Findings>("loads");
        var popups = Probe<Dictionary<string, double>>("popups");
        var crowd = Probe<CrowdProbe.Findings>("crowd", mostTicked);

        Dictionary<string, double> Played(Func<PlayProbe.Findings, double> figure) =>
            plays.ToDictionary(play => play.Level, figure);
        var allocations = survey
            .Levels.Select(level => KeyValuePair.Create(level.Name, level.BytesPerTick))
            .Concat(Played(play => play.BytesPerTick));
        var peaks = Played(play => play.PeakMiB).Append(new("all levels", Math.Max(survey.PeakMiB, loads.PeakMiB)));

        Console.WriteLine($"\n{survey.Levels.Count} levels at {Screen.Width}x{Screen.Height}, {survey.Graphics}\n");
        Figure[] figures =
        [
            // In play, each tick comes after the thread has slept until the next frame, which makes the same tick several
            // times slower than when ticks follow each other.
            Figure
                .Worst("logic tick, median", Played(play => play.TickMs), FrameMs / 100, "ms")
                .Noting($"{crowd.PlainTickMs:0.###} ms on {mostTicked} with one tick after another"),
            Figure.Worst("allocation a tick", allocations, 1000, "B"),
            Figure.Worst("full collections in a level", Played(play => play.FullCollections), 0, ""),
            new(
                "frame, median",
                heaviest.FrameMs,
                2 * heaviest.ReferenceMs,
                "ms",
                $"{heaviest.Level}; twice the reference frame of {heaviest.ReferenceMs:0.00} ms"
            ),
            Figure.Worst("frame, 99th percentile", Played(play => play.SlowFrameMs), FrameMs, "ms"),
            new("launch to the first picture", launch.PictureMs, 2 * launch.BareWindowMs, "ms", "twice a bare window"),
            new("launch to the consent form", launch.ConsentMs, 1500, "ms"),
            Figure.Worst("loading a level", loads.LoadMs, 250, "ms"),
            Figure.Worst("opening a popup", popups, 50, "ms"),
            Figure.Worst("peak memory", peaks, 250, "MiB"),
            new("heap growth over 100 loads", loads.HeapGrowthMiB, LoadProbe.HeapNoiseMiB, "MiB"),
            new("process growth over 100 loads", loads.ProcessGrowthMiB, LoadProbe.ProcessNoiseMiB, "MiB"),
            new("tick with 10 times the platforms", crowd.Ratio, 10, "x", $"{mostTicked}, {crowd.Platforms} platforms"),
        ];
        foreach (var figure in figures)
            Console.WriteLine(figure);
        return figures.All(figure => figure.IsMet);
    }

    // Each probe has a process of its own, so that none finds the code compiled or the art drawn by another.
    private static T Probe<T>(params string[] arguments)
    {
        Console.WriteLine($"Measuring: {string.Join(' ', arguments)}");
        var start = new ProcessStartInfo(Executables.Bench, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        string findings = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(findings)!
            : throw new InvalidOperationException($"The probe '{arguments[0]}' failed.");
    }
}
