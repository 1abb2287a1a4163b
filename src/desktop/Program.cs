/*
 * Turns the command line into a running game and its outcome into an exit code. Main starts
 * loading the settings, parses the arguments and, if they hold no error, invokes the action, which
 * calls Play. Play builds the host, joins the loaded settings with the options given, and runs the
 * game until it quits.
 */
using System.CommandLine;
using Quirkvat.Scenes;

namespace Quirkvat.Desktop;

/// <summary>The executable: its options and its exit codes.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        // Reading these takes about as long as opening the window does, so they are read beside it.
        var settings = Task.Run(() => GameSettings.Load());
        Task.Run(QuirkvatGame.ReadLaunchPicture);

        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saved progress and preferences",
            HelpName = "DIR",
            DefaultValueFactory = _ => DesktopOptions.UserDataFolder,
        };
        var development = new Option<bool>("--development") { Description = "Show the developers' tools" };
        var log = new Option<bool>("--log") { Description = "Write the debug log to standard error" };
        var command = new RootCommand("Roll, stick and bounce a blob through the laboratory.")
        {
            dataFolder,
            development,
            log,
        };
        // Given "--data-dir --log", the token is "--log" and is refused here. A folder whose name
        // does begin with a dash can still be given as "./-name".
        dataFolder.Validators.Add(result =>
        {
            // The parser would take a following option for the folder's name.
            if (result.Tokens is [{ Value: "" or ['-', ..] }])
                result.AddError("Option '--data-dir' needs a folder.");
        });
        command.SetAction(given =>
            Play(
                settings,
                new DesktopOptions
                {
                    DataFolder = given.GetRequiredValue(dataFolder),
                    Log = given.GetValue(log) ? Console.Error : null,
                },
                given.GetValue(development)
            )
        );

        var parsed = command.Parse(args);
        // Only the first error is told, with exit code 2, and no window is opened. Otherwise
        // Invoke runs the action and returns what Play returned, 0 or 1.
        return parsed.Errors is [var error, ..] ? Fail(BadUsage, $"{error.Message} Try --help.") : parsed.Invoke();
    }

    private static int Play(Task<GameSettings> settings, DesktopOptions options, bool development)
    {
        try
        {
            using var host = new DesktopHost(options);
            // Waiting this way rethrows a SettingsException as it is. Result or Wait would wrap it
            // in an AggregateException, which the filter below does not match.
            var given = settings.GetAwaiter().GetResult() with
            {
                Development = development,
                Log = options.Log is not null,
            };
            host.Run(new QuirkvatGame(given));
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or SettingsException)
        {
            // The host is disposed by now, so the window is gone before the message is written.
            // Other exceptions pass through and end the process as crashes.
            return Fail(CannotStart, exception.Message);
        }
    }

    private static int Fail(int exitCode, string message)
    {
        Console.Error.WriteLine($"Quirkvat: {message}");
        return exitCode;
    }
}
