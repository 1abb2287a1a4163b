/*
 * Covers the level file from its text to the running game: reading objects and settings, reporting
 * broken lines, saving, curved surfaces and complete runs. Read turns object lines, and optionally
 * top-level settings, into a level in memory, and Play also drives the ball along a route. Tests
 * that need files or commands use a Workshop, which they dispose of themselves. The static import
 * supplies these helpers.
 */
using static Quirkvat.LevelTool.Tests.Workshop;

namespace Quirkvat.LevelTool.Tests;

public class LevelFileTests
{
    [Fact]
    public void ALineSetsFieldsAddsComponentsAndNamesOtherObjects()
    {
        // The first line names "hub" before the third declares it, so names have to be resolved
        // after all the lines are read. The line that holds just a note makes no object, which is
        // why the lift is the second child.
        var level = Read(
            """
            {"template":"Sticky","at":[12,4],"size":[6,1],"angle":20,"Rotating":{"speed":1,"pivotObject":"hub"},"PlatformBehaviorAgent":{"effectArea":2}},
            {"note":"Declared after the line that names it"},
            {"template":"Lift","name":"hub","at":[9,4],"Elevator":{"targetPositions":[[0,6]]},"children":[{"template":"Gem","at":[0,1]}]}
            """,
            """ "gold":12.5, "chances":1, "LevelManager":{"speedBonus":7}, "intro":[{"at":[5,6],"pointZoom":9}], """
        );

        var (arm, hub) = (level.Contents.Children[0], level.Contents.Children[1]);
        Assert.Equal((new Vector2(12, 4), 20, hub), (arm.Position, arm.Rotation, arm.Get<Rotating>().pivotObject));
        // An effect area keeps the platform's own size and widens it through the edge radius.
        var area = arm.Get<PlatformTriggerHandler>().triggerBox!;
        Assert.Equal((new Vector2(6, 1), 2), (area.Size, area.EdgeRadius));
        Assert.Equal([new Vector2(0, 6)], hub.Get<Elevator>().targetPositions);
        // A child's place is relative to its parent: 9,4 plus 0,1 gives 9,5.
        Assert.Equal(new Vector2(9, 5), hub.AllInTree<PickupController>().Single().Owner.Position);
        Assert.Equal(
            (12.5, 1, 7),
            (level.Rig.Manager.goldTimeLimit, level.Rig.Manager.playerLives, level.Rig.Manager.speedBonus)
        );
        Assert.Equal(9, level.Rig.StartHandler.handlerPoints.Single().Get<StartHandlerPoint>().pointZoom);
    }

    /// <summary>
    /// Columns count from 1: in the first case the comma is missed where the quote of "at" stands,
    /// at column 19. The other cases name the path of the field at fault, and some list the
    /// permitted values as well.
    /// </summary>
    [Theory]
    [InlineData("""{"template":"Gem" "at":[1,2]}""", "column 19")]
    [InlineData("""{"template":"Gme"}""", "objects.template: there is no template \"Gme\"; there are: Platform")]
    [InlineData("""{"at":[1,2]}""", "objects: \"template\" is missing")]
    [InlineData("""{"template":"Gem","at":[1]}""", "objects.at: expected two numbers")]
    [InlineData("""{"template":"Gem","at":[1,2],"at":[3,4]}""", "objects.at: is given twice")]
    [InlineData("""{"template":"Gem","place":[1,2]}""", "objects.place: there is no key")]
    [InlineData("""{"template":"Gem","Spinning":{}}""", "objects.Spinning: there is no such component")]
    [InlineData("""{"template":"Gem","Sticky":{}}""", "objects.Sticky: only a platform")]
    [InlineData("""{"template":"Coin","Conveyor":{"speed":2}}""", "objects.Conveyor: only a platform")]
    [InlineData("""{"template":"Lamp","Rotating":{"speed":1}}""", "objects.Rotating: only a platform")]
    [InlineData("""{"template":"Rotator","Rotating":{"sped":1}}""", "objects.Rotating.sped: there is no field")]
    [InlineData("""{"template":"Rotator","Rotating":{"speed":"1"}}""", "objects.Rotating.speed: expected a number")]
    [InlineData("""{"template":"Rotator","Rotating":{"rotationType":"Spin"}}""", "there are: Constant, Flip")]
    [InlineData("""{"template":"Rotator","Rotating":{"pivotObject":"hub"}}""", "no object is named \"hub\"")]
    [InlineData("""{"template":"Platform","size":[0,1]}""", "objects.size: expected a width")]
    [InlineData("""{"template":"Platform","through":[[1,1],[1,1]]}""", "objects.through: expected two points")]
    [InlineData("""{"template":"Platform","from":[1,1],"to":[2,2],"angle":5}""", "objects.angle: needs a count")]
    [InlineData("""{"template":"Gem","from":[1,1],"to":[9,2]}""", "objects: a Gem is no surface")]
    public void ABrokenLineIsNamedWithItsField(string line, string message)
    {
        var error = Assert.Throws<LevelFileException>(() => Read(line));

        // The helper puts the object on the third line of the file it builds, so the number proves
        // that the error points at that line and not at the whole file.
        Assert.StartsWith("level.json:3: ", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void TheGameLoadsAShippedLevelByItsSceneName()
    {
        using var host = new HeadlessHost().Start(new QuirkvatGame { StartScene = "RollMe" });

        // Starting the host does not mean that the level is there yet; the preview controller's
        // presence shows that its scene has loaded.
        host.RunUntil(() => Stage.Find<PreviewController>() is not null);

        Assert.Equal((1, 3), (Stage.Require<GenerateMyLevel>().level, Stage.FindAllTagged(Tags.Skill).Count));
    }

    [Fact]
    public void ALevelWithoutAGoalCanBeDrawnButNotPlayed()
    {
        using var shop = new Workshop()
            .Write("level.json", LevelWith("""{"template":"Start","at":[3,6]}"""))
            .Write("fast.route", "right");

        // Drawing comes first and must work on the same file that run then refuses, since a level
        // in progress may still lack its goal.
        shop.Do("picture", "-o", shop.Level.PathOf("early.png"), "--size", "200");
        var (code, output) = shop.Run("run", "--route", "fast");

        Assert.Equal(Tool.BadInput, code);
        Assert.Contains("needs one Start and one Goal", output);
    }

    [Fact]
    public void SavingChangesNothingAndAnEditOnlyItsOwnLines()
    {
        // The odd spacing, the number forms 1.50 and 2e0 and the umlaut would be lost if saving
        // wrote the parsed values out afresh.
        string text = LevelWith("""  { "template" : "Gem", "at":[1.50, 2e0], "note":"für später" }""");
        using var shop = new Workshop().Write("level.json", text);

        shop.Level.Load().Save();
        Assert.Equal(text, shop.Text);

        // Without --at the point goes to 20,15. The second call checks that a position starting
        // with a minus sign is taken as a value and not as an option.
        shop.Do("add-point");
        shop.Do("add-point", "--at", "-2.5,7");
        // Everything before the last closing bracket must be untouched, down to the spaces.
        Assert.StartsWith(text[..text.LastIndexOf(']')], shop.Text);
        Assert.Equal(
            [("IntroPoint0", new Vector2(20, 15)), ("IntroPoint1", new Vector2(-2.5f, 7))],
            new LevelReader(shop.Level.Load()).Rig.StartHandler.handlerPoints.Select(point =>
                (point.Name, point.Position)
            )
        );
    }

    /// <summary>
    /// The four numbers are the ends that the surface must reach. For the arc, 180 degrees at
    /// radius 4 around 10,10 is 6,10, and 450 degrees is a full turn plus 90, which ends at 10,14.
    /// </summary>
    [Theory]
    [InlineData(""" "from":[2,3],"to":[10,7] """, 2, 3, 10, 7)]
    [InlineData(""" "through":[[0,9,0],[8,5],[16,9],[20,14,120]],"thickness":2 """, 0, 9, 20, 14)]
    [InlineData(""" "around":[10,10],"radius":4,"angles":[180,450] """, 6, 10, 10, 14)]
    public void ASurfaceFollowsItsTrailWithoutStepsOrKinks(string trail, float x0, float y0, float x1, float y1)
    {
        var pieces = Read($$"""{"template":"Platform",{{trail}}}""").Contents.Children;

        // Follows the upper edge from piece to piece: the top left corner of a piece must meet the
        // top right corner of the one before, within a thousandth of a unit. A step or a gap
        // anywhere breaks the chain.
        var reached = new Vector2(x0, y0);
        foreach (var piece in pieces)
        {
            var extents = piece.Get<BoxCollider>().Size / 2;
            Assert.True(Vector2.Distance(reached, piece.ToWorld(extents with { X = -extents.X })) < 1e-3f);
            reached = piece.ToWorld(extents);
        }
        Assert.True(Vector2.Distance(reached, new Vector2(x1, y1)) < 1e-3f);
        // Pieces that meet may still form a kink, so the turn from one to the next is limited to
        // 6.
        Assert.All(
            pieces.Zip(pieces.Skip(1)),
            joint => Assert.InRange(joint.First.Right.AngleTo(joint.Second.Right), 0, 6)
        );
    }

    [Fact]
    public void TheBallRollsThroughADipWithoutABumpAndTakesTheGemsAlongIt()
    {
        var run = Play(
            """
            {"template":"Platform","name":"dip","through":[[0,14],[8,9],[20,4],[40,9]]},
            {"template":"Gem","along":"dip","count":6,"span":[0.2,0.8],"lift":0.6},
            {"template":"Start","at":[2,14.5]},
            {"template":"Goal","at":[37,9]}
            """,
            "right"
        );

        Assert.Equal((true, 6), (run.Won, run.Gems));
        // The first stretch is left out because the ball starts above the surface and has to
        // settle; past x = 10 it may not leave the ground for a single moment.
        Assert.All(
            run.Moments.Where(moment => moment.Seen.Position.X > 10),
            moment => Assert.True(moment.Seen.Grounded)
        );
        // Hits in the first half second belong to the landing after the start, so later ones are
        // what would betray a bump between pieces.
        Assert.DoesNotContain(
            run.Incidents,
            incident => incident.What.StartsWith("hits") && incident.At.Seen.Time > 0.5f
        );
    }
}
