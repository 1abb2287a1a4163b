/*
 * Turns JSON members into values of whatever type a field or property declares, using reflection.
 * Fill passes each member to Set, which finds the target by name and has Read convert the value;
 * Read calls itself through ReadList and returns to Fill for nested objects. Mistakes are thrown
 * as errors of the JsonItem concerned, so they carry its place. Nothing is rolled back: members
 * set before a failure stay set.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quirkvat.Scenes;

/// <summary>Sets the public fields and properties of anything from the members of a JSON object.</summary>
/// <param name="objectNamed">Finds the object of the level that a text names.</param>
public sealed class FieldReader(Func<JsonItem, SceneObject>? objectNamed = null)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// FieldWriter.Differences lists fields through this as well, so a change here alters what gets
    /// written.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(Public).Where(field => !field.Name.StartsWith('_'));

    public void Fill(object target, IEnumerable<JsonItem> members)
    {
        foreach (var member in members)
            Set(target, member.Key, member);
    }

    /// <summary>
    /// A field wins over a property, and a property needs a public setter. The present value is
    /// fetched first, so a property's getter runs too, because Read may fill that object instead of
    /// replacing it.
    /// </summary>
    public void Set(object target, string name, JsonItem value)
    {
        var type = target.GetType();
        if (type.GetField(name, Public) is { } field)
            field.SetValue(target, Read(value, field.FieldType, field.GetValue(target)));
        else if (type.GetProperty(name, Public) is { SetMethod.IsPublic: true } property)
            property.SetValue(target, Read(value, property.PropertyType, property.GetValue(target)));
        else
        {
            var properties = type.GetProperties(Public).Where(known => known is { SetMethod.IsPublic: true });
            throw value.NotAmong(
                "field",
                name,
                FieldsOf(type).Concat<MemberInfo>(properties).Select(known => known.Name)
            );
        }
    }

    public static T Choose<T>(JsonItem name, string what, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(name.Text, out var found) ? found : throw name.NotAmong(what, name.Text, table.Keys);

    /// <summary>
    /// Six digits are padded with FF, so "#7BE338" becomes 7BE338FF: the upper 24 bits are the
    /// colour and the last byte gives alpha 255 / 255 = 1. With "#7BE33880" alpha is 128 / 255,
    /// about 0.5.
    /// </summary>
    public static Color ReadColor(JsonItem value) =>
        value.Text is ['#', .. { Length: 6 or 8 } digits]
        && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Color.Hex((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f)
            : throw value.Expected("a colour, as in \"#7BE338\"");

    /// <summary>
    /// Returns the bare name, not the path; looking for the file here lets a misspelt name be
    /// blamed on its line.
    /// </summary>
    private static string AssetName(JsonItem value, string folder, string ending) =>
        File.Exists(Assets.PathOf(Path.Combine(folder, value.Text + ending)))
            ? value.Text
            : throw value.Error($"there is no assets/{folder}/{value.Text}{ending}");

    private object? Read(JsonItem value, Type type, object? present)
    {
        if (value.IsNull && type == typeof(Sprite))
            return null;
        // A nullable type is read as the type it wraps.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            // IsDefined accepts exact names only, whereas Parse alone would also take a number in
            // quotes such as "3".
            return Enum.IsDefined(type, value.Text)
                ? Enum.Parse(type, value.Text)
                : throw value.NotAmong("value", value.Text, Enum.GetNames(type));
        }
        // The order matters: strings, sprites and lists must be matched before the general class
        // case. A list is therefore replaced whole, while another object that is already present
        // is filled in place.
        return type switch
        {
            _ when type == typeof(float) => value.Number,
            _ when type == typeof(double) => value.Double,
            _ when type == typeof(int) => value.Whole,
            _ when type == typeof(bool) => value.Flag,
            _ when type == typeof(string) => value.Text,
            _ when type == typeof(Vector2) => value.Pair,
            _ when type == typeof(Color) => ReadColor(value),
            _ when type == typeof(Sprite) => Sprite.Named(AssetName(value, "art", ".svg")),
            _ when type == typeof(AudioClip) => AudioClip.Named(AssetName(value, "sound", ".ogg")),
            _ when type.IsAssignableTo(typeof(SceneElement)) && objectNamed is not null => ReadReference(value, type),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(value, type),
            _ when type.IsClass && present is not (null or Delegate) => Filled(present, value),
            _ => throw value.Error("cannot be set in a level file"),
        };
    }

    /// <summary>
    /// Members that the JSON leaves out keep their present values.
    /// </summary>
    private object Filled(object record, JsonItem value)
    {
        Fill(record, value.Members);
        return record;
    }

    /// <summary>
    /// The named object itself is preferred if it has the wanted type; otherwise the first matching
    /// component in its tree is taken.
    /// </summary>
    private SceneElement ReadReference(JsonItem name, Type type) =>
        objectNamed!(name) is var found && type.IsInstanceOfType(found)
            ? found
            : found.AllInTree<Component>().FirstOrDefault(type.IsInstanceOfType)
                ?? throw name.Error($"\"{name.Text}\" has no {type.Name}");

    /// <summary>
    /// Items are read with no present value, so an item type that only the fill-in-place case could
    /// handle is refused.
    /// </summary>
    private object ReadList(JsonItem value, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, value.Items.Count);
        foreach (var (index, item) in value.Items.Index())
            items.SetValue(Read(item, itemType, null), index);
        return type.IsArray ? items : Activator.CreateInstance(type, items)!;
    }
}
