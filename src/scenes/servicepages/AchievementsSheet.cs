/*
 * Builds the page that shows achievements two to a row in a scrolling list, under the player's
 * name and a bar for the total. Build makes a card for each achievement, registers it as a stop
 * with the page's focus, and lets the cross answer with the caller's action. Card picks its
 * pictures, words and colours from whether the achievement is won or secret, and Progress draws
 * both the bar for the total and the smaller ones on the cards.
 */
namespace Quirkvat.Scenes;

/// <summary>Every achievement on a card: won, under way or still a secret.</summary>
internal static class AchievementsSheet
{
    private const float CardWidth = 720;
    private const float Gap = 14;
    /// <summary>
    /// Room for two cards with their padding, the gap between them and the scroll bar; the page's
    /// own width follows from it.
    /// </summary>
    private const float ListWidth = 2 * (CardWidth + ScrollList.Padding) + Gap + ScrollList.BarWidth;

    private static readonly Color Unearned = Color.Hex(0x6F7FA3);

    public static Page Build(AchievementsPage content, Action closed)
    {
        var page = new Page("AchievementsPage", ListWidth + 120, 920);
        var all = content.Achievements;
        // Made into an array at once, because the same widgets go into the list and to MoveTo
        // below; a lazy query would build and register a second set.
        Widget[] cards = [.. all.Select(achievement => page.Focus.Stop(Card(achievement), shadow: 0))];
        // Chunk cuts the cards into pairs, and an odd one out gets a row to itself: five cards
        // make rows of 2, 2 and 1.
        page.Popup.Titled("Achievements")
            .Holding(
                Text(content.PlayerName, 46, 340).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 110, -82),
                Row(16, Picture("icons/trophy", 68), Progress(all.Count(one => one.IsCompleted), all.Count, 520, 44))
                    .Named("Total")
                    .At(Anchor.Top, 0, -112),
                ScrollList
                    .Of(cards.Chunk(2).Select(pair => Row(Gap, pair)), ListWidth, 700, page.Focus)
                    .Pinned(Anchor.Bottom, 0, 60)
            )
            .WithCorner(page.Cross(closed));
        page.Popup.Panel.At(0, -20);
        // Takes for granted that there is at least one achievement, as the focus has to begin on a
        // card.
        page.Focus.MoveTo(cards[0]);
        return page;
    }

    private static Widget Card(Achievement achievement)
    {
        const float Words = CardWidth - 190;
        var (won, secret) = (achievement.IsCompleted, achievement.IsHidden);
        // A bar is drawn only while there is something to count: a won card needs none, and on a
        // secret one it would give away the progress.
        bool counting = achievement.IsIncremental && !won && !secret;
        var emblem = secret
            ? Picture("ui/disc", 118).Colored(Ink.Night).With(Text("?", 80, 100).Colored(Unearned))
            : Picture($"achievements/{achievement.Icon}", 124).Colored(won ? Color.White : Unearned);
        return Picture(won ? "ui/tab-on" : "ui/tab-off", CardWidth, 170)
            .Named(achievement.Id)
            .With(
                emblem.With(won ? Picture("icons/check", 54).At(44, -42) : null).At(Anchor.Left, 86, 2),
                Column(
                        2,
                        Text(secret ? "Secret" : achievement.Title, 40, Words)
                            .Aligned(Anchor.Left)
                            .Colored(won ? Ink.Gold : Color.White),
                        Caption(secret ? "Keep experimenting to find it." : achievement.Description, Words, 30)
                            .Aligned(Anchor.Left)
                            .Colored(won ? Ink.Outline : Ink.Soft),
                        counting ? Progress(achievement.CurrentSteps, achievement.TotalSteps, Words, 30) : null
                    )
                    .Pinned(Anchor.Left, 166, 4)
            );
    }

    /// <summary>A bar with its figures to the right of it.</summary>
    private static Widget Progress(int steps, int total, float width, float fontSize)
    {
        const float Thickness = 36;
        // The figures get a width in proportion to their font, and the track takes the rest. On a
        // card, 530 wide with font 30, that is 156 for the figures and 530 - 156 - 10 = 364 for
        // the track.
        float figures = fontSize * 5.2f;
        float length = width - figures - 10;
        // The fill grows from a square as wide as the bar is thick, so that a small share is not
        // squeezed: 3 of 10 on a track of 364 gives 36 + 0.3 * 328 = 134.4. At zero steps it is
        // left out below. The cast keeps the division from being done in whole numbers.
        var fill = Picture("ui/slider-fill", Blend.Lerp(Thickness, length, (float)steps / total), Thickness);
        return Row(
            10,
            Picture("ui/slider-track", length, Thickness).With(steps > 0 ? fill.Pinned(Anchor.Left) : null),
            Text($"{steps} / {total}", fontSize, figures).Aligned(Anchor.Left)
        );
    }
}
