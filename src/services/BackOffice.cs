using System.Text.Json;

namespace Quirkvat.Services;

/// <summary>
/// The operator's side of the embedded services: it answers at once, whatever the conditions and whoever is signed in.
/// For tests and tools, not for the game; it throws when the services file cannot be used.
/// </summary>
public sealed class BackOffice
{
    private readonly ServicesFile _file;
    private readonly RecordStore _records;
    private readonly AchievementStore _achievements;
    private readonly LeaderboardStore _leaderboards;
    private readonly EmbeddedAnalytics _analytics;

    internal BackOffice(
        ServicesFile file,
        RecordStore records,
        AchievementStore achievements,
        LeaderboardStore leaderboards,
        EmbeddedAnalytics analytics
    ) =>
        (_file, _records, _achievements, _leaderboards, _analytics) = (
            file,
            records,
            achievements,
            leaderboards,
            analytics
        );

    /// <summary>The user id that a sign-in through the games service leads to: the default wherever one can be given.</summary>
    public static string PlayerUserId => EmbeddedAuthentication.PlayerUserId;

    public string? ReadCloudCopy(string? userId = null) => _records.Read(RecordStore.Users, userId ?? PlayerUserId);

    /// <summary>Stores any text, valid JSON or not; null removes the record.</summary>
    public void WriteCloudCopy(string? json, string? userId = null) =>
        _records.Write(RecordStore.Users, userId ?? PlayerUserId, json);

    public string? ReadCoinGift(string? userId = null) => _records.Read(RecordStore.CoinGifts, userId ?? PlayerUserId);

    /// <inheritdoc cref="WriteCloudCopy"/>
    public void WriteCoinGift(string? json, string? userId = null) =>
        _records.Write(RecordStore.CoinGifts, userId ?? PlayerUserId, json);

    public void LeaveCoinGift(long coins, string? userId = null) =>
        WriteCoinGift(
            JsonSerializer.Serialize(
                new
                {
                    coins,
                    redeemed = false,
                    sent = true,
                    shortLink = "",
                }
            ),
            userId
        );

    public IReadOnlyList<Achievement> ReadAchievements() => _achievements.Load();

    public IReadOnlyList<Leaderboard> ReadLeaderboards() => _leaderboards.Load();

    public long ReadEventTotal(string eventId) => _file.Number("SELECT total FROM game_events WHERE id = ?1", eventId);

    /// <summary>The product of every purchase made, the oldest first.</summary>
    public IReadOnlyList<string> ReadPurchases() =>
        _file.Query("SELECT product_id FROM purchases ORDER BY rowid", row => row.GetString(0));

    /// <summary>Every purchase, on any device, that the game has yet to confirm, the oldest first.</summary>
    public IReadOnlyList<Purchase> ReadUndeliveredPurchases() =>
        _file.Query(
            "SELECT receipt, product_id FROM purchases WHERE delivered = 0 ORDER BY rowid",
            row => new Purchase(row.GetString(0), ProductCatalogue.Find(row.GetString(1))!)
        );

    /// <summary>The name of every stored analytics event, the oldest first.</summary>
    public IReadOnlyList<string> ReadAnalytics()
    {
        _analytics.Flush();
        return _file.Query("SELECT name FROM analytics_events ORDER BY id", row => row.GetString(0));
    }
}
