/*
 * Renders level templates and compares the pixels, to show that templates are visible, that
 * platform kinds can be told apart and that potions change the look of just the platforms they
 * affect. Exhibit builds a running level with the templates in a row, and Pixels moves the main
 * camera to one of them and draws a frame. Photograph turns such a frame into a hash for exact
 * comparison, while LooksDifferent compares raw bytes with a tolerance. The camera and the global
 * behaviours are shared state, so the order of the steps matters.
 */
using Quirkvat.Scenes;

namespace Quirkvat.Tests;

public sealed class LevelTemplateTests : IDisposable
{
    private const int FrameSize = 96;

    private static readonly Vector2 Bar = new(3, 1);

    private readonly GameFixture _game = new GameFixture().WithEmpty("Menu", "Preview");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTemplateShowsItselfAndLooksTheSameWhenDressedAgain()
    {
        string[] unseen = ["CameraZone", "IntroPoint"];
        string[] names = [.. LevelTemplates.All.Keys.Except(unseen).Where(name => !name.StartsWith("Tutorial"))];
        var things = Exhibit(names, size: null);
        _game.Host.RunFor(0.5f);
        // The things stand at height 0 and the camera sees three units up and down, so a picture
        // taken at height 40 holds none of them and serves as the empty reference.
        string nothing = Photograph(new Vector2(0, 40));
        Assert.All(things, thing => Assert.NotEqual(nothing, Photograph(thing.Position)));

        int objects = things.Sum(thing => thing.Tree().Count());
        var before = things.ConvertAll(thing => Photograph(thing.Position));
        things.ForEach(thing => thing.Dressed());
        Assert.All(names.Index(), thing => Assert.Equal(before[thing.Index], Photograph(things[thing.Index].Position)));
        // The objects are counted after a tick has followed the second dressing, so parts that it
        // piled on top of the first would raise the sum.
        _game.Host.Tick();
        Assert.Equal(objects, things.Sum(thing => thing.Tree().Count()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Round")]
    public void EveryKindOfPlatformHasALookOfItsOwn(string shape)
    {
        var platforms = Exhibit(Platforms(shape), Bar);
        Assert.Distinct(platforms.ConvertAll(platform => Photograph(platform.Position)));
    }

    [Theory]
    [InlineData(GlobalBehaviorType.Sticky)]
    [InlineData(GlobalBehaviorType.Magnetic)]
    [InlineData(GlobalBehaviorType.Launcher)]
    [InlineData(GlobalBehaviorType.Breakaway)]
    public void APotionShowsOnJustThePlatformsThatItChangesUntilItEnds(GlobalBehaviorType potion)
    {
        // A pool has no surface for a potion to act on.
        var platforms = Exhibit(
            [.. Platforms("").Concat(Platforms("Round")).Where(name => !name.EndsWith("Pool"))],
            Bar
        );
        var sober = Observe(potionIsOn: false);
        var changed = sober.Zip(Observe(potionIsOn: true)).ToList();

        // Without this the comparison below would also pass for a potion that changed no platform
        // at all.
        Assert.Contains(changed, pair => pair.First.Behaviors != pair.Second.Behaviors);
        // The look must change exactly where the number of enabled components does, so both a
        // missing coat and a needless one fail.
        Assert.All(
            changed,
            pair =>
                Assert.Equal(
                    pair.First.Behaviors != pair.Second.Behaviors,
                    LooksDifferent(pair.First.Look, pair.Second.Look)
                )
        );
        Assert.All(
            sober.Zip(Observe(potionIsOn: false)),
            pair => Assert.False(LooksDifferent(pair.First.Look, pair.Second.Look), pair.First.Name)
        );

        // Switches the potion, pauses, lets two ticks carry the change through, and then records
        // each platform's count of enabled components with its pixels. The count stands for the
        // behaviours in force; a swap of one component for another would leave it equal.
        List<(string Name, int Behaviors, byte[] Look)> Observe(bool potionIsOn)
        {
            Stage.Require<BehaviorManager>().SetGlobalBehavior(potion, potionIsOn);
            PauseManagement.Pause();
            _game.Host.Tick(2);
            return platforms.ConvertAll(platform =>
                (platform.Name, platform.Components.Count(part => part.Enabled), Pixels(platform.Position))
            );
        }
    }

    // Twins that are drawn at nearly one size share a raster, so what else is on show can shade an edge a little
    // differently. A coat or a crack that comes or goes changes some pixel by far more than that.
    private static bool LooksDifferent(byte[] one, byte[] other) =>
        one.Zip(other).Any(pair => Math.Abs(pair.First - pair.Second) > 48);

    [Fact]
    public void APotionDoesNotShowOnAPlatformThatItCannotMakeAct()
    {
        var wall = Exhibit(["Platform"], Bar)[0];
        // These values leave the three behaviours with nothing to do: a magnet that is not
        // activated, a launcher without power and a platform too strong to break. Switching them
        // on globally must then leave the picture identical to the last byte.
        wall.Get<Magnetic>().activated = false;
        wall.Get<Launcher>().power = 0;
        wall.Get<Breakaway>().platformStrength = 1e6f;
        PauseManagement.Pause();
        _game.Host.Tick(2);
        string sober = Photograph(wall.Position);

        foreach (
            var potion in new[]
            {
                GlobalBehaviorType.Magnetic,
                GlobalBehaviorType.Launcher,
                GlobalBehaviorType.Breakaway,
            }
        )
            Stage.Require<BehaviorManager>().SetGlobalBehavior(potion, true);
        _game.Host.Tick(2);
        Assert.Equal(sober, Photograph(wall.Position));
    }

    /// <summary>
    /// Picks the names that also exist with "Round" in front and puts the shape before them, so ""
    /// gives the plain kinds and "Round" their round twins in the same order.
    /// </summary>
    private static string[] Platforms(string shape) =>
        [
            .. LevelTemplates
                .All.Keys.Where(name => LevelTemplates.All.ContainsKey("Round" + name))
                .Select(name => shape + name),
        ];

    private static string Photograph(Vector2 place) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Pixels(place)));

    /// <summary>
    /// An orthographic size of 3 shows six units from top to bottom, and as many across on the
    /// square screen. Neighbours in the row are 16 units apart, so a bar three units wide is
    /// pictured alone.
    /// </summary>
    private static byte[] Pixels(Vector2 place)
    {
        (Camera.Main!.Owner.Position, Camera.Main.OrthographicSize) = (place, 3);
        using var frame = FrameFile.Draw(DrawParts.World);
        return frame.Bytes;
    }

    /// <summary>Sets things out in a row, in a level that runs but has neither a player nor a backdrop.</summary>
    private List<SceneObject> Exhibit(string[] names, Vector2? size)
    {
        var things = names.Select((name, i) => LevelTemplates.Make(name, new Vector2(16 * i, 0), size)).ToList();
        var rig = new LevelRig(Rect.Around(Vector2.Zero, new Vector2(2000, 100)));
        rig.Backdrop.Owner.Active = false;
        // The scene hands out the very objects that the caller gets back, so a test can change
        // them while the level runs. A Start is added at height -40, out of the pictures, unless
        // the names already include one.
        _game.Scenes["Exhibition"] = () =>
            [
                .. rig.Objects,
                .. things,
                .. names.Contains("Start") ? [] : new[] { LevelTemplates.Make("Start", new Vector2(0, -40)) },
            ];
        // The screen is made square once the game has started, and a tick after resuming lets the
        // level run before a test looks at it.
        _game.Start("Exhibition");
        Screen.Resize(FrameSize, FrameSize);
        PauseManagement.Resume();
        _game.Host.Tick();
        return things;
    }
}
