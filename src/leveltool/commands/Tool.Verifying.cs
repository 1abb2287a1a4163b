using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Quirkvat.LevelTool;

public sealed partial class Tool
{
    private Command VerifyCommand()
    {
        var names = new Argument<string[]>("NAME") { Description = "The levels to check; else all of the catalogue" };
        var command = new Command(
            "verify",
            "Check levels by playing them: one line for each, and under it what falls short."
        )
        {
            names,
        };
        command.SetAction(given => Verify(LevelsFolder(given), given.GetValue(names) ?? []) ? 0 : FallsShort);
        return command;
    }

    private bool Verify(string folder, string[] names)
    {
        if (names is [var only])
            return Verify(new LevelFolder(folder, only));

        var catalogue = GlobalSettingsManager.Instance.Levels.Select(level => level.sceneName);
        bool passed = true;
        foreach (var (text, levelPassed) in VerifyApart(folder, names.Length > 0 ? names : [.. catalogue]))
        {
            _output.Write(text);
            passed &= levelPassed;
        }
        return passed;
    }

    private bool Verify(LevelFolder level)
    {
        try
        {
            var check = new LevelCheck(level);
            _output.WriteLine(check.Summary);
            foreach (string fault in check.Faults)
                _output.WriteLine($"    {fault}");
            return check.Passed;
        }
        catch (LevelFileException broken)
        {
            _output.WriteLine($"{level.Name, -20} FAIL  {broken.Message}");
            return false;
        }
    }

    // A process holds one game at a time, so each level gets a process of its own.
    private static IEnumerable<(string Text, bool Passed)> VerifyApart(string folder, string[] names)
    {
        string tool = Path.Combine(AppContext.BaseDirectory, typeof(Tool).Assembly.GetName().Name + ".dll");
        return Partitioner
            .Create(names, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(name =>
            {
                var start = new ProcessStartInfo("dotnet", [tool, "verify", name, "--levels", folder])
                {
                    RedirectStandardOutput = true,
                };
                using var process = Process.Start(start)!;
                string text = process.StandardOutput.ReadToEnd();
                process.WaitForExit();
                return (text.Length > 0 ? text : $"{name, -20} FAIL  the check crashed\n", process.ExitCode == 0);
            });
    }
}
