using System.Text.Json;

namespace Quirkvat.Services;

internal sealed class EmbeddedDatabase(ServiceLink link, RecordStore records, IAuthentication authentication)
    : IDatabase
{
    private static readonly ServiceError Changed = new(ErrorCode.Conflict, "The value has changed since it was read.");

    public Request<string?> Read(IReadOnlyList<string> path) =>
        link.Ask(() => Check(path) ?? WithJson(() => JsonTree.Get(records.Read(path[0], path[1]), Inner(path))));

    public Request Write(IReadOnlyList<string> path, string json) => link.Tell(() => Replace(path, json, _ => true));

    // The caller acts on the answer, so the write and its answer come together: a quit in between does neither.
    public Request WriteIfUnchanged(IReadOnlyList<string> path, string? expectedJson, string json) =>
        link.Ask<bool>(() =>
            new(true, Replace(path, json, record => JsonTree.Get(record, Inner(path)) == expectedJson))
        );

    private static string[] Inner(IReadOnlyList<string> path) => [.. path.Skip(2)];

    private static bool IsValidSegment(string segment) =>
        !string.IsNullOrEmpty(segment) && !segment.AsSpan().ContainsAny("/.#$[]") && !segment.Any(char.IsControl);

    private static Outcome<string?> WithJson(Func<Outcome<string?>> work)
    {
        try
        {
            return work();
        }
        catch (JsonException exception)
        {
            return new ServiceError(ErrorCode.Failed, $"Not valid JSON: {exception.Message}");
        }
    }

    private ServiceError? Replace(IReadOnlyList<string> path, string json, Func<string?, bool> isAsExpected) =>
        Check(path)
        ?? records.Update(
            path[0],
            path[1],
            record =>
                WithJson(() =>
                    isAsExpected(record) ? JsonTree.Set(record, Inner(path), JsonTree.Validate(json)) : Changed
                )
        );

    private ServiceError? Check(IReadOnlyList<string> path)
    {
        if (!path.All(IsValidSegment))
            return new(ErrorCode.InvalidArgument, "A path segment is empty or holds a forbidden character.");
        if (
            path is not [RecordStore.Users or RecordStore.CoinGifts, var owner, ..]
            || owner != authentication.CurrentUser?.UserId
        )
            return new(ErrorCode.PermissionDenied, $"No access to /{string.Join('/', path)}.");
        return null;
    }
}
