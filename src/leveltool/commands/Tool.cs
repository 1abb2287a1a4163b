/*
 * Parses the command line, runs the chosen command and turns the outcome into an exit code. Run
 * builds the command tree, stops at a parse error, has the level names checked and only then
 * invokes the action, whose return value becomes the result. Most commands are made through
 * OnLevel, which resolves the level's folder and hands it to the action. The option helpers check
 * values during parsing, so actions receive them already within their limits.
 */
using System.CommandLine;

namespace Quirkvat.LevelTool;

/// <summary>The level author's command line.</summary>
public sealed partial class Tool
{
    /// <summary>A route did not win, or a level falls short.</summary>
    public const int FallsShort = 1;

    /// <summary>The command line or a file is broken.</summary>
    public const int BadInput = 2;

    /// <summary>
    /// CheckLevelNames finds level names by this argument's name, and verify gives its own argument
    /// the same one. Renaming only one of them would drop the check for the other's command.
    /// </summary>
    private readonly Argument<string> _name = new("NAME")
    {
        Description = "The level's scene name, which is its folder's",
    };

    private readonly Option<string> _levels = new("--levels")
    {
        Description = "The folder of levels; else assets/levels in or above the working directory",
        HelpName = "DIR",
        Recursive = true,
    };

    private readonly TextWriter _output;

    private Tool(TextWriter output) => _output = output;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var tool = new Tool(output);
        var parsed = tool.Commands().Parse(args);
        // Only the first parse error is reported, and nothing has run by then.
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} Try --help.");
        try
        {
            tool.CheckLevelNames(parsed);
            return parsed.Invoke(
                new()
                {
                    Output = output,
                    Error = errors,
                    EnableDefaultExceptionHandler = false,
                }
            );
        }
        catch (Exception problem)
            when (problem is LevelFileException or StartupException or IOException or UnauthorizedAccessException)
        {
            // Expected troubles with files and input become one line of text; any other exception
            // escapes to the caller.
            return Fail(problem.Message);
        }

        int Fail(string message)
        {
            errors.WriteLine(message);
            return BadInput;
        }
    }

    private static Option<T> Opt<T>(string name, string helpName, string description) =>
        new(name) { Description = description, HelpName = helpName };

    /// <summary>An option whose value is a list of numbers with commas between them.</summary>
    private static Option<float[]> Numbers(string name, string helpName, string description, Predicate<float[]> isSound)
    {
        var option = Opt<float[]>(name, helpName, description);
        // The whole list is one token, as in 3,4, and the parser relies on there being exactly
        // one.
        option.Arity = ArgumentArity.ExactlyOne;
        option.CustomParser = result =>
        {
            float[] numbers =
            [
                .. result
                    .Tokens[0]
                    .Value.Split(',')
                    .Select(word => float.TryParse(word, out float number) ? number : float.NaN),
            ];
            if (!numbers.All(float.IsFinite) || !isSound(numbers))
                result.AddError($"Option '{name}' takes {helpName}.");
            return numbers;
        };
        return option;
    }

    private static Option<int> Whole(string name, string helpName, string description, int least, int most, int usual)
    {
        var option = Opt<int>(name, helpName, description);
        // The usual value is not held to the limits, so a caller may choose one outside them to
        // mean that nothing was given.
        option.DefaultValueFactory = _ => usual;
        option.CustomParser = result =>
        {
            if (!int.TryParse(result.Tokens[0].Value, out int number) || number < least || number > most)
                result.AddError($"Option '{name}' takes a whole number from {least} to {most}.");
            // After a failed parse this is 0, but the error added above keeps the command from
            // running with it.
            return number;
        };
        return option;
    }

    private RootCommand Commands() =>
        new("Makes, plays, draws and checks Quirkvat's levels. The guide is docs/level-authoring.md.")
        {
            _levels,
            PaintCommand(),
            GridCommand(),
            GenerateCommand(),
            AddPointCommand(),
            RepairCommand(),
            PictureCommand(),
            RunCommand(),
            PlayCommand(),
            VerifyCommand(),
        };

    private Command OnLevel(string name, string description, Option[] options, Func<LevelFolder, ParseResult, int> act)
    {
        var command = new Command(name, description) { _name };
        foreach (var option in options)
            command.Add(option);
        // The folder is looked up when the command runs, not when the tree is built, so help can
        // be printed outside the project.
        command.SetAction(given => act(new LevelFolder(LevelsFolder(given), given.GetRequiredValue(_name)), given));
        return command;
    }

    // The sources come before the copy beside the tool, so that an edit needs no build.
    private string LevelsFolder(ParseResult given)
    {
        if (given.GetValue(_levels) is { } chosen)
            return chosen;
        // Climbs from the working directory to the root and stops at the nearest folder that holds
        // assets/art. Run from src in the project, it gives ../assets/levels.
        for (var folder = new DirectoryInfo("."); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
                return Path.GetRelativePath(".", Path.Combine(folder.FullName, "assets", "levels"));
        }
        throw new LevelFileException("Run this inside the project, or name the folder of levels with --levels.");
    }
}
