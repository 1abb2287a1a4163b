using System.Text.Json.Nodes;

namespace Quirkvat.Scenes;

/// <summary>Spells values as <see cref="FieldReader"/> reads them.</summary>
public static class FieldWriter
{
    private const int Decimals = 4;

    /// <summary>The public fields in which a thing differs from a baseline of its type.</summary>
    public static IEnumerable<(string Name, JsonNode Value)> Differences(object thing, object baseline)
    {
        foreach (var field in FieldReader.FieldsOf(thing.GetType()))
        {
            var value = Spell(field.GetValue(thing));
            if (value is not null && !JsonNode.DeepEquals(value, Spell(field.GetValue(baseline))))
                yield return (field.Name, value);
        }
    }

    /// <summary>Null for what a level file does not spell out, such as references within a template.</summary>
    public static JsonNode? Spell(object? value) =>
        value switch
        {
            // Adding zero turns -0 into 0.
            float or double => Math.Round(Convert.ToDouble(value), Decimals) + 0.0,
            int number => number,
            bool flag => flag,
            string or Enum or Sprite or AudioClip => value.ToString(),
            Vector2 pair => new JsonArray(Spell(pair.X), Spell(pair.Y)),
            Color color => Spell(color),
            _ => null,
        };

    public static string Spell(Color color)
    {
        var (red, green, blue, alpha) = color.ToBytes();
        return $"#{red:X2}{green:X2}{blue:X2}" + (alpha < 255 ? $"{alpha:X2}" : "");
    }
}
