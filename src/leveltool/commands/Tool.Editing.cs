/*
 * Builds the commands that turn a level's text grid, bitmap and level file into one another, and
 * that edit the file's entries. Painting and generating share one path: mappings and a map go into
 * Generate, which replaces the generated entries and hands the file back unsaved. The caller then
 * has to check it with a LevelReader and write it, which Save does in one call. A
 * LevelFileException thrown on the way is left for Run to turn into an exit code.
 */
using System.CommandLine;
using static Quirkvat.PlatformBehavior.utility.fix.PlatformTools;

namespace Quirkvat.LevelTool;

// The commands that rewrite a level's files. Each reads its result back before it saves anything.
public sealed partial class Tool
{
    /// <summary>
    /// The reader is built only for the exception it throws on a file it cannot read, so it has to
    /// come before the write; after it, a broken result would already have replaced the level.
    /// </summary>
    private static void Save(LevelFile file)
    {
        _ = new LevelReader(file);
        file.Save();
    }

    private Command PaintCommand()
    {
        var grid = Opt<string>(
            "--grid",
            "FILE",
            $"The bitmap as text, one character a cell: {string.Join(' ', StandardMappings.Symbols)}"
        );
        grid.Required = true;
        return OnLevel(
            "paint",
            "Make map.png from a grid of characters, add the mappings that it uses, and generate. Begins a new level if need be.",
            [grid],
            (level, given) =>
            {
                string path = given.GetRequiredValue(grid);
                string text = File.ReadAllText(path);
                // The grid is parsed twice. This pass paints every cell white and serves only for
                // the width and height, which a blank level needs before there is a legend to look
                // colours up in.
                var outline = Grid.Parse(path, text, _ => Color.White);
                var legend = new Legend(
                    level.Exists ? level.Load() : LevelEdits.Blank(level.LevelPath, outline.Width, outline.Height)
                );
                // The legend supplies the real colours here, and its file is taken only
                // afterwards, so that Generate works with the mappings adopted during this pass.
                var map = Grid.Parse(path, text, legend.Adopt);
                var file = Generate(legend.File, map, level);
                _ = new LevelReader(file);
                // Nothing is written until parsing, generating and the reading back have
                // succeeded, so input that fails one of them leaves no new folder or map.
                Directory.CreateDirectory(level.PathOf(""));
                MapFile.Save(level.MapPath, map);
                file.Save();
                return 0;
            }
        );
    }

    private Command GridCommand() =>
        OnLevel(
            "grid",
            "Print map.png as the grid that paint reads.",
            [],
            (level, _) =>
            {
                _output.Write(Grid.Print(MapFile.Load(level.MapPath), new Legend(level.Load()).SymbolOf));
                return 0;
            }
        );

    private Command GenerateCommand() =>
        OnLevel(
            "generate",
            "Replace the generated objects by what map.png and the colour mappings give. Hand-placed objects stay.",
            [],
            (level, _) =>
            {
                Save(Generate(level.Load(), MapFile.Load(level.MapPath), level));
                return 0;
            }
        );

    private Command AddPointCommand()
    {
        var at = Numbers(
            "--at",
            "X,Y",
            "Where the camera is; else in the middle of the level",
            numbers => numbers.Length == 2
        );
        return OnLevel(
            "add-point",
            "Add a waypoint to the end of the intro path, at the camera.",
            [at],
            (level, given) =>
            {
                // Without --at the value is null, the pattern does not match, and AddPoint gets
                // null in place of a position.
                var file = LevelEdits.AddPoint(
                    level.Load(),
                    given.GetValue(at) is [var x, var y] ? new Vector2(x, y) : null
                );
                Save(file);
                _output.WriteLine($"Added {file.Entries(LevelFile.Intro)[^1].Json}");
                return 0;
            }
        );
    }

    private Command RepairCommand()
    {
        var kind = new Option<LevelObjectType>("--objects") { Description = "The objects to repair", Required = true };
        var fix = new Option<FixAction>("--fix") { Description = "The repair", Required = true };
        // Only the declared names pass, so a bare number such as 7 is refused while parsing and
        // never reaches Repair.
        kind.AcceptOnlyFromAmong(Enum.GetNames<LevelObjectType>());
        fix.AcceptOnlyFromAmong(Enum.GetNames<FixAction>());
        return OnLevel(
            "repair",
            "Apply one repair to all objects of one kind.",
            [kind, fix],
            (level, given) =>
            {
                Save(LevelEdits.Repair(level.Load(), given.GetValue(kind), given.GetValue(fix), _output));
                return 0;
            }
        );
    }

    private LevelFile Generate(LevelFile file, PixelMap map, LevelFolder level)
    {
        var mappings = MappingReader.Read(file);
        // A cell that no mapping matches is only warned about; generation goes on with the rest.
        var strays = map.OpaqueCells.Where(cell => !mappings.Exists(mapping => mapping.Matches(cell.Color)));
        // Alpha is set to 1 before grouping, so cells that differ only in opacity share one
        // warning with one count.
        foreach (var stray in strays.GroupBy(cell => FieldWriter.Spell(cell.Color.WithAlpha(1))))
        {
            var (x, y, _) = stray.First();
            _output.WriteLine(
                $"warning: {level.MapPath}: no mapping matches {stray.Key} ({stray.Count()} cells, the first at [{x},{y}])"
            );
        }

        var entries = LevelEdits.GeneratedEntries(file, map);
        _output.WriteLine($"Generated {entries.Count} objects from {map.Width}×{map.Height} cells.");
        return file.WithEntries(LevelFile.Generated, entries);
    }
}
