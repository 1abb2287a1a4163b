namespace Quirkvat.Services;

/// <summary>One JSON text for each collection and user, kept exactly as it was given.</summary>
internal sealed class RecordStore(ServicesFile file)
{
    public const string Users = "Users";
    public const string CoinGifts = "CoinGifts";

    public string? Read(string collection, string userId) =>
        file.Text("SELECT json FROM records WHERE collection = ?1 AND user_id = ?2", collection, userId);

    public void Write(string collection, string userId, string? json)
    {
        if (json is null)
            file.Execute("DELETE FROM records WHERE collection = ?1 AND user_id = ?2", collection, userId);
        else
            file.Execute("INSERT OR REPLACE INTO records VALUES (?1, ?2, ?3)", collection, userId, json);
    }

    /// <summary>Replaces a record by what <paramref name="change"/> makes of it, unless that is an error.</summary>
    public ServiceError? Update(string collection, string userId, Func<string?, Outcome<string?>> change) =>
        file.Atomically(() =>
        {
            var (json, error) = change(Read(collection, userId));
            if (error is null)
                Write(collection, userId, json);
            return error;
        });
}
