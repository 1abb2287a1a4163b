/*
 * Tests the repair of levels in two ways: by calling the fix classes on objects in memory, and by
 * running the repair command on a level file and judging its output and the text it leaves behind.
 * The command tests share the level in _shop, which Repair changes on disk and Sprites reads back.
 * xUnit makes a new instance of the class for each test case, so a case begins with the level
 * built from Objects, and Dispose removes its folder afterwards.
 */
using static Quirkvat.Managers.PlatformSpriteManager;
using static Quirkvat.PlatformBehavior.utility.fix.PlatformTools;

namespace Quirkvat.LevelTool.Tests;

public sealed class RepairTests : IDisposable
{
    /// <summary>
    /// The order here is part of the test: the expected names are compared in sequence, so swapping
    /// Gem and Coin would break the "Gem Coin" row. Gem also serves the repairs below as an object
    /// that several fixes have to skip.
    /// </summary>
    private const string Objects = """
        {"template":"Platform","size":[4,1]}, {"template":"Ice","size":[4,1],"angle":90}, {"template":"Rotator","size":[4,1]},
        {"template":"Sticky"}, {"template":"Launcher"}, {"template":"Saw"}, {"template":"Door"}, {"template":"Magnet"},
        {"template":"Breakable"}, {"template":"Glass"}, {"template":"Gem"}, {"template":"Coin"}, {"template":"Start"}
        """;

    private readonly Workshop _shop = new Workshop().Write("level.json", Workshop.LevelWith(Objects));

    /// <summary>
    /// Loads the level again on every access, so an assertion made after a repair sees what was
    /// saved and not objects kept from before.
    /// </summary>
    private IEnumerable<PlatformSpriteManager> Sprites =>
        new LevelReader(_shop.Level.Load()).Contents.AllInTree<PlatformSpriteManager>();

    public void Dispose() => _shop.Dispose();

    [Theory]
    [InlineData(LevelObjectType.AllPlatforms, "Platform Ice Rotator Sticky Launcher Saw Door Magnet Breakable Glass")]
    [InlineData(LevelObjectType.DefaultPlatforms, "Platform Ice")]
    [InlineData(LevelObjectType.RotatingPlatforms, "Rotator")]
    [InlineData(LevelObjectType.StickyPlatforms, "Sticky")]
    [InlineData(LevelObjectType.LauncherPlatforms, "Launcher")]
    [InlineData(LevelObjectType.HazardPlatforms, "Saw")]
    [InlineData(LevelObjectType.DoorPlatforms, "Door")]
    [InlineData(LevelObjectType.MagneticPlatforms, "Magnet")]
    [InlineData(LevelObjectType.BreakawayPlatforms, "Breakable")]
    [InlineData(LevelObjectType.DisappearingPlatforms, "Glass")]
    [InlineData(LevelObjectType.Pickups, "Gem Coin")]
    [InlineData(LevelObjectType.Spawners, "Start")]
    public void EachKindCollectsItsObjects(LevelObjectType kind, string names)
    {
        var tools = Workshop
            .Read(Objects)
            .Contents.Add(new PlatformTools { fixScripts = new(""), objectsToFix = kind });

        tools.PullPlatforms();

        Assert.Equal(names.Split(' '), tools.platformsToFix.Select(item => item.Name));
    }

    /// <summary>
    /// The last column says whether the first run alters the level file. A message alone does not
    /// imply that: the tag row expects "Updated PlayerSpawner Tag" and yet an unchanged text.
    /// </summary>
    [Theory]
    [InlineData("UpdateSprites", "Sprite Manager object not found.", false)]
    [InlineData("EnableCustomColors", "Sprite Manager object not found.", true)]
    [InlineData("DisableCustomColors", "Sprite Manager object not found.", false)]
    [InlineData("FixAddSpriteHandlers", "Skipped Gem: it has no", false)]
    [InlineData("FixAddPlatformEffects", "Skipped Gem: it has no", false)]
    [InlineData("FixUpdatePlatformTags", "Updated PlayerSpawner Tag", false)]
    [InlineData("FixQuickSpriteFormatting", "Skipped Gem: it has no", true)]
    [InlineData("FixPullSpritesInfo", "Skipped an object", true)]
    [InlineData("FixAddPlatformAnimator", "Skipped Gem: it has no", false)]
    public void ARepairOfEverythingSkipsWhatItCannotMendAndNeedsNoSecondRun(string fix, string message, bool changes)
    {
        string before = _shop.Text;

        Assert.Contains(message, Repair("AllObjects", fix));
        string once = _shop.Text;
        Repair("AllObjects", fix);

        // Two checks in one comparison: the first run changed the text exactly when the row says
        // so, and the second run left the text as the first had made it.
        Assert.Equal((changes, once), (once != before, _shop.Text));
    }

    [Fact]
    public void RepairsAreThereWhenTheLevelIsReadAgain()
    {
        // The two repairs are separate runs, so the second has to keep what the first wrote.
        // Single then fails on no match as well as on two, which shows that the other objects were
        // left alone.
        Repair("StickyPlatforms", "EnableCustomColors");
        Repair("AllPlatforms", "FixQuickSpriteFormatting");

        Assert.Equal("Sticky", Sprites.Single(sprites => sprites.showCustomColor).Owner.Parent!.Name);
        Assert.Equal(
            "Platform",
            Sprites.Single(sprites => sprites.spriteType == PlatformSpriteType.BasePlusTop).Owner.Parent!.Name
        );

        Repair("StickyPlatforms", "DisableCustomColors");
        Assert.DoesNotContain(Sprites, sprites => sprites.showCustomColor);
    }

    [Fact]
    public void AWrongTagIsMendedAndAnEmptyKindIsReported()
    {
        _shop.Write("level.json", Workshop.LevelWith("""{"template":"Goal","tag":"Platform"}"""));

        // The wrong tag is what makes the Goal count as a platform. Once it is mended and saved,
        // the same command finds no platform at all, which is why the second run gives the other
        // message.
        Assert.Equal("Updated Goal Tag\n", Repair("AllPlatforms", "FixUpdatePlatformTags"));
        Assert.Equal(
            "No objects of type AllPlatforms found.\nNo objects to fix.  Please pull objects before fixing.\n",
            Repair("AllPlatforms", "FixUpdatePlatformTags")
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlatformOfTheOldBuildGetsItsChildrenUnlessTheFixIsDisabled(bool disabled)
    {
        // Builds the old shape: the renderer sits on the platform itself, and the "sprites" and
        // "effects" children are gone.
        var old = PlatformTemplates.Box().With(new SpriteRenderer { Color = Hues.Gold });
        old.Child("sprites")!.Destroy();
        old.Child("effects")!.Destroy();

        new FixAddSpriteHandlers { spritesPrefab = PlatformTemplates.Sprites, disableScript = disabled }.Fix([old]);
        new FixAddPlatformEffects { effectsPrefab = PlatformTemplates.Effects, disableScript = disabled }.Fix([old]);
        // Takes the animator off the new child so that the next fix has one to add. With the fixes
        // disabled there is no such child, and the null-conditional calls here and below yield
        // null.
        old.Child("sprites")?.Get<Animator>().Destroy();
        new FixAddPlatformAnimator { animatorToAdd = PlatformTemplates.AnimatorFor }.Fix([old]);

        // Disabled, the old renderer stays and no effects child appears, giving (true, true);
        // otherwise both are false, and the renderer's gold must have moved into customColor.
        Assert.Equal((disabled, disabled), (old.Has<SpriteRenderer>(), old.Child("effects") is null));
        Assert.Equal(disabled ? null : Hues.Gold, old.Child("sprites")?.Get<PlatformSpriteManager>().customColor);
        Assert.Equal(disabled ? null : true, old.Child("sprites")?.Has<Animator>());
    }

    /// <summary>
    /// Do asserts that the command succeeds, so skipped objects or an empty kind must not make it
    /// fail.
    /// </summary>
    private string Repair(string kind, string fix) => _shop.Do("repair", "--objects", kind, "--fix", fix);
}
