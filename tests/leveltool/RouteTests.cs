/*
 * Tests routes, the scripts of key presses that play a level: how faults in them are reported,
 * when their keys take effect, and what the run and picture commands make of them. Tests of timing
 * play a level held in memory through Workshop.Play and inspect the report. Tests of the commands
 * write the level and a.route to a temporary folder and read the output.
 */
using static Quirkvat.LevelTool.Tests.Workshop;

namespace Quirkvat.LevelTool.Tests;

public class RouteTests
{
    /// <summary>
    /// The number in front of a message is the line in the route's text, with comments and blank
    /// lines counted: "right for long" comes third and is reported as 3. A step without an end,
    /// such as a bare "right", makes the line after it unreachable.
    /// </summary>
    [Theory]
    [InlineData("jump for 1", "1: there is no key \"jump\"")]
    [InlineData("# a comment\n\nright for long", "3: expected a number, not \"long\"")]
    [InlineData("right for 0", "1: for: 0 s is less than a tick")]
    [InlineData("right until z > 1", "1: there is no measure \"z\"")]
    [InlineData("right until x > 1 and flying", "1: there is no footing \"flying\"")]
    [InlineData("right until x = 1", "1: until: expected the like of")]
    [InlineData("right while grounded", "1: expected \"KEYS for SECONDS\"")]
    [InlineData("right\nleft for 1", "2: never reached")]
    [InlineData("# nothing", "1: the route has no steps")]
    public void ABrokenRouteIsNamedWithItsLine(string text, string message) =>
        Assert.StartsWith(
            $"a.route:{message}",
            Assert.Throws<LevelFileException>(() => new Route("a.route", text)).Message
        );

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void EachChangeOfKeysLandsAsLateAsTheLagSays(int lag)
    {
        var moments = Play(Corridor, "right until x>10 and grounded\nright+box for 0.5\nright", lag).Moments;

        // The tick at which the route's condition is first met. The keys may follow only lag ticks
        // later, so with a lag of 3 the box begins at due + 3. Its length is not affected: 0.5 s
        // at 60 ticks a second is 30 ticks.
        int due = moments.First(moment => moment.Seen.Position.X > 10).Tick;
        var asBox = moments.Where(moment => moment.Keys.HasFlag(RouteKeys.Box)).ToList();
        Assert.Equal(lag, moments.First(moment => moment.Keys == RouteKeys.Right).Tick);
        Assert.Equal((due + lag, 30), (asBox[0].Tick, asBox.Count));
    }

    [Fact]
    public void TheSameRouteGivesTheSameRunAmongMachines()
    {
        // Three dollar signs make triple braces the placeholder, so the doubled closing braces of
        // the JSON remain plain text.
        const string Level = $$$"""
            {{{Corridor}}},
            {"template":"Launcher","at":[12,3.6],"size":[2,1],"Launcher":{"power":6}},
            {"template":"RoundSticky","at":[21,8],"size":[5,2],"Rotating":{"speed":1}},
            {"template":"Lift","at":[28,4],"size":[3,1],"Elevator":{"targetPositions":[[0,4]]}}
            """;
        const string Keys = "right for 4\nright+box for 0.5\nright for 6";

        var (first, second) = (Play(Level, Keys), Play(Level, Keys));

        // Shows that the run really met a machine; without it, two runs that touched nothing would
        // be equal too.
        Assert.Contains(first.Incidents, incident => incident.What.StartsWith("launched"));
        Assert.Equal(first.Moments, second.Moments);
    }

    [Theory]
    [InlineData("right", 0, "won at [3", "\"won\":true", "\"gems\":1,\"gemTotal\":2,\"atoms\":0,\"deaths\":0}")]
    [InlineData("right for 0.5", 1, "the route ended; 2 s later the player was at [", "\"won\":false", "\"gems\":0")]
    [InlineData(
        "none for 1\nup until x > 9",
        1,
        "stalled at [3,4.5] after 11.00 s, on line 2",
        "\"won\":false",
        "\"deaths\":0}"
    )]
    [InlineData("left", 1, "fell out at [", "\"won\":false", "\"deaths\":4}")]
    public void ARunSaysHowAndWhereItEnded(string route, int code, string ending, string won, string counts)
    {
        using var shop = new Workshop()
            .Write("level.json", LevelWith(Corridor + """,{"template":"Gem","from":[20,4.5],"to":[20,12],"count":2}"""))
            .Write("a.route", route);

        var run = shop.Run("run", "--route", "a");

        Assert.Equal(code, run.Code);
        Assert.Contains(ending, run.Output);
        Assert.Matches(@"missed gems at .*\[20,12\]", run.Output);
        // The counts stand on the last line; TrimEnd drops the final newline, as the split would
        // otherwise end in an empty string.
        Assert.All([won, counts], part => Assert.Contains(part, run.Output.TrimEnd().Split('\n')[^1]));
    }

    [Fact]
    public void ATutorialStepThatWaitsIsConfirmedAndCostsNoTime()
    {
        const string Step = """,{"template":"TutorialSpeed","at":[15,6],"TutorialEvent":{"suspendLevel":true}}""";

        var (plain, taught) = (Play(Corridor, "right"), Play(Corridor + Step, "right"));

        Assert.True(taught.Won);
        // Allows a difference of two ticks either way: 2 / 60 s is 33.3 ms.
        Assert.InRange(taught.TimeMs - plain.TimeMs, -34, 34);
    }

    [Fact]
    public void APictureShowsTheAreaAskedForWithTheRoutesPath()
    {
        using var shop = new Workshop().Write("level.json", LevelWith(Corridor)).Write("a.route", "right");
        string path = shop.Level.PathOf("a.png");

        shop.Do("picture", "-o", path, "--route", "a", "--area", "10,0,20,8", "--size", "400");

        var picture = MapFile.Load(path);
        // The area is given by two corners, 10 by 8 units, so 400 pixels of width make 40 to a
        // unit and a height of 320. The floor at y = 4 then lies at row 160, and the player's
        // path, half a unit higher, at 4.5 × 40 = 180.
        Assert.Equal((400, 320), (picture.Width, picture.Height));
        Assert.Contains(picture.OpaqueCells, cell => cell is { Y: 179 or 180, Color: { R: 0, G: 1 } });
        Assert.True(picture[200, 158].B > 0.6f, "The floor's lip is at y = 4.");
    }
}
