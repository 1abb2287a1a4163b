/*
 * Turns a parsed level file into scene objects. The constructor does the work in a fixed order:
 * boundary, theme and seed give the rig, the object lines are made beneath the rig's Contents, and
 * then the settings and intro points are filled in through the FieldReader that the ObjectReader
 * owns. Later steps use what earlier ones made, so the order matters. Input that breaks a rule
 * ends in an exception raised from the item at fault. Playable builds a level the same way and
 * then checks its Start and Goal.
 */
namespace Quirkvat.Scenes;

/// <summary>Builds the scene that a level file describes. Until it is loaded, the tools may edit it.</summary>
public sealed class LevelReader
{
    private const string Boundary = "boundary";
    private const string Theme = "theme";
    private const string Seed = "seed";
    private const string Song = "song";
    private const string Note = "note";

    /// <summary>
    /// Short keys of the file and the LevelManager fields they set. This must stay above Keys,
    /// whose initialiser reads it, because static fields are set in the order they are written.
    /// </summary>
    private static readonly Dictionary<string, string> ManagerFields = new()
    {
        ["gold"] = nameof(LevelManager.goldTimeLimit),
        ["silver"] = nameof(LevelManager.silverTimeLimit),
        ["bronze"] = nameof(LevelManager.bronzeTimeLimit),
        ["chances"] = nameof(LevelManager.playerLives),
    };

    /// <summary>
    /// Root keys that do not name a component. A new root key has to be added here, or ReadSettings
    /// takes it for a component and refuses it.
    /// </summary>
    private static readonly string[] Keys =
    [
        Note,
        .. ManagerFields.Keys,
        Song,
        Theme,
        Seed,
        Boundary,
        LevelFile.Intro,
        LevelFile.Mappings,
        LevelFile.Objects,
        LevelFile.Generated,
    ];

    public LevelReader(LevelFile file)
    {
        var root = file.Root;
        var theme = root[Theme] is { } name
            ? FieldReader.Choose(name, Theme, Enum.GetValues<LabTheme>().ToDictionary(known => $"{known}"))
            : default;
        Rig = new LevelRig(ReadBoundary(root.Required(Boundary)), theme, root[Seed]?.Whole ?? 0);
        // One reader gets both lists, so a line in either can name one in the other. Generated
        // objects come first in Made.
        Objects = new ObjectReader(
            [.. file.Entries(LevelFile.Generated), .. file.Entries(LevelFile.Objects)],
            Contents
        );
        ReadSettings(root);
        Roots = [.. Rig.Objects, .. file.Entries(LevelFile.Intro).Select(ReadIntroPoint)];
    }

    public LevelRig Rig { get; }

    public ObjectReader Objects { get; }

    /// <summary>The parent of the generated and the hand-placed objects.</summary>
    public SceneObject Contents => Rig.Generator.Owner;

    public IReadOnlyList<SceneObject> Roots { get; }

    /// <summary>The roots of a level that has all that it takes to be played.</summary>
    public static IReadOnlyList<SceneObject> Playable(LevelFile file)
    {
        // Made holds nested children too, so a Start inside another object counts. Two Starts and
        // one Goal give (2, 1), which throws.
        var level = new LevelReader(file);
        var items = level.Objects.Made.Select(made => made.Item).ToList();
        int starts = items.Count(item => item.TryGet<PlayerSpawner>() is { spawnerType: SpawnerType.PlayerStart });
        int goals = items.Count(item => item.Has<Goal>());
        return (starts, goals) == (1, 1)
            ? level.Roots
            : throw file.Root.Error($"a level needs one Start and one Goal, and this has {starts} and {goals}");
    }

    /// <summary>
    /// Low must be strictly less than high on both axes: [[0, 0], [20, 10]] passes, but [[0, 0],
    /// [0, 10]] has no width and throws.
    /// </summary>
    private static Rect ReadBoundary(JsonItem corners) =>
        corners.Items is [{ IsList: true } low, var high] && low.Pair.X < high.Pair.X && low.Pair.Y < high.Pair.Y
            ? new Rect(low.Pair, high.Pair)
            : throw corners.Expected("[[left, bottom], [right, top]]");

    private void ReadSettings(JsonItem root)
    {
        var song = root.Required(Song);
        Rig.Manager.levelSong = AudioClip.Named($"music/{song.Text}");
        if (!File.Exists(Rig.Manager.levelSong.FilePath))
            throw song.NotAmong(
                Song,
                song.Text,
                Directory.GetFiles(Assets.PathOf("sound/music")).Select(Path.GetFileNameWithoutExtension).Order()!
            );

        foreach (var setting in root.Members)
        {
            // A short key sets a manager field and may not be negative, a known key is skipped,
            // and what remains must name a fixed component.
            if (ManagerFields.TryGetValue(setting.Key, out string? field))
                Objects.Fields.Set(
                    Rig.Manager,
                    field,
                    setting.Double >= 0 ? setting : throw setting.Expected("0 or more")
                );
            else if (!Keys.Contains(setting.Key))
                Objects.Fields.Fill(FixedComponent(setting), setting.Members);
        }
    }

    private Component FixedComponent(JsonItem setting)
    {
        Component[] all = [Rig.Manager, Rig.Behaviors, Rig.Camera, Rig.StartHandler];
        return all.FirstOrDefault(component => component.GetType().Name == setting.Key)
            ?? throw setting.NotAmong(
                "setting",
                setting.Key,
                Keys.Concat(all.Select(component => component.GetType().Name))
            );
    }

    private SceneObject ReadIntroPoint(JsonItem entry)
    {
        // The "at" key places the point itself, so it is kept out of the fields that are filled on
        // the component.
        var point = Rig.StartHandler.AddNewPoint().At(entry.Required("at").Pair);
        Objects.Fields.Fill(point.Get<StartHandlerPoint>(), entry.Members.Where(member => member.Key != "at"));
        return point;
    }
}
