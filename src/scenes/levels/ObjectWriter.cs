/*
 * Turns scene objects back into level lines by writing only what differs from a baseline object.
 * Describe starts a new line and compares with a fresh copy of the template; Amend parses an
 * existing line and compares with the object that line makes. Both leave tags and component fields
 * to AddDifferences, which edits the JSON entry in place and reports whether it changed.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quirkvat.Scenes;

/// <summary>Writes objects as the lines that <see cref="ObjectReader"/> reads.</summary>
public static class ObjectWriter
{
    private static readonly JsonSerializerOptions OneLine = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToLine(this JsonObject entry) => entry.ToJsonString(OneLine);

    /// <summary>The line of a new object that was made from a template. What dressing derives is left out.</summary>
    public static string Describe(SceneObject item, string template)
    {
        var baseline = LevelTemplates.All[template]();
        var entry = new JsonObject
        {
            [ObjectReader.TemplateKey] = template,
            [ObjectReader.NameKey] = item.Name,
            ["at"] = FieldWriter.Spell(item.LocalPosition),
        };
        if (item.TryGet<BoxCollider>()?.Size is { } size && size != baseline.Get<BoxCollider>().Size)
        {
            // The baseline gets the same size, so that AddDifferences does not write platformSize
            // a second time as a changed field.
            entry["size"] = FieldWriter.Spell(size);
            baseline.Get<PlatformBehaviorAgent>().platformSize = size;
        }
        // Left out at 0, which is what the reader assumes without the key.
        if (item.LocalRotation != 0)
            entry["angle"] = FieldWriter.Spell(item.LocalRotation);
        AddDifferences(entry, item, baseline);
        return entry.ToLine();
    }

    /// <summary>A line with what has changed about its object, or the same text if nothing has.</summary>
    /// <param name="baseline">The object as the line makes it.</param>
    public static string Amend(string line, SceneObject item, SceneObject baseline)
    {
        var entry = JsonNode.Parse(line)!.AsObject();
        // An unchanged object returns the very text it came with, spacing included; any change
        // writes the whole line afresh.
        return AddDifferences(entry, item, baseline) ? entry.ToLine() : line;
    }

    private static bool AddDifferences(JsonObject entry, SceneObject item, SceneObject baseline)
    {
        // Compared at the end, so writing a value that the entry already had does not count as a
        // change.
        var before = entry.DeepClone();
        if (item.Tag != baseline.Tag)
            entry["tag"] = item.Tag;

        // The sprite manager sits on a child, so it is added to the object's own components.
        // OfType drops the null when there is none.
        var sprites = item.Child(Tags.SpritesChild)?.TryGet<PlatformSpriteManager>();
        foreach (
            var component in item
                .Components.Append(sprites)
                .OfType<Component>()
                .Where(component => component is not Body)
        )
        {
            string name = component.GetType().Name;
            var original = ObjectReader.ComponentNamed(baseline, name);
            // A component that the baseline lacks gets an entry even if all its fields have their
            // defaults, because the key alone makes the reader add it.
            if (original is null)
                entry[name] = new JsonObject();
            foreach (
                var (field, value) in FieldWriter.Differences(
                    component,
                    original ?? Activator.CreateInstance(component.GetType())!
                )
            )
                (entry[name] ??= new JsonObject())[field] = value;
        }
        return !JsonNode.DeepEquals(entry, before);
    }
}
