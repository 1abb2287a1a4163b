using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quirkvat.Desktop.Tests;

/// <summary>The real executable, run from a temporary folder that is also its home.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(20);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("quirkvat-home-");
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Process _process;

    /// <param name="screen">Null for a machine without a display.</param>
    public GameProcess(VirtualScreen? screen, string[] arguments, params (string Name, string Value)[] environment)
    {
        // A test run in a shell's background ignores SIGINT, and would hand that on.
        var start = new ProcessStartInfo(
            "env",
            ["--default-signal=INT", Path.Combine(AppContext.BaseDirectory, "Quirkvat"), .. arguments]
        )
        {
            WorkingDirectory = Home,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string name in start.Environment.Keys.Where(LeadsToRealDesktop).ToList())
            start.Environment.Remove(name);
        start.Environment["HOME"] = Home;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (screen is not null)
            start.Environment["DISPLAY"] = screen.Display;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Home => _home.FullName;

    public IReadOnlyCollection<string> Output => _output;

    /// <summary>Standard error so far, which with --log is the debug log.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    /// <summary>Starts the game with its log on, and waits for its window.</summary>
    public static GameProcess Open(VirtualScreen screen, params (string Name, string Value)[] environment)
    {
        var game = new GameProcess(screen, ["--log"], environment);
        try
        {
            game.WaitForLog("First scene shown");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The first line of the log that holds the text.</summary>
    public string WaitForLog(string text)
    {
        WaitUntil(() => Errors.Any(line => line.Contains(text)), $"logged \"{text}\"");
        return Errors.First(line => line.Contains(text));
    }

    /// <summary>Fails, with the log, if the game ends or a minute passes first.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.WaitForExit(LookInterval))
            {
                _process.WaitForExit();
                Assert.True(condition(), Failure($"The game ended with {_process.ExitCode}, and not {what}."));
            }
            if (waited.Elapsed > Patience)
                Assert.Fail(Failure($"Still not {what}."));
        }
    }

    public void Send(Signal signal) => _process.Send(signal);

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), Failure("The game does not end."));
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        Send(Signal.Kill);
        _process.WaitForExit();
        _process.Dispose();
        _home.Delete(recursive: true);
    }

    private static bool LeadsToRealDesktop(string variable) =>
        variable.EndsWith("DISPLAY") || variable.StartsWith("XDG_") || variable.StartsWith("SDL_");

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private string Failure(string message) => string.Join('\n', Errors.Prepend(message));
}
