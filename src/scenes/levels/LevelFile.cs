using System.Text;

namespace Quirkvat.Scenes;

/// <summary>
/// The text of a level.json. An edit gives a new text that differs only where it must, so the lines that an author
/// wrote stay as they were written.
/// </summary>
public sealed class LevelFile
{
    public const string Intro = "intro";
    public const string Mappings = "mappings";
    public const string Objects = "objects";
    public const string Generated = "generated";

    private const string EntryIndent = "\n    ";

    private readonly byte[] _bytes;

    public LevelFile(string path, string text)
    {
        (Path, Text, _bytes) = (path, text, Encoding.UTF8.GetBytes(text));
        Root = JsonItem.Parse(path, _bytes);
    }

    public string Path { get; }
    public string Text { get; }
    public JsonItem Root { get; }

    public static LevelFile Load(string path) =>
        File.Exists(path)
            ? new LevelFile(path, File.ReadAllText(path))
            : throw new LevelFileException($"{path}: there is no such file");

    /// <summary>The lines of one of the lists; a list that is left out is empty.</summary>
    public IReadOnlyList<JsonItem> Entries(string list) => Root[list]?.Items ?? [];

    public LevelFile Replacing(IEnumerable<(JsonItem Item, string Json)> changes) =>
        Splice(changes.Select(change => (change.Item.Bytes, change.Json)));

    /// <summary>Replaces a whole list, one entry a line.</summary>
    public LevelFile WithEntries(string list, IEnumerable<string> entries)
    {
        string lines = string.Join(",", entries.Select(entry => EntryIndent + entry));
        string json = lines.Length > 0 ? $"[{lines}\n  ]" : "[]";
        return Root[list] is { } old ? Replacing([(old, json)]) : After(Root.Members[^1], $",\n  \"{list}\": {json}");
    }

    public LevelFile Appending(string list, string entry) =>
        Entries(list) is [.., var last] ? After(last, "," + EntryIndent + entry) : WithEntries(list, [entry]);

    public void Save() => AtomicFile.Write(Path, _bytes);

    private LevelFile After(JsonItem item, string text) => Splice([(item.Bytes.End..item.Bytes.End, text)]);

    private LevelFile Splice(IEnumerable<(Range Bytes, string Text)> changes)
    {
        var text = new StringBuilder();
        Index kept = 0;
        foreach (var (bytes, replacement) in changes.OrderBy(change => change.Bytes.Start.Value))
        {
            text.Append(Encoding.UTF8.GetString(_bytes.AsSpan(kept..bytes.Start))).Append(replacement);
            kept = bytes.End;
        }
        return new LevelFile(Path, text.Append(Encoding.UTF8.GetString(_bytes.AsSpan(kept..))).ToString());
    }
}
