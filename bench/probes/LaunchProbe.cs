/*
 * Times launches from outside, by waiting for known lines on the standard error of the started
 * program. Each round runs a bare window and then the game on an empty data folder. The median of
 * each figure is taken on its own, so the three results may stem from different rounds.
 */
namespace Quirkvat.Bench;

/// <summary>Starts the game's executable as a new player does, in turns with a bare window, and reads its log.</summary>
internal static class LaunchProbe
{
    private const int Rounds = 7;
    private const string PictureShown = "Window open";
    private const string SceneShown = "First scene shown";
    private const string FormUncovered = "analytics app_open";

    public static Findings Run()
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Round()).ToList();
        return new Findings(
            rounds.Select(round => round.BareWindowMs).Median(),
            rounds.Select(round => round.PictureMs).Median(),
            rounds.Select(round => round.ConsentMs).Median()
        );
    }

    private static Findings Round()
    {
        var data = Directory.CreateTempSubdirectory("quirkvat-bench-");
        try
        {
            double[] bare = MsUntil(Executables.Bench, ["clear"], BareWindow.Cleared);
            double[] game = MsUntil(
                Executables.Game,
                ["--data-dir", data.FullName, "--log"],
                PictureShown,
                SceneShown,
                FormUncovered
            );
            // The form counts as shown once all three lines are out, in whatever order they came.
            return new Findings(bare[0], game[0], game.Max());
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The time from the start of a program until it has written each of some lines.</summary>
    private static double[] MsUntil(string program, string[] arguments, params string[] lines)
    {
        double[] times = new double[lines.Length];
        var meter = new Meter();
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Zero marks a line not yet seen. Other output is skipped, and a line that repeats while
        // another is still awaited overwrites its earlier time.
        while (times.Contains(0))
        {
            string line = process.StandardError.ReadLine() ?? throw new IOException($"{program} ended too soon.");
            if (Array.FindIndex(lines, line.StartsWith) is >= 0 and var index)
                times[index] = meter.Ms;
        }
        // The program would run on after its last awaited line. Waiting for its end lets the
        // caller delete the data folder with the game gone.
        process.Kill();
        process.WaitForExit();
        return times;
    }

    public sealed record Findings(double BareWindowMs, double PictureMs, double ConsentMs);
}
