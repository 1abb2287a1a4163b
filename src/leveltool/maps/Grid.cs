/*
 * Converts between a text grid and a PixelMap through colour and symbol lookups that the caller
 * supplies. Both directions put the highest row first, so y counts up from the last line. Parse
 * skips the ruler and row labels that Print writes.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quirkvat.LevelTool;

/// <summary>
/// A bitmap as text: one character a cell, the last line being row 0. A line may begin with a label such as "12|",
/// and one that begins with a semicolon is a comment.
/// </summary>
public static partial class Grid
{
    private const char Empty = '.';
    private const char Unmapped = '?';

    public static bool IsSymbol(char character) => character is > ' ' and not (Empty or Unmapped or ';' or '|');

    public static PixelMap Parse(string path, string text, Func<char, Color?> colorOf)
    {
        // Lines are numbered before comments are dropped and the order is reversed, so an error
        // names the line in the text. Labels go first, which makes "12|;" a comment too.
        var rows = text.ReplaceLineEndings("\n")
            .TrimEnd('\n')
            .Split('\n')
            .Select((line, index) => (Line: index + 1, Cells: RowLabel().Replace(line, "")))
            .Where(row => !row.Cells.StartsWith(';'))
            .Reverse()
            .ToList();
        if (rows.All(row => row.Cells.Length == 0))
            throw new LevelFileException(path, 1, "the grid is empty");

        var map = new PixelMap(rows.Max(row => row.Cells.Length), rows.Count);
        foreach (var (y, (line, cells)) in rows.Index())
        foreach (var (x, symbol) in cells.Index().Where(cell => cell.Item is not (Empty or ' ')))
            map[x, y] =
                colorOf(symbol) ?? throw new LevelFileException(path, line, $"x = {x}: '{symbol}' is in no legend");
        return map;
    }

    public static string Print(PixelMap map, Func<Color, char?> symbolOf)
    {
        // A width of 25 gives (25 + 9) / 10 = 3 marks: 0, 10 and 20, each padded to ten
        // characters. The four characters before them match the width of a row label such as "
        // 12|".
        var ruler = Enumerable.Range(0, (map.Width + 9) / 10).Select(tens => $"{tens * 10, -10}");
        var text = new StringBuilder($";   {string.Concat(ruler)}".TrimEnd()).Append('\n');
        for (int y = map.Height - 1; y >= 0; y--)
        {
            text.Append($"{y, 3}|");
            for (int x = 0; x < map.Width; x++)
                text.Append(map[x, y].A == 0 ? Empty : symbolOf(map[x, y]) ?? Unmapped);
            text.Append('\n');
        }
        return text.ToString();
    }

    [GeneratedRegex(@"^ *\d+\|")]
    private static partial Regex RowLabel();
}
