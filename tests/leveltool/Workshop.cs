/*
 * Gives the level tool's tests a place to work and short ways to use the tool. Read and Play build
 * a level from a list of objects in memory, while Write, Run, Do and Paint work on files in a
 * temporary folder that Dispose deletes. Commands run inside the test process, and their output
 * comes back as text.
 */
namespace Quirkvat.LevelTool.Tests;

/// <summary>A temporary folder of levels, and the command line pointed at one level in it.</summary>
public sealed class Workshop : IDisposable
{
    /// <summary>Forty units of floor with a start and a goal.</summary>
    public const string Corridor = """
        {"template":"Platform","from":[0,4],"to":[40,4]},
        {"template":"Start","at":[3,6.5]},
        {"template":"Goal","at":[37,5.5]}
        """;

    /// <summary>
    /// The system gives each instance a folder with a unique name, so tests running in parallel do
    /// not meet.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("quirkvat-levels-");

    public Workshop(string name = "Practice")
    {
        Level = new LevelFolder(_root.FullName, name);
        _root.CreateSubdirectory(name);
    }

    public LevelFolder Level { get; }

    public string Text => File.ReadAllText(Level.LevelPath);

    /// <summary>The text of a level whose objects begin on line 3.</summary>
    public static string LevelWith(string objects, string settings = "") =>
        $$"""
            { {{settings}} "song":"stroll", "boundary":[[-5,0],[45,30]],
              "objects": [
            {{objects}}
              ]
            }
            """;

    public static LevelReader Read(string objects, string settings = "") =>
        new(new LevelFile("level.json", LevelWith(objects, settings)));

    public static RunReport Play(string objects, string route, int lag = 0) =>
        LevelSession.Play(
            "Practice",
            new LevelFile("level.json", LevelWith(objects)),
            new Playthrough(new Route("test.route", route), lag)
        );

    public Workshop Write(string file, string text)
    {
        File.WriteAllText(Level.PathOf(file), text);
        return this;
    }

    public (int Code, string Output) Run(string command, params string[] options)
    {
        // Normal output and errors share one writer and so keep their order; the fixed newline
        // lets tests compare text on any platform.
        var output = new StringWriter { NewLine = "\n" };
        return (Tool.Run([command, Level.Name, "--levels", Level.Root, .. options], output, output), output.ToString());
    }

    /// <summary>Runs a command that must succeed.</summary>
    public string Do(string command, params string[] options)
    {
        var (code, output) = Run(command, options);
        // Passes the output as the assertion's message, so a failing command explains itself.
        Assert.True(code == 0, output);
        return output;
    }

    /// <summary>
    /// The grid has to be on disk before the command starts, because it is handed over as a path.
    /// </summary>
    public string Paint(string grid) => Write("grid.txt", grid).Do("paint", "--grid", Level.PathOf("grid.txt"));

    public void Dispose() => _root.Delete(recursive: true);
}
