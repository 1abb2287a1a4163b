/*
 * Checks one level inside this process, or several by starting this same tool once for each. A
 * child is given a single name, so it takes the direct path and starts no further processes. Its
 * standard output becomes the level's text and its exit code the verdict, which makes both part of
 * the contract between parent and child.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Quirkvat.LevelTool;

public sealed partial class Tool
{
    private Command VerifyCommand()
    {
        var names = new Argument<string[]>("NAME") { Description = "The levels to check; else all of the catalogue" };
        // The default 0 lies outside the range that a typed value must keep, so Verify can tell an
        // absent option from a given one.
        var randomRuns = Whole(
            "--random-runs",
            "RUNS",
            $"Play every level with this many seeds of random keys, and print how often they win; else {LevelCheck.UsualRandomRuns}, from the fifth level on",
            1,
            100_000,
            0
        );
        var command = new Command(
            "verify",
            "Check levels by playing them: one line for each, and under it what falls short."
        )
        {
            names,
            randomRuns,
        };
        command.SetAction(given =>
            Verify(LevelsFolder(given), given.GetValue(names) ?? [], given.GetValue(randomRuns)) ? 0 : FallsShort
        );
        return command;
    }

    /// <param name="randomRuns">0 for the usual number.</param>
    private bool Verify(string folder, string[] names, int randomRuns)
    {
        if (names is [var only])
            return Verify(new LevelFolder(folder, only), randomRuns);

        var catalogue = GlobalSettingsManager.Instance.Levels.Select(level => level.sceneName);
        bool passed = true;
        // The results come in the order of the names, and the loop goes on after a failure, so
        // that every level gets its lines.
        foreach (var (text, levelPassed) in VerifyApart(folder, names.Length > 0 ? names : [.. catalogue], randomRuns))
        {
            _output.Write(text);
            passed &= levelPassed;
        }
        return passed;
    }

    private bool Verify(LevelFolder level, int randomRuns)
    {
        // A level file that is broken counts as a failed level with its own line. Other exceptions
        // pass through to Run.
        try
        {
            var check = new LevelCheck(level, randomRuns > 0 ? randomRuns : null);
            _output.WriteLine(check.Summary);
            foreach (string fault in check.Faults)
                _output.WriteLine($"    {fault}");
            if (randomRuns > 0)
                _output.WriteLine(
                    $"    random keys won {check.RandomWins.Count} of {check.RandomRuns} runs, {100.0 * check.RandomWins.Count / check.RandomRuns:0.0} %"
                );
            return check.Passed;
        }
        catch (LevelFileException broken)
        {
            _output.WriteLine($"{level.Name, -20} FAIL  {broken.Message}");
            return false;
        }
    }

    // A process holds one game at a time, so each level gets a process of its own.
    private static IEnumerable<(string Text, bool Passed)> VerifyApart(string folder, string[] names, int randomRuns)
    {
        string tool = Path.Combine(AppContext.BaseDirectory, typeof(Tool).Assembly.GetName().Name + ".dll");
        // Without buffering, each worker takes one name at a time, so a slow level does not hold
        // back others queued behind it. Ordering is kept, and a result is passed on as soon as
        // those before it are out.
        return Partitioner
            .Create(names, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(name =>
            {
                string[] options = randomRuns > 0 ? ["--random-runs", $"{randomRuns}"] : [];
                var start = new ProcessStartInfo("dotnet", [tool, "verify", name, "--levels", folder, .. options])
                {
                    RedirectStandardOutput = true,
                };
                using var process = Process.Start(start)!;
                // Read to the end before waiting: a child that fills the pipe would block, and the
                // wait would never finish.
                string text = process.StandardOutput.ReadToEnd();
                process.WaitForExit();
                // A child that printed nothing still gets a line, so its level does not vanish
                // from the list.
                return (text.Length > 0 ? text : $"{name, -20} FAIL  the check crashed\n", process.ExitCode == 0);
            });
    }
}
