namespace Quirkvat.Services;

/// <summary>
/// A tree of JSON. The signed-in user reaches "Users"/their id and "CoinGifts"/their id, with all that lies beneath, and
/// nothing else. A path is a list of segments; one that is empty or holds any of / . # $ [ ] fails its request.
/// </summary>
public interface IDatabase
{
    DatabaseReference RootReference => new(this, []);

    /// <summary>The JSON at the path as it was written, or null when there is none.</summary>
    Request<string?> Read(IReadOnlyList<string> path);

    /// <summary>Replaces everything at the path.</summary>
    Request Write(IReadOnlyList<string> path, string json);

    /// <summary>Writes only if a read would still answer <paramref name="expectedJson"/>; else fails with a conflict.</summary>
    Request WriteIfUnchanged(IReadOnlyList<string> path, string? expectedJson, string json);
}
