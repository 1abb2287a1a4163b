/*
 * Tests the verify command by damaging a level that passes. SoundLevel writes a level with its
 * fast and master routes, a test replaces a piece of one file or adds an object, and AssertFails
 * or a look at the output checks that the fault is named. The name given to the level matters,
 * because some demands apply to TheBlueGoo but not to RollMeTwice.
 */
namespace Quirkvat.LevelTool.Tests;

/// <summary>A small level that passes, in the place of one without cards, and what each kind of damage to it is called.</summary>
public sealed class VerifyTests
{
    /// <summary>
    /// The atoms and the gem lie at the height of the rolling player, so a route that only holds
    /// right collects them all. The damage rows search for pieces of this text, such as "[25,4.5]",
    /// so a change here has to be made there too.
    /// </summary>
    private const string Objects =
        Workshop.Corridor
        + """,{"template":"Atom","from":[10,4.5],"to":[20,4.5],"count":3},{"template":"Gem","at":[25,4.5]}""";

    [Fact]
    public void ASoundLevelGetsOneLine()
    {
        using var shop = SoundLevel("RollMeTwice");

        // The anchors allow one line only, so any further remark about the level fails the test.
        Assert.Matches(@"^RollMeTwice +ok +fast \d.* gems 1\n$", shop.Do("verify"));
    }

    /// <summary>
    /// Each row gives a file, a piece of its sound text, what replaces it, and words that the
    /// output must contain. Silver at 40, for example, passes bronze at 30, so the limits no longer
    /// rise. Three idle seconds make the fast route slower than the gold limit, which was taken
    /// from the undelayed run. One damage may cause several faults: "left until x &lt; 1.5" has a
    /// row for each of two.
    /// </summary>
    [Theory]
    [InlineData("level.json", "\"silver\":20", "\"silver\":40", "the limits must rise")]
    [InlineData("level.json", "\"bronze\":30", "\"bronze\":5", "bronze must be at least")]
    [InlineData("level.json", "\"count\":3", "\"count\":4", "it has 4 atoms")]
    [InlineData("level.json", "[25,4.5]", "[25,14]", "master.route misses gems at [25,14]")]
    [InlineData(
        "level.json",
        "{\"template\":\"Gem\"",
        "{\"template\":\"StickyPotion\"},{\"template\":\"Gem\"",
        "its cards are none, but it holds Sticky"
    )]
    [InlineData(
        "level.json",
        "\"objects\"",
        "\"generated\":[{\"template\":\"Coin\"}],\"objects\"",
        "generated objects, but no map.png"
    )]
    [InlineData(
        "level.json",
        "{\"template\":\"Gem\"",
        "{\"template\":\"CameraZone\",\"at\":[25,5],\"CameraZone\":{\"holdPosition\":true}},{\"template\":\"Gem\"",
        "the camera loses the player"
    )]
    [InlineData(
        "level.json",
        "{\"template\":\"Gem\"",
        "{\"template\":\"Checkpoint\",\"at\":[20,1]},{\"template\":\"Gem\"",
        "comes back at [20,1] and waits is killed"
    )]
    [InlineData("level.json", "[37,5.5]", "[3,4.5]", "holding none all the way wins")]
    [InlineData("level.json", "\"song\"", "\"sung\":1,\"song\"", "level.json:1: sung: there is no setting")]
    [InlineData("fast.route", "right", "none for 3\nright", "gold must be from")]
    [InlineData(
        "fast.route",
        "right",
        "right for 1\nnone for 0.05\nright",
        "fast.route changes keys twice within 0.1 s"
    )]
    [InlineData(
        "fast.route",
        "right",
        "none for 0.4\nright for 0.05\nleft until vx > 0.01 and time < 0.47\nright",
        "fast.route does not win with --lag 4"
    )]
    [InlineData("fast.route", "right", "left until x < 1.5\nright", "fast.route with --lag 4 dies: fell out at [")]
    [InlineData("fast.route", "right", "left until x < 1.5\nright", "fast.route with --lag 4 takes 8.")]
    [InlineData("fast.route", "right", "left until x < 1.7\nright", "fast.route with --lag 6 dies: fell out")]
    [InlineData("master.route", "right", "left until x < -1\nnone for 5\nright", "master.route dies")]
    [InlineData("master.route", "right", "left until x < 1.2\nright", "master.route with --lag 2 dies: fell out")]
    [InlineData(
        "master.route",
        "right",
        "none for 0.4\nright for 0.05\nleft until vx > 0.01 and time < 0.47\nright",
        "master.route does not win with --lag 4: lost the last chance"
    )]
    [InlineData("master.route", "right", "right for 1", "master.route does not win")]
    public void WhatFallsShortIsNamed(string file, string sound, string damaged, string fault)
    {
        using var shop = SoundLevel("RollMeTwice");
        // Replace does nothing when the text is not found; the level would then stay sound and the
        // check of the exit code would fail.
        shop.Write(file, File.ReadAllText(shop.Level.PathOf(file)).Replace(sound, damaged));

        AssertFails(shop, fault);
    }

    [Fact]
    public void ALaterLevelMustNeedSteering()
    {
        // The same files pass under the name RollMeTwice; here the name alone turns a win by
        // holding right into a fault.
        using var shop = SoundLevel("TheBlueGoo");

        AssertFails(shop, "holding right all the way wins");
    }

    /// <summary>
    /// The first goal stands at the top of a slope that rises 18 units over 22. The second is on
    /// the flat, five units from the start, where random keys win every run.
    /// </summary>
    [Theory]
    [InlineData("[38,23.5]", null)]
    [InlineData("[8,5.5]", "random keys win 20 of 20 runs, more often than 1 in 20 (seeds 1, 2, 3")]
    public void RandomKeysMayWinALaterLevelOnlyNowAndThen(string goal, string? fault)
    {
        // A long climb that only a steady hand gets up.
        const string climb = """
            {"template":"Platform","from":[0,4],"to":[14,4]},
            {"template":"Platform","from":[14,4],"to":[36,22]},
            {"template":"Platform","from":[36,22],"to":[40,22]},
            {"template":"Start","at":[3,6.5]},
            """;
        using var shop = new Workshop("TheBlueGoo")
            .Write("level.json", Workshop.LevelWith(climb + $$"""{"template":"Goal","at":{{goal}}}"""))
            .Write("fast.route", "right")
            .Write("master.route", "right");

        // The exit code is ignored because this level sets no time limits and may have other
        // faults; only the remark on random keys counts.
        var (_, output) = shop.Run("verify");

        if (fault is null)
            Assert.DoesNotContain("random keys", output);
        else
            Assert.Contains(fault, output);
    }

    [Theory]
    [InlineData("""{"template":"Rotator","at":[20,9],"size":[4,0.5]}""", null)]
    [InlineData(
        """{"template":"Rotator","at":[20,9],"size":[4,0.1]}""",
        "the turning platform at [20,9] is drawn only 0.10 units thick before the drop, on fast.route"
    )]
    [InlineData(
        """{"template":"Lift","at":[20,9],"size":[4,0.5],"PlatformSpriteManager":{"spriteAlpha":0.2},"Elevator":{"speed":1,"targetPositions":[[0,3]]}}""",
        "the lift at [20,9] is drawn at 0.20 opacity"
    )]
    public void WhatMovesMustBeSeenAllTheTime(string machine, string? fault)
    {
        using var shop = SoundLevel("RollMeTwice");
        // Puts the machine in front of the gem, with a comma between them, so that the list of
        // objects remains valid JSON.
        shop.Write("level.json", shop.Text.Replace("{\"template\":\"Gem\"", machine + ",{\"template\":\"Gem\""));

        var (_, output) = shop.Run("verify");

        // Both faults contain this phrase, so its absence clears the sound machine of either.
        if (fault is null)
            Assert.DoesNotContain(" is drawn ", output);
        else
            Assert.Contains(fault, output);
    }

    [Fact]
    public void TheRateOfRandomWinsIsShownOnDemandForAnyLevel()
    {
        using var shop = SoundLevel("RollMeTwice");

        // The rate is an extra, indented line under the verdict. Do demands success, so asking for
        // the rate must not turn the level into a failure.
        Assert.Matches(
            @"^RollMeTwice +ok .*\n    random keys won \d+ of 7 runs, \d+\.\d %\n$",
            shop.Do("verify", "--random-runs", "7")
        );
    }

    [Fact]
    public void ABitmapMustBeWhatWasGenerated()
    {
        using var shop = SoundLevel("RollMeTwice");
        shop.Paint("##");
        // Passing once before the swap proves that the later fault comes from the replaced map and
        // not from the painting.
        shop.Do("verify");

        MapFile.Save(shop.Level.MapPath, new PixelMap(2, 1));

        AssertFails(shop, "it is not what map.png generates");
    }

    [Fact]
    public void WithoutNamesEveryLevelOfTheCatalogueIsCheckedInOrderAndAMissingOneFails()
    {
        using var shop = SoundLevel("RollMeTwice");
        // Calls the tool directly because Workshop.Run always passes the level's name. Just one
        // level of the catalogue exists in this folder, so those around it fail, and the pattern
        // fixes their order.
        var output = new StringWriter { NewLine = "\n" };

        Assert.Equal(Tool.FallsShort, Tool.Run(["verify", "--levels", shop.Level.Root], output, output));
        Assert.Matches("^Beginner +FAIL.*\nRollMe +FAIL.*\nRollMeTwice +ok.*\nRampItUp +FAIL", output.ToString());
    }

    private static Workshop SoundLevel(string name)
    {
        // Gold is derived from a real run of the same route, so it follows changes in the physics:
        // a run of 10 s gives a limit of 12. It has to stay below silver's 20. The invariant
        // format keeps a decimal point in the JSON under any culture.
        double gold = Workshop.Play(Objects, "right").Seconds * 1.2;
        return new Workshop(name)
            .Write(
                "level.json",
                Workshop.LevelWith(
                    Objects,
                    FormattableString.Invariant($"\"gold\":{gold},\"silver\":20,\"bronze\":30,")
                )
            )
            .Write("fast.route", "right")
            .Write("master.route", "right");
    }

    private static void AssertFails(Workshop shop, string fault)
    {
        var (code, output) = shop.Run("verify");
        Assert.Equal(Tool.FallsShort, code);
        Assert.Contains(fault, output);
    }
}
