namespace Quirkvat.Services;

/// <summary>The player's best few scores on each leaderboard. The game repeats its reports, so a score counts once.</summary>
internal sealed class LeaderboardStore(ServicesFile file, IReadOnlyList<Leaderboard> defined)
{
    private const int Places = 5;

    public IReadOnlyList<Leaderboard> Load() => [.. defined.Select(board => board with { Entries = Entries(board) })];

    public ServiceError? Report(string id, long score)
    {
        if (defined.FirstOrDefault(board => board.Id == id) is not { } board)
            return new(ErrorCode.InvalidArgument, $"There is no leaderboard {id}.");

        // A new player's total of 0 is a fair report, but no score to show.
        if (score <= 0 || file.Number("SELECT 1 FROM scores WHERE leaderboard_id = ?1 AND score = ?2", id, score) != 0)
            return null;

        file.Atomically(() =>
        {
            file.Execute("INSERT OR IGNORE INTO scores VALUES (?1, ?2, ?3)", id, score, file.Now);
            file.Execute(
                $"DELETE FROM scores WHERE leaderboard_id = ?1 AND score NOT IN (SELECT score {Best(board)})",
                id
            );
        });
        return null;
    }

    private static string Best(Leaderboard board) =>
        $"FROM scores WHERE leaderboard_id = ?1 ORDER BY score {(board.Kind == ScoreKind.Time ? "ASC" : "DESC")} LIMIT {Places}";

    private List<LeaderboardEntry> Entries(Leaderboard board)
    {
        var rank = 0;
        return file.Query(
            $"SELECT score, reported_at {Best(board)}",
            row => new LeaderboardEntry(++rank, row.GetInt64(0), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1))),
            board.Id
        );
    }
}
