/*
 * Keeps a fixed table of grid symbols and turns a row of it into a JSON line for a level's
 * mappings. LineFor makes a sample object from the row's template, Imitating copies the sample's
 * settings into a new ColorToPrefab, and only what differs from a default mapping is written. A
 * change to a template therefore shows up in the lines made afterwards.
 */
using System.Text.Json.Nodes;

namespace Quirkvat.LevelTool;

/// <summary>The characters that every level's grid may use. Each makes what its template would make by hand.</summary>
public static class StandardMappings
{
    /// <summary>
    /// Symbols are case-sensitive: 's' is Sticky and 'S' is Start. Colours must differ between
    /// rows, because Legend finds a symbol by its colour and takes the first match. Adjust sets
    /// what the sample does not supply, as for '=', which shares its template with '#'.
    /// </summary>
    private static readonly Dictionary<char, (int Color, string Template, Action<ColorToPrefab>? Adjust)> Table = new()
    {
        ['#'] = (0x7F93B5, "Platform", null),
        ['='] = (0x46587A, "Platform", mapping => mapping.interruptSticky = true),
        ['s'] = (0x7BE338, "Sticky", null),
        ['l'] = (0x21ABE2, "Launcher", null),
        ['m'] = (0xB45CFF, "Magnet", null),
        ['g'] = (0xFFC21E, "Glass", null),
        ['b'] = (0xE39A62, "Breakable", null),
        ['i'] = (0xC8F4FF, "Ice", mapping => mapping.isSlippery = true),
        ['x'] = (0xFF3B4E, "Saw", null),
        ['~'] = (0x8A1C2B, "Pool", null),
        ['r'] = (0x5C6FFF, "Rotator", null),
        ['d'] = (0x9C6B1E, "Door", null),
        ['*'] = (0xFF4FA3, "Gem", null),
        ['A'] = (0xFFE14D, "Atom", null),
        ['$'] = (0xD9A400, "Coin", null),
        ['K'] = (0xFFF3B0, "Key", null),
        ['S'] = (0xFF8A3D, "Start", null),
        ['C'] = (0xFFFFFF, "Checkpoint", null),
        ['G'] = (0x3DFFD8, "Goal", null),
    };

    public static IEnumerable<char> Symbols => Table.Keys;

    /// <summary>A character's mapping as a line of a level file, if it is a standard one.</summary>
    public static string? LineFor(char symbol)
    {
        if (!Table.TryGetValue(symbol, out var row))
            return null;
        var mapping = Imitating(LevelTemplates.All[row.Template]());
        row.Adjust?.Invoke(mapping);

        var line = new JsonObject
        {
            [MappingReader.Symbol] = $"{symbol}",
            [nameof(mapping.color)] = FieldWriter.Spell(Color.Hex(row.Color)),
            [nameof(mapping.platformName)] = row.Template,
        };
        // The baseline comes from the same MappingReader.New that Imitating starts from, so a
        // setting the sample leaves alone produces no output.
        var usual = MappingReader.New();
        foreach (var (name, value) in FieldWriter.Differences(mapping, usual))
            line[name] = value;
        // Nested records are compared field by field against the baseline's. Their JSON object is
        // created at the first difference, so an unchanged record leaves no key in the line.
        foreach (
            var record in FieldReader
                .FieldsOf(typeof(ColorToPrefab))
                .Where(field => field.FieldType.Namespace == typeof(CommonProperties).Namespace)
        )
        {
            if (record.GetValue(mapping) is not { } given)
                continue;
            foreach (var (name, value) in FieldWriter.Differences(given, record.GetValue(usual)!))
                (line[record.Name] ??= new JsonObject())[name] = value;
        }
        return line.ToLine();
    }

    private static ColorToPrefab Imitating(SceneObject sample)
    {
        var mapping = MappingReader.New();
        mapping.isGoal = sample.Has<Goal>();
        mapping.isPickup = Take<PickupController>(mapping.pickup);
        mapping.isPlayerSpawner = Take<PlayerSpawner>(mapping.playerSpawner);
        // Without a platform agent there are no platform settings to copy, so the mapping is
        // marked Single and returned early.
        if (sample.TryGet<PlatformBehaviorAgent>() is not { } agent)
        {
            mapping.smartType = SmartType.Single;
            return mapping;
        }

        (mapping.isSticky, mapping.isLauncher) = (agent.stickyExplicit, agent.launcherExplicit);
        (mapping.isMagnetic, mapping.isBreakaway) = (agent.magneticExplicit, agent.breakawayExplicit);
        mapping.effectArea = agent.effectArea;
        mapping.isDisappearing = Take<Disappearing>(mapping.disappearing);
        mapping.isHazard = Take<Hazard>(mapping.hazard);
        mapping.isDoor = Take<Door>(mapping.door);
        mapping.isRotater = sample.Has<Rotating>();

        // A potion may switch these on for any platform.
        Take<Sticky>(mapping.sticky);
        // The results of these calls are dropped on purpose: the settings are copied, but the
        // flags keep the values taken from the agent above.
        Take<Launcher>(mapping.launch);
        Take<Magnetic>(mapping.magnetic);
        Take<Breakaway>(mapping.breakaway);
        return mapping;

        // A record's fields have the names of its component's.
        bool Take<T>(object record)
            where T : Component
        {
            // A missing component leaves the record at its defaults and the flag false.
            if (sample.TryGet<T>() is not { } component)
                return false;
            foreach (var field in FieldReader.FieldsOf(record.GetType()))
            {
                // Fields are matched by name alone, so one with no public namesake on the
                // component keeps its default.
                if (typeof(T).GetField(field.Name) is { } source)
                    field.SetValue(record, source.GetValue(component));
            }
            return true;
        }
    }
}
