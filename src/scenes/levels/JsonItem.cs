/*
 * Parses JSON into a tree whose items remember their parent, their kind and their bytes in the
 * source. Parse starts the private constructor, which reads nested values through ReadItems with
 * the same reader. Types are checked only when an accessor such as Number or Pair is used, and a
 * mismatch throws a LevelFileException. Its place comes from Line and Field, worked out when the
 * error is made.
 */
using System.Text;
using System.Text.Json;

namespace Quirkvat.Scenes;

/// <summary>A value in a JSON file that knows where it stands, so that it can be blamed and replaced.</summary>
public sealed class JsonItem
{
    private readonly List<JsonItem> _items = [];
    private readonly Source _source;
    private readonly JsonItem? _parent;
    private readonly JsonTokenType _kind;
    private readonly string? _text;
    private readonly double _number;

    /// <summary>
    /// Expects the reader on the first token of the value and leaves it on the last. Source,
    /// parent, key and kind are set first because ReadItems and the errors of nested items depend
    /// on them. The start is noted before nested reading moves the reader on.
    /// </summary>
    private JsonItem(ref Utf8JsonReader reader, Source source, JsonItem? parent, string key)
    {
        (_source, _parent, Key, _kind) = (source, parent, key, reader.TokenType);
        int start = (int)reader.TokenStartIndex;
        if (_kind == JsonTokenType.String)
            _text = reader.GetString();
        else if (_kind == JsonTokenType.Number)
            _number = reader.GetDouble();
        else if (IsList || IsObject)
            ReadItems(ref reader);
        Bytes = start..(int)reader.BytesConsumed;
    }

    /// <summary>The name under which its object holds it; empty in a list.</summary>
    public string Key { get; }

    /// <summary>
    /// Covers the value with its quotes or brackets, but not its key: in {"a": 12} the item "a" has
    /// 6..8.
    /// </summary>
    public Range Bytes { get; }

    public string Json => Encoding.UTF8.GetString(_source.Bytes.AsSpan(Bytes));

    public int Line => _source.Bytes.AsSpan(..Bytes.Start).Count((byte)'\n') + 1;

    public bool IsList => _kind == JsonTokenType.StartArray;
    public bool IsObject => _kind == JsonTokenType.StartObject;
    public bool IsNumber => _kind == JsonTokenType.Number;
    public bool IsNull => _kind == JsonTokenType.Null;

    public IReadOnlyList<JsonItem> Members => IsObject ? _items : throw Expected("an object in { }");
    public IReadOnlyList<JsonItem> Items => IsList ? _items : throw Expected("a list in [ ]");
    public string Text => _text ?? throw Expected("a text in quotes");
    /// <summary>
    /// Tested as a float, so 1e39 is refused here and Number cannot become infinite.
    /// </summary>
    public double Double => IsNumber && float.IsFinite((float)_number) ? _number : throw Expected("a number");
    public float Number => (float)Double;
    public float Positive => Number > 0 ? Number : throw Expected("a number above 0");
    /// <summary>
    /// Takes 3.0 but not 2.5, nor anything beyond the range of int, since the cast back would
    /// differ.
    /// </summary>
    public int Whole => Double == (int)Double ? (int)Double : throw Expected("a whole number");

    public bool Flag =>
        _kind is JsonTokenType.True or JsonTokenType.False
            ? _kind == JsonTokenType.True
            : throw Expected("true or false");

    public Vector2 Pair =>
        IsList && _items is [{ IsNumber: true } x, { IsNumber: true } y]
            ? new Vector2(x.Number, y.Number)
            : throw Expected("two numbers, as in [4, 1.5]");

    /// <summary>A width and a height, or one number for both.</summary>
    public Vector2 Size =>
        IsNumber ? new Vector2(Positive)
        : Pair is { X: > 0, Y: > 0 } ? Pair
        : throw Expected("a width and a height above 0");

    /// <summary>The keys that lead here, as in "objects.Rotating.speed".</summary>
    private string Field => string.Join('.', new[] { _parent?.Field, Key }.Where(key => key is { Length: > 0 }));

    /// <summary>
    /// Gives null for a missing key; a key that holds a JSON null gives an item whose IsNull is
    /// true.
    /// </summary>
    public JsonItem? this[string key] => IsObject ? Find(key) : throw Expected("an object in { }");

    public static JsonItem Parse(string path, byte[] bytes)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes);
            reader.Read();
            var root = new JsonItem(ref reader, new Source(path, bytes), null, "");
            // Reading once more makes the reader throw if anything but white space follows the
            // root.
            reader.Read();
            return root;
        }
        catch (JsonException error)
        {
            // Keeps only the problem itself from the library's message; the position is added
            // below, counted from 1 instead of 0.
            string problem = error.Message.Split([" Change the reader", " LineNumber:"], StringSplitOptions.None)[0];
            throw new LevelFileException(
                path,
                (int)(error.LineNumber ?? 0) + 1,
                $"column {error.BytePositionInLine + 1}: {problem}"
            );
        }
    }

    public JsonItem Required(string key) => this[key] ?? throw Error($"\"{key}\" is missing");

    /// <summary>
    /// Returns the exception for the caller to throw, which lets the accessors use it within
    /// expressions.
    /// </summary>
    public LevelFileException Error(string problem) =>
        new(_source.Path, Line, Field.Length > 0 ? $"{Field}: {problem}" : problem);

    /// <summary>
    /// Quotes only the first line of the value, so that a long object does not swamp the message.
    /// </summary>
    public LevelFileException Expected(string what) => Error($"expected {what}, not {Json.Split('\n')[0]}");

    public LevelFileException NotAmong(string what, string name, IEnumerable<string> known) =>
        Error($"there is no {what} \"{name}\"; there are: {string.Join(", ", known)}");

    private JsonItem? Find(string key)
    {
        foreach (var item in _items)
        {
            if (item.Key == key)
                return item;
        }
        return null;
    }

    /// <summary>
    /// Nested values consume their own end tokens, so the first end token seen by this loop closes
    /// this item.
    /// </summary>
    private void ReadItems(ref Utf8JsonReader reader)
    {
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndArray or JsonTokenType.EndObject))
        {
            string key = "";
            if (IsObject)
            {
                key = reader.GetString()!;
                reader.Read();
            }
            var item = new JsonItem(ref reader, _source, this, key);
            // Checked before adding, or the item would find itself; the error points at the second
            // use of the key.
            if (IsObject && Find(key) is not null)
                throw item.Error("is given twice");
            _items.Add(item);
        }
    }

    private sealed record Source(string Path, byte[] Bytes);
}
