namespace Quirkvat.Scenes;

/// <summary>Reads a level's colour mappings, each as what differs from a new one.</summary>
public static class MappingReader
{
    /// <summary>The key of the character that stands for a mapping in a grid.</summary>
    public const string Symbol = "symbol";

    public static ColorToPrefab New() =>
        new(LevelTemplates.All["Gem"], PlayerTemplates.Player, LevelTemplates.All["Breakable"]);

    public static List<ColorToPrefab> Read(LevelFile file)
    {
        List<ColorToPrefab> mappings = [];
        foreach (var entry in file.Entries(LevelFile.Mappings))
        {
            var color = entry.Required(nameof(ColorToPrefab.color));
            var mapping = New();
            new FieldReader().Fill(mapping, entry.Members.Where(member => member.Key != Symbol));
            if (mappings.Exists(earlier => earlier.Matches(mapping.color)))
                throw color.Error("an earlier mapping has this colour");
            mappings.Add(mapping);
        }
        return mappings;
    }
}
