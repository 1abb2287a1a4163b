/*
 * Paints small character grids into a level's map and checks the objects that are generated from
 * the coloured cells. Paint writes the map and brings the level file up to date, Do and Run call
 * the tool's commands, and Objects reads the result back from the file. The tests cover how cells
 * join into runs, how mapping records reach components, and what survives when a level is
 * generated again. Bad input has to leave the level file as it was.
 */
namespace Quirkvat.LevelTool.Tests;

public sealed class GeneratorTests : IDisposable
{
    private readonly Workshop _shop = new();

    /// <summary>
    /// Loads the level anew on each access, so it shows the latest file, and objects from two
    /// accesses are different instances.
    /// </summary>
    private IReadOnlyList<SceneObject> Objects => new LevelReader(_shop.Level.Load()).Contents.Children;

    public void Dispose() => _shop.Dispose();

    // Rows are given from the top, and objects as "x,y length angle".
    [Theory]
    [InlineData(".###.", "2.5,0.5 3 0")]
    [InlineData("##ss", "1,0.5 2 0; 3,0.5 2 0")]
    [InlineData("####", "2,0.5 4 0")]
    [InlineData("..#/...", "2.5,1.5 1 0")]
    [InlineData("#/#/#", "0.5,1.5 3 90")]
    [InlineData("../#./#./#.", "0.5,1.5 3 90")]
    [InlineData("s../#../#../###", "1.5,0.5 3 0; 0.5,2 2 90; 0.5,3.5 1 0")]
    [InlineData("*./**", "0.5,0.5 1 0; 0.5,1.5 1 0; 1.5,0.5 1 0")]
    public void EveryRunBecomesAnObjectCentredOnItsCells(string rows, string expected)
    {
        // Cells are one unit wide and the bottom row starts at height 0. In "..#/..." the cell is
        // third from the left in the upper of two rows, which puts its centre at 2.5,1.5. In
        // "s../#../#../###" the bottom row is taken first as a run of three; the two cells left
        // above its first cell then form an upright run centred at height 2.
        _shop.Paint(rows.Replace('/', '\n'));

        Assert.Equal(
            expected,
            string.Join(
                "; ",
                Objects.Select(item =>
                    FormattableString.Invariant(
                        $"{item.Position.X},{item.Position.Y} {item.Get<BoxCollider>().Size.X:0} {item.Rotation}"
                    )
                )
            )
        );
    }

    [Fact]
    public void ABitmapWithEveryKindOfMappingIsALevelThatARouteWins()
    {
        // Twelve short rows are put above the ten drawn ones, which gives the height of 22 that
        // the next replacement looks for.
        _shop.Paint(
            """
            ...............................................
            ...............................................
            ...............................................
            .S......mm...xx...rr...d.......................
            .......................d.......................
            ....*.$.A.K.C..........d.......................
            ######iii##==##sss#gg#####bb###l...............
            ..........................................G....
            ...............................................
            ~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~###############
            """.Insert(0, string.Concat(Enumerable.Repeat(".\n", 12)))
        );
        // Replace leaves the text alone when it finds nothing, so these patterns have to match the
        // file exactly as the tool writes it.
        _shop.Write("level.json", _shop.Text.Replace("[47, 22]", "[70, 22]"));
        _shop.Write(
            "level.json",
            _shop.Text.Replace(
                "\"objects\": []",
                """ "objects": [{"template":"Platform","at":[45,11],"size":[1,20]}]"""
            )
        );
        // The ball rolls past x = 40, waits until it has landed on the lowest floor, and backs off
        // for half a second before it heads right to the goal. The wall added above spans x 44.5
        // to 45.5, just beyond the goal at 42.5.
        _shop.Write("fast.route", "right until x > 40\nnone until grounded and y < 3\nleft for 0.5\nright");

        string trace = _shop.Do("run", "--route", "fast", "--trace");

        Assert.All(
            ["gem", "coin", "atom", "key", "checkpoint", "sticks", "launched"],
            what => Assert.Contains(what, trace)
        );
        Assert.All(StandardMappings.Symbols, symbol => Assert.Contains($"\"symbol\":\"{symbol}\"", _shop.Text));
    }

    [Fact]
    public void AMappingsRecordsReachTheComponents()
    {
        _shop.Write(
            "level.json",
            Workshop.LevelWith(
                "",
                """
                "mappings":[
                {"symbol":"o","color":"#010203","platformName":" ","platformType":"Capsule","isLauncher":true,"isRotater":true,"rotate":{"flipDegrees":90},"effectArea":2},
                {"symbol":"t","color":"#040506","isDoor":true,"door":{"keysNeeded":2},"common":{"height":2,"angle":30}},
                {"symbol":"p","color":"#070809","isPickup":true,"pickup":{"pickupType":"PotionMagnetic","pickupDuration":4}}],
                """
            )
        );
        // The runs are three, five and one cells long; the sizes below follow from that.
        _shop.Paint("ooo.ttttt.p");

        var (wheel, door, potion) = (Objects[0], Objects[1], Objects[2].Get<PickupController>());
        // A blank platformName and an absent one fall back to different names, and the number in
        // brackets counts the generated objects.
        Assert.Equal(("UnnamedPlatform (0)", "PlatformName (1)"), (wheel.Name, door.Name));
        Assert.Equal(new Vector2(3), ((CapsuleCollider)wheel.Get<PlatformBehaviorAgent>().GetActiveCollider()).Size);
        // The trigger reaches the effect area of 2 beyond the wheel on both sides: 3 + 2 + 2 = 7.
        Assert.Equal(new Vector2(7), wheel.Get<PlatformTriggerHandler>().triggerCapsule!.Size);
        // The mapping gives neither a power nor a rotation type, so 5 and Flip are what it falls
        // back to; just the 90 degrees are its own.
        Assert.Equal(
            (5, RotationType.Flip, 90),
            (wheel.Get<Launcher>().power, wheel.Get<Rotating>().rotationType, wheel.Get<Rotating>().flipDegrees)
        );
        Assert.Equal(
            (new Vector2(5, 2), 30, 2),
            (door.Get<BoxCollider>().Size, door.Rotation, door.Get<Door>().keysNeeded)
        );
        Assert.NotNull(door.Get<Door>().lockAnimator);
        Assert.Equal((PickupType.PotionMagnetic, 4, 1), (potion.pickupType, potion.pickupDuration, potion.points));
    }

    [Fact]
    public void GeneratingAgainChangesNothingAndLeavesHandPlacedObjects()
    {
        _shop.Write("level.json", Workshop.LevelWith(Workshop.Corridor)).Paint("#.*\n#ss");
        string once = _shop.Text;

        _shop.Do("generate");
        Assert.Equal(once, _shop.Text);
        // Prints the map as characters and paints them back, so the text form has to carry the
        // whole map without loss.
        _shop.Paint(_shop.Do("grid"));
        Assert.Equal(once, _shop.Text);

        _shop.Paint("#");
        Assert.Contains(Workshop.Corridor, _shop.Text);
        // The new generated platform takes the place of the old ones and comes before the
        // hand-placed objects, which keep their names and order.
        Assert.Equal(["Platform (0)", "Platform", "Start", "Goal"], Objects.Select(item => item.Name));
    }

    [Fact]
    public void AColourWithoutAMappingIsWarnedOfAndDoesNotSplitARun()
    {
        _shop.Paint("###.");
        var map = MapFile.Load(_shop.Level.MapPath);
        // Recolours the middle of three platform cells, which a grid character cannot do for a
        // colour outside the legend.
        map[1, 0] = Color.Hex(0x123456);
        MapFile.Save(_shop.Level.MapPath, map);

        Assert.Contains("no mapping matches #123456 (1 cells, the first at [1,0])", _shop.Do("generate"));
        // The cells on both sides still make one object, and its width counts the two that match,
        // not the three that it spans.
        Assert.Equal(new Vector2(2, 1), Objects.Single().Get<BoxCollider>().Size);
    }

    [Theory]
    [InlineData("map.png", "not a picture", "generate", "map.png: this is not a picture")]
    [InlineData("grid.txt", "##\n#%", "paint", "grid.txt:2: x = 1: '%' is in no legend")]
    public void BadInputIsNamedAndLeavesTheLevelAsItWas(string file, string content, string command, string message)
    {
        _shop.Paint("ss");
        string before = _shop.Text;

        // The grid has to be named for paint, whereas generate reads the level's own map, which
        // Write has just overwritten.
        var (code, output) = _shop
            .Write(file, content)
            .Run(command, command == "paint" ? ["--grid", _shop.Level.PathOf(file)] : []);

        Assert.Equal((Tool.BadInput, before), (code, _shop.Text));
        Assert.Contains(message, output);
    }
}
