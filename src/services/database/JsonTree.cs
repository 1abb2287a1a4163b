using System.Text.Json;

namespace Quirkvat.Services;

/// <summary>
/// Reads and replaces a value inside a JSON text. The other members keep their order, and their values every byte.
/// Null stands for no value; a text that has to be looked into and is not JSON throws <see cref="JsonException"/>.
/// </summary>
internal static class JsonTree
{
    /// <summary>The text itself if it is JSON, or null for the JSON null.</summary>
    public static string? Validate(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Null ? null : json;
    }

    public static string? Get(string? json, ReadOnlySpan<string> path) =>
        path.IsEmpty ? json : Get(Members(json).GetValueOrDefault(path[0]), path[1..]);

    public static string? Set(string? json, ReadOnlySpan<string> path, string? value)
    {
        if (path.IsEmpty)
            return value;

        var members = Members(json);
        if (Set(members.GetValueOrDefault(path[0]), path[1..], value) is { } child)
            members[path[0]] = child;
        else
            members.Remove(path[0]);

        return members.Count == 0
            ? null
            : $"{{{string.Join(',', members.Select(member => $"\"{JsonEncodedText.Encode(member.Key)}\":{member.Value}"))}}}";
    }

    private static OrderedDictionary<string, string> Members(string? json)
    {
        var members = new OrderedDictionary<string, string>();
        if (json is null)
            return members;

        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in document.RootElement.EnumerateObject())
                members[member.Name] = member.Value.GetRawText();
        }
        return members;
    }
}
