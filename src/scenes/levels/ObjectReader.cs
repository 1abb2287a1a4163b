/*
 * Builds scene objects from level lines in three passes, all run by the constructor. Place makes
 * every object, children included, and records it in _made with its line. Fill then sets component
 * fields, which may refer to any object by name because all of them exist by now. Finish dresses
 * the objects last, when their fields are known. Fields stays usable afterwards, so other settings
 * can refer to the same objects.
 */
namespace Quirkvat.Scenes;

/// <summary>Makes objects from the lines of a level file: a template, a place, and the fields that differ.</summary>
public sealed class ObjectReader
{
    public const string TemplateKey = "template";
    public const string NameKey = "name";

    private const string ChildrenKey = "children";
    private const string NoteKey = "note";

    /// <summary>
    /// Keys a line may have besides component names. Place throws on any other, so a misspelt key
    /// is reported instead of ignored.
    /// </summary>
    private static readonly string[] Keys =
    [
        TemplateKey,
        NameKey,
        NoteKey,
        ChildrenKey,
        "tag",
        "active",
        "scale",
        .. Placement.Keys,
    ];

    /// <summary>
    /// Found by reflection on first use. Activator needs the public constructor without parameters,
    /// and DistinctBy keeps the first type of a name, since ToDictionary would throw on a second.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Type>> ComponentTypes = new(() =>
        typeof(LevelManager)
            .Assembly.GetExportedTypes()
            .Append(typeof(Body))
            .Where(type => type.IsSubclassOf(typeof(Component)) && type.GetConstructor([]) is not null)
            .DistinctBy(type => type.Name)
            .ToDictionary(type => type.Name)
    );

    /// <summary>
    /// A parent is added before its children. A line with a count of 3 adds three pairs that share
    /// one Entry.
    /// </summary>
    private readonly List<(JsonItem Entry, SceneObject Item)> _made = [];
    /// <summary>
    /// Top-level lines only, so a trail can follow one of these but not a nested child.
    /// </summary>
    private readonly IReadOnlyList<JsonItem> _entries;

    /// <summary>Makes the objects of these lines under a parent. They may name each other in any order.</summary>
    public ObjectReader(IReadOnlyList<JsonItem> entries, SceneObject parent)
    {
        _entries = entries;
        // ObjectNamed reads _made when it is called, not now, so handing it over while the list is
        // still empty does no harm to lookups made after Place.
        Fields = new FieldReader(ObjectNamed);
        Place(entries, parent);
        foreach (var (entry, item) in _made)
            Fill(item, entry);
        foreach (var (entry, item) in _made)
            Finish(item, entry);
    }

    /// <summary>Every object with its line, in the order of the file.</summary>
    public IReadOnlyList<(JsonItem Entry, SceneObject Item)> Made => _made;

    public FieldReader Fields { get; }

    /// <summary>The first component of that type on an object or below it, if any.</summary>
    public static Component? ComponentNamed(SceneObject item, string name) =>
        item.AllInTree<Component>().FirstOrDefault(component => component.GetType().Name == name);

    // A capital begins the name of a component.
    public static IEnumerable<JsonItem> ComponentsIn(JsonItem entry) =>
        entry.Members.Where(member => member.Key is [>= 'A' and <= 'Z', ..]);

    /// <summary>
    /// Adds the components that a line names and its template lacks. The search covers the whole
    /// tree of the object, so a component on a template's child is reused rather than added again
    /// at the top.
    /// </summary>
    private static void AddMissingComponents(SceneObject item, JsonItem entry)
    {
        foreach (var settings in ComponentsIn(entry).Where(settings => ComponentNamed(item, settings.Key) is null))
        {
            if (!ComponentTypes.Value.TryGetValue(settings.Key, out var type))
                throw settings.Error("there is no such component");
            if (type.IsSubclassOf(typeof(PlatformComponent)) && !item.Has<PlatformBehaviorAgent>())
                throw settings.Error("only a platform can have this");
            item.Add((Component)Activator.CreateInstance(type)!);
        }
        PlatformBehaviours.Equip(item);
    }

    private void Place(IReadOnlyList<JsonItem> entries, SceneObject parent)
    {
        // A line with nothing but a note is a remark for readers of the file and makes no object.
        foreach (var entry in entries.Where(entry => entry.Members is not [{ Key: NoteKey }]))
        {
            if (
                entry.Members.Except(ComponentsIn(entry)).FirstOrDefault(member => !Keys.Contains(member.Key)) is
                { } odd
            )
                throw odd.NotAmong("key", odd.Key, [.. Keys, "and the names of components"]);

            var pieces = Placement.Read(entry, EntryNamed).ConvertAll(placement => Make(entry, placement, parent));
            // A trail without a count gives surface pieces. Two or more of them, if they are
            // platforms and not capsules, are joined into one curve; a straight trail has a single
            // piece and stays as it is.
            if (
                entry["count"] is null
                && pieces is [_, _, ..]
                && pieces[0].TryGet<PlatformBehaviorAgent>() is { IsCapsule: false }
            )
                CurvePiece.Join(pieces);
        }
    }

    /// <summary>
    /// Makes one object for one placement, then its children below it. Children are made anew for
    /// each copy: a count of 3 with two single children gives 3 + 6 = 9 objects.
    /// </summary>
    private SceneObject Make(JsonItem entry, Placement placement, SceneObject parent)
    {
        var template = entry.Required(TemplateKey);
        var item = FieldReader.Choose(template, "template", LevelTemplates.All).Spawn(parent);
        item.At(placement.At).Turned(placement.Angle).Named(entry[NameKey]?.Text ?? template.Text);
        if (placement.IsSurface && !item.Has<PlatformBehaviorAgent>())
            throw entry.Error($"a {template.Text} is no surface: give it a count along its trail");
        if (placement.Size is { } size && !LevelTemplates.TryResize(item, size))
            throw entry.Error($"a {template.Text} has no size: give it a scale");
        item.Scale = entry["scale"]?.Size ?? item.Scale;
        item.Active = entry["active"]?.Flag ?? item.Active;
        // Done before the children are placed, so that a component on a child from the file is not
        // mistaken for the parent's own.
        AddMissingComponents(item, entry);
        _made.Add((entry, item));
        Place(entry[ChildrenKey]?.Items ?? [], item);
        return item;
    }

    private void Fill(SceneObject item, JsonItem entry)
    {
        // AddMissingComponents has already seen to it that each named component is there, hence
        // the lookup without a null check.
        foreach (var settings in ComponentsIn(entry))
            Fields.Fill(ComponentNamed(item, settings.Key)!, settings.Members);
    }

    private void Finish(SceneObject item, JsonItem entry)
    {
        // The tag is set after dressing, so the line has the last word; without a "tag" key the
        // object keeps the one it has.
        item.Dressed().Edited();
        item.Tag = entry["tag"]?.Text ?? item.Tag;

        // What the author says of the look goes before what is derived.
        if (
            entry[nameof(PlatformSpriteManager)] is { } look
            && item.TryGet<PlatformBehaviorAgent>()?.spriteManager is { } sprites
        )
        {
            Fields.Fill(sprites, look.Members);
            PlatformDressing.Redraw(item.Get<PlatformBehaviorAgent>());
        }
    }

    /// <summary>
    /// Searches lines, not objects, because it runs while objects are still being made. A line that
    /// makes many copies counts once here, so its trail can be followed.
    /// </summary>
    private JsonItem EntryNamed(JsonItem name) =>
        Only(name, _entries.Where(entry => entry[NameKey]?.Text == name.Text));

    /// <summary>
    /// Searches made objects, children included. A named line with a count of 3 matches three
    /// times, so a reference to it throws as ambiguous.
    /// </summary>
    private SceneObject ObjectNamed(JsonItem name) =>
        Only(name, _made.Where(made => made.Entry[NameKey]?.Text == name.Text).Select(made => made.Item));

    private static T Only<T>(JsonItem name, IEnumerable<T> named) =>
        named.ToList() switch
        {
            [var only] => only,
            [] => throw name.Error($"no object is named \"{name.Text}\""),
            _ => throw name.Error($"several objects are named \"{name.Text}\""),
        };
}
