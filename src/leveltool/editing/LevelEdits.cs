/*
 * Makes level files and entry lines by running the game's own components on objects read from a
 * level. GeneratedEntries runs the bitmap generator and describes what it made; AddPoint has the
 * intro handler create a point; Repair applies one fix to the platforms of a chosen kind. The
 * game's objects live only for the length of a call, and their results come back as text entries
 * or as a LevelFile for the caller to save.
 */
using System.Text.Json.Nodes;
using static Quirkvat.PlatformBehavior.utility.fix.PlatformTools;

namespace Quirkvat.LevelTool;

/// <summary>Runs the game's authoring operations on a level, and gives the file that results.</summary>
public static class LevelEdits
{
    /// <summary>A level with nothing in it, around a bitmap of this size.</summary>
    public static LevelFile Blank(string path, int width, int height) =>
        new(
            path,
            $$"""
            {
              "gold": 30,
              "silver": 45,
              "bronze": 60,
              "chances": 3,
              "song": "stroll",
              "theme": "Workshop",
              "boundary": [[0, 0], [{{width}}, {{height}}]],
              "intro": [],
              "mappings": [],
              "objects": []
            }

            """
        );

    /// <summary>
    /// Every child of platformParent must come from one of the Noting hooks, since the lookup in
    /// origins throws for an object that was not noted there.
    /// </summary>
    public static List<string> GeneratedEntries(LevelFile file, PixelMap map)
    {
        Dictionary<SceneObject, string> origins = [];
        var generator = new GenerateMyLevel
        {
            map = map,
            colorMappings = MappingReader.Read(file),
            platformParent = new SceneObject("Generated"),
            platformDefault = Noting("Platform"),
            roundPlatform = Noting("RoundPlatform"),
            slippery = shape => Noting(shape == PlatformType.Capsule ? "RoundIce" : "Ice"),
            goal = Noting("Goal"),
            spawner = type => Noting(type == SpawnerType.PlayerStart ? "Start" : "Checkpoint"),
            pickup = type => Noting(PickupTemplate(type)),
        };
        generator.GenerateLevel();
        return [.. generator.platformParent.Children.Select(item => ObjectWriter.Describe(item, origins[item]))];

        // Wraps a template so that each object it makes is remembered with the template's name.
        // The name is looked up when the hook is called, not when it is assigned, so an unknown
        // name fails only once the generator asks for it.
        Template Noting(string template) =>
            () =>
            {
                var item = LevelTemplates.All[template]();
                origins[item] = template;
                return item;
            };
    }

    public static LevelFile AddPoint(LevelFile file, Vector2? camera)
    {
        // The camera is placed before AddNewPoint runs, at the given position or, for null, at the
        // centre of the boundary. What is written is the position that the new point ended up
        // with.
        var rig = new LevelReader(file).Rig;
        rig.Camera.Owner.Position = camera ?? rig.Boundary.Bounds.Center;
        var point = rig.StartHandler.AddNewPoint();
        return file.Appending(LevelFile.Intro, new JsonObject { ["at"] = FieldWriter.Spell(point.Position) }.ToLine());
    }

    public static LevelFile Repair(LevelFile file, LevelObjectType kind, FixAction fix, TextWriter messages)
    {
        // The file is read twice: one copy is repaired, the other stays as it was, so that Amend
        // can compare each object before and after. The two are paired by position, which relies
        // on both readings making their objects in the same order.
        var (level, untouched) = (new LevelReader(file), new LevelReader(file));
        var tools = level.Contents.Add(
            new PlatformTools
            {
                fixScripts = FixScripts(),
                objectsToFix = kind,
                fixAction = fix,
            }
        );
        using (var host = new HeadlessHost().Start(new Workbench()))
        {
            // Pulling comes before applying, and the log is copied while the host is still
            // running.
            tools.PullPlatforms();
            tools.ApplyFix();
            host.LogLines.ForEach(messages.WriteLine);
        }

        // A line that makes many objects cannot tell them apart, so it follows its first.
        var repaired = level
            .Objects.Made.Zip(untouched.Objects.Made, (after, before) => (after.Entry, after.Item, Before: before.Item))
            .Where(made => tools.platformsToFix.Contains(made.Item))
            .DistinctBy(made => made.Entry);
        return file.Replacing(
            repaired.Select(made => (made.Entry, ObjectWriter.Amend(made.Entry.Json, made.Item, made.Before)))
        );
    }

    /// <summary>
    /// A name that begins with "Potion" has that word moved to its end: "PotionX" splits into ""
    /// and "X" and gives "XPotion". Any other name, such as "Gem", is used unchanged.
    /// </summary>
    private static string PickupTemplate(PickupType type) =>
        type switch
        {
            PickupType.Skill => "Atom",
            _ when $"{type}".Split("Potion") is ["", var behavior] => behavior + "Potion",
            _ => $"{type}",
        };

    private static SceneObject FixScripts()
    {
        // The formatting fix takes its sprites from a newly made box, which must have a sprite
        // manager.
        var steel = PlatformTemplates.Box().Get<PlatformBehaviorAgent>().spriteManager!;
        return new SceneObject(
            "FixScripts",
            new FixUpdateSprites(),
            new FixDisableCustomColors(),
            new FixAddSpriteHandlers { spritesPrefab = PlatformTemplates.Sprites },
            new FixAddPlatformEffects { effectsPrefab = PlatformTemplates.Effects },
            new FixUpdatePlatformTags(),
            new FixQuickSpriteFormatting { newBaseSprite = steel.baseSprite, newTopSprite = steel.topSprite },
            new FixPullSpritesInfo(),
            new FixAddPlatformAnimator { animatorToAdd = PlatformTemplates.AnimatorFor }
        );
    }

    /// <summary>A game without scenes, which gives the repairs a log to write to.</summary>
    private sealed class Workbench : IGame
    {
        public void Begin() { }

        public IEnumerable<SceneObject> BuildScene(string name) => [];

        public void End() { }
    }
}
