namespace Quirkvat.LevelTool;

/// <summary>The characters of a level's grid: those of its own mappings, and the standard ones that it may adopt.</summary>
public sealed class Legend
{
    private readonly Dictionary<char, Color> _colors = [];

    public Legend(LevelFile file)
    {
        File = file;
        foreach (var entry in file.Entries(LevelFile.Mappings))
        {
            if (entry[MappingReader.Symbol] is not { } symbol)
                continue;
            if (
                symbol.Text is not [var character]
                || !Grid.IsSymbol(character)
                || !_colors.TryAdd(character, ColorOf(entry))
            )
                throw symbol.Expected("one character that no other mapping has, and none of . ? ; |");
        }
    }

    /// <summary>The level's file, with the mappings that have been adopted.</summary>
    public LevelFile File { get; private set; }

    /// <summary>The colour of a character. A standard one that the level lacks is added to its mappings.</summary>
    public Color? Adopt(char symbol)
    {
        if (_colors.TryGetValue(symbol, out var color))
            return color;
        if (StandardMappings.LineFor(symbol) is not { } line)
            return null;
        File = File.Appending(LevelFile.Mappings, line);
        return _colors[symbol] = ColorOf(File.Entries(LevelFile.Mappings)[^1]);
    }

    public char? SymbolOf(Color pixel) =>
        _colors.Where(known => known.Value == pixel.WithAlpha(1)).Select(known => (char?)known.Key).FirstOrDefault();

    private static Color ColorOf(JsonItem mapping) =>
        FieldReader.ReadColor(mapping.Required(nameof(ColorToPrefab.color))).WithAlpha(1);
}
