/*
 * Builds a page with two halves: a scrolling list of boards, and a table of results for the row in
 * focus. The dictionary made in Build ties each row widget to its board, and the focus's Moved
 * event is what drives the rest: it relights the rows, empties the table and fills it again
 * through Results. Results shows either the places or, for a board without entries, an invitation
 * to play. The first table is drawn by the same event, raised by the MoveTo at the end of Build.
 */
namespace Quirkvat.Scenes;

/// <summary>The list of leaderboards, and beside it the best results on the one that has the focus.</summary>
internal static class LeaderboardsSheet
{
    private const float RowWidth = 680;
    private const float TableWidth = 740;
    private const float ListWidth = RowWidth + 2 * ScrollList.Padding + ScrollList.BarWidth;

    private static readonly string[] Medals = ["icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"];

    public static Page Build(LeaderboardsPage content, Action closed)
    {
        var page = new Page("LeaderboardsPage", ListWidth + TableWidth + 150, 920);
        // Keyed by the row, because the focus reports a widget and the handler below has to find
        // its board.
        var boards = content.Leaderboards.ToDictionary(board => page.Focus.Stop(ListRow(board), shadow: 0));
        var table = new Widget("Table").Sized(TableWidth, 770);
        page.Popup.Titled("Leaderboards")
            .Holding(
                ScrollList.Of(boards.Keys, ListWidth, 770, page.Focus).Pinned(Anchor.BottomLeft, 60, 60),
                table.Pinned(Anchor.BottomRight, -60, 60)
            )
            .WithCorner(page.Cross(closed));
        page.Popup.Panel.At(0, -20);

        // Must be subscribed before the MoveTo below, or the table would stay empty until the
        // focus first moved.
        page.Focus.Moved += chosen =>
        {
            foreach (var row in boards.Keys)
                row.Get<Image>().Sprite = Sprite.Named(row == chosen ? "ui/tab-on" : "ui/tab-off");
            // Goes through a copy, so that destroying a child cannot disturb the list being
            // walked.
            foreach (var former in table.Children.ToArray())
                former.Destroy();
            table.Add(Results(boards[chosen], content.PlayerName));
        };
        // Without a selection the first row will do. A selection has to be one of the listed
        // boards, as First throws when nothing matches.
        page.Focus.MoveTo(boards.First(row => content.Selected is null || row.Value == content.Selected).Key);
        return page;
    }

    /// <summary>
    /// Null when no level names this board; its row then shows a trophy instead of the level's
    /// number.
    /// </summary>
    private static LevelInfo? LevelOf(Leaderboard board) =>
        GlobalSettingsManager.Instance.Levels.FirstOrDefault(level => level.leaderBoard == board.Id);

    private static string Figure(Leaderboard board, LeaderboardEntry entry) =>
        board.Kind == ScoreKind.Time ? Formats.LevelTime(entry.Score) : Formats.Score(entry.Score);

    private static Widget ListRow(Leaderboard board)
    {
        var emblem = LevelOf(board) is { } level
            ? Picture("ui/disc", 60).Colored(Ink.Night).With(Text($"{level.levelDisplay}", 32, 52))
            : Picture("icons/trophy", 62);
        // The first entry stands for the best result, so the entries have to come in order of
        // rank. A board without entries gets a dash.
        var best = board.Entries is [var first, ..]
            ? Text(Figure(board, first), 34, 170).Colored(Ink.Gold)
            : Caption("–", 170);
        // The button has to be on the row before it reaches Focus.Stop, which looks for one to
        // make a click move the focus. Its own action merely plays the sound.
        return Picture("ui/tab-off", RowWidth, 88)
            .Named(board.Id)
            .With(new Button(() => Hub.Sound?.PlaySoundByEnum(SoundFx.ButtonPress)))
            .With(
                emblem.At(Anchor.Left, 52, 2),
                Text(board.Title, 36, 380).Aligned(Anchor.Left).Pinned(Anchor.Left, 98, 2),
                best.Aligned(Anchor.Right).Pinned(Anchor.Right, -26, 2)
            );
    }

    /// <summary>
    /// Five places fill the table exactly: 5 * 115 and 4 gaps of 13 make 627, and with the 143
    /// above them 770, the table's height.
    /// </summary>
    private static Widget Results(Leaderboard board, string playerName) =>
        Group(
            "Results",
            Text(board.Title, 58, TableWidth).At(Anchor.Top, 0, -40),
            Caption(board.Kind == ScoreKind.Time ? Phrase.BestTime : Phrase.HighScore, TableWidth)
                .At(Anchor.Top, 0, -102),
            board.Entries.Count == 0
                ? Invitation(board)
                : Column(13, [.. board.Entries.Select(entry => Place(board, entry, playerName))])
                    .Pinned(Anchor.Top, 0, -143)
        );

    /// <summary>
    /// Ranks count from 1, so rank 1 takes Medals[0] and rank 3 the last medal; from rank 4 on the
    /// number is written out. The places share one player's name and differ by date and figure.
    /// </summary>
    private static Widget Place(Leaderboard board, LeaderboardEntry entry, string playerName) =>
        Well(
            TableWidth,
            115,
            (entry.Rank <= Medals.Length ? Picture(Medals[entry.Rank - 1], 92) : Text($"{entry.Rank}", 52, 80)).At(
                Anchor.Left,
                68,
                0
            ),
            Text(playerName, 38, 280).Aligned(Anchor.Left).Pinned(Anchor.Left, 136, 18),
            Caption($"{entry.ReportedAt.LocalDateTime:d}", 280, 28).Aligned(Anchor.Left).Pinned(Anchor.Left, 136, -24),
            Text(Figure(board, entry), 54, 280)
                .Colored(entry.Rank == 1 ? Ink.Gold : Color.White)
                .Aligned(Anchor.Right)
                .Pinned(Anchor.Right, -32)
        );

    /// <summary>
    /// As high as five places with their gaps, and pinned to the bottom, so it covers the same area
    /// as a full table.
    /// </summary>
    private static Widget Invitation(Leaderboard board) =>
        Well(
                TableWidth,
                627,
                Mascot.Standing(210, new Vector2(-0.8f, 0)).At(0, 90),
                Paragraph(
                        board.Kind == ScoreKind.Time
                            ? "No time yet.\nFinish this level to set one!"
                            : "No score yet.\nFinish a level to set one!",
                        42,
                        640,
                        130
                    )
                    .At(0, -130)
            )
            .Pinned(Anchor.Bottom);
}
