/*
 * Checks the tool's answers to level and route names that do not exist: a close name is suggested,
 * and otherwise the available ones are listed. The constructor sets up two levels under one root,
 * with routes for the first, so that there is something to suggest and to list. Whole outputs are
 * compared, which rules out any further message. The last two tests make sure that valid ways of
 * naming a route or a level still work.
 */
namespace Quirkvat.LevelTool.Tests;

/// <summary>What the tool answers to a name that is not there.</summary>
public sealed class NameTests : IDisposable
{
    private readonly Workshop _shop = new Workshop().Write("level.json", Workshop.LevelWith(Workshop.Corridor));

    /// <summary>
    /// The second level is written by hand next to the workshop's own, since the workshop keeps to
    /// a single level. It must lie under the same root to be offered as a name.
    /// </summary>
    public NameTests()
    {
        _shop.Write("fast.route", "right").Write("master.route", "right");
        var other = new LevelFolder(_shop.Level.Root, "Paintwork");
        Directory.CreateDirectory(Path.Combine(other.Root, other.Name));
        File.WriteAllText(other.LevelPath, Workshop.LevelWith(Workshop.Corridor));
    }

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// The first string is the command, and the rest of a row fills the options. They are valid, so
    /// the level's name is the one thing to complain of.
    /// </summary>
    [Theory]
    [InlineData("run", "--route", "fast")]
    [InlineData("picture", "-o", "level.png")]
    [InlineData("play")]
    [InlineData("verify")]
    [InlineData("grid")]
    [InlineData("add-point")]
    public void AMisspeltLevelIsAnsweredWithTheNearOnesByEveryCommand(string command, params string[] options)
    {
        Assert.Equal(
            (Tool.BadInput, $"There is no level \"Practise\" in {_shop.Level.Root}. Did you mean Practice?\n"),
            Run([command, "Practise", .. options])
        );
        Assert.Equal(
            (Tool.BadInput, $"There is no level \"Nowhere\" in {_shop.Level.Root}. There are: Paintwork, Practice.\n"),
            Run([command, "Nowhere", .. options])
        );
    }

    [Fact]
    public void VerifyingSeveralLevelsNamesTheWrongOneFirst()
    {
        // The valid level comes first, yet the output holds nothing but the error, so names have
        // to be checked before any level is verified.
        var (code, output) = Run(["verify", "Practice", "Paintwrok"]);
        Assert.Equal(
            (Tool.BadInput, $"There is no level \"Paintwrok\" in {_shop.Level.Root}. Did you mean Paintwork?\n"),
            (code, output)
        );
    }

    /// <summary>
    /// A wrong extension counts as a misspelling too: "master.rout" leads to "master", without its
    /// ending.
    /// </summary>
    [Theory]
    [InlineData("fsat", "There is no route \"fsat\" of Practice. Did you mean fast?")]
    [InlineData("master.rout", "There is no route \"master.rout\" of Practice. Did you mean master?")]
    [InlineData("slow", "There is no route \"slow\" of Practice. There are: fast, master.")]
    public void AMisspeltRouteIsAnsweredWithTheLevelsRoutes(string route, string answer)
    {
        Assert.Equal((Tool.BadInput, answer + "\n"), _shop.Run("run", "--route", route));
        Assert.Equal((Tool.BadInput, answer + "\n"), _shop.Run("picture", "-o", "level.png", "--route", route));
    }

    [Fact]
    public void ARouteNamedByItsFileStillRuns()
    {
        // A route may be given by its file name or by its full path, besides the bare name.
        Assert.Contains("\"won\":true", _shop.Do("run", "--route", "fast.route"));
        Assert.Contains("\"won\":true", _shop.Do("run", "--route", _shop.Level.PathOf("master.route")));
    }

    [Fact]
    public void ALevelOutsideTheCatalogueShowsItsOwnName()
    {
        var file = _shop.Level.Load();
        using var host = new HeadlessHost().Start(new LevelSession(_shop.Level.Name, () => LevelReader.Playable(file)));
        host.RunUntil(() => Stage.Find<PreviewController>() is not null);
        host.RunFor(0.5f);
        var preview = Stage.Require<PreviewController>();
        Assert.Equal("Practice", preview.board.levelDisplay.Text);
        // A level that the catalogue does not know must not borrow the description of its first
        // entry.
        Assert.DoesNotContain(GlobalSettingsManager.Instance.Levels[0].description, preview.levelDescription.Text);
    }

    private (int, string) Run(string[] args)
    {
        // Results and errors go to one writer, so their order can be compared, and the fixed line
        // ending keeps the expected text the same on all systems.
        var output = new StringWriter { NewLine = "\n" };
        return (Tool.Run([.. args, "--levels", _shop.Level.Root], output, output), output.ToString());
    }
}
