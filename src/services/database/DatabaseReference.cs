using System.Text.Json;

namespace Quirkvat.Services;

/// <summary>A place in the database: <c>root.Child("Users").Child(id).Child("Coins").SetValue(12)</c>.</summary>
public sealed class DatabaseReference(IDatabase database, IReadOnlyList<string> path)
{
    public DatabaseReference Child(string segment) => new(database, [.. path, segment]);

    /// <inheritdoc cref="IDatabase.Read"/>
    public Request<string?> GetJson() => database.Read(path);

    /// <inheritdoc cref="IDatabase.Write"/>
    public Request SetRawJson(string json) => database.Write(path, json);

    /// <inheritdoc cref="IDatabase.WriteIfUnchanged"/>
    public Request SetRawJsonIfUnchanged(string? expectedJson, string json) =>
        database.WriteIfUnchanged(path, expectedJson, json);

    public Request SetValue(long value) => SetRawJson(JsonSerializer.Serialize(value));

    public Request SetValue(bool value) => SetRawJson(JsonSerializer.Serialize(value));

    public Request SetValue(IEnumerable<int> values) => SetRawJson(JsonSerializer.Serialize(values));

    public override string ToString() => string.Join('/', path);
}
