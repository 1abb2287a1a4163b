/*
 * Loads the whole table through a SafeFile on first use and answers lookups from memory. Set and
 * Remove change that table, then Save writes all of it if something is not yet on disk. When the
 * runtime stops, table and file are dropped, so the next use reads from disk again.
 */
using System.Text;

namespace Quirkvat.Engine;

/// <summary>Small texts by key, kept in the data folder. Every change is saved at once.</summary>
public static class Preferences
{
    private static SafeFile? _file;
    private static Dictionary<string, string>? _values;
    private static bool _unsaved;

    static Preferences() => Runtime.Stopped += () => (_file, _values, _unsaved) = (null, null, false);

    private static SafeFile File => _file ??= new SafeFile(Path.Combine(Device.DataFolder, "Preferences.data"));

    private static Dictionary<string, string> Values => _values ??= File.Read(Decode) ?? [];

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static void Set(string key, string value)
    {
        // Compared before the assignment below. A missing key reads as null, so an empty text
        // under a new key still counts as a change.
        _unsaved |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
        Save();
    }

    public static void Remove(string key)
    {
        _unsaved |= Values.Remove(key);
        Save();
    }

    /// <summary>
    /// A failed write leaves the flag up, so the next Set or Remove tries again even if it changes
    /// nothing itself.
    /// </summary>
    private static void Save() => _unsaved = _unsaved && !File.Write(Encode(Values));

    private static byte[] Encode(Dictionary<string, string> values)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write(values.Count);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            writer.Write(value);
        }
        return bytes.ToArray();
    }

    private static Dictionary<string, string> Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var values = new Dictionary<string, string>();
        // A repeated key or a short stream throws here, which makes SafeFile reject that copy.
        for (int left = reader.ReadInt32(); left > 0; left--)
            values.Add(reader.ReadString(), reader.ReadString());
        return values;
    }
}
