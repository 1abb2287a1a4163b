/*
 * Makes the row of three goals, skill, time and gems, and the board object that refers to their
 * labels and images. The constructor does all the work and leaves Widget, Medal and
 * LeaderboardButton for the caller to place. Positions run from -1 to 1 across the row while Stars
 * is indexed from 0 to 2. Both must keep the same order, because Board finds each check image by
 * its index.
 */
namespace Quirkvat.Scenes;

/// <summary>The three goals side by side, each a star over a well, and the other pieces of a <see cref="GoalBoard"/>.</summary>
internal sealed class GoalRow
{
    private const float WellWidth = 284;
    private const float WellHeight = 170;
    /// <summary>
    /// Distance between the middles of neighbouring wells; with wells 284 wide it leaves a gap of
    /// 20.
    /// </summary>
    private const float Pitch = 304;

    public GoalRow(Popup popup, float starSize, Widget hourglass)
    {
        Medal = Picture("icons/medal-gold", 130).Named("Medal");
        var actions = new UiActions();
        LeaderboardButton = PushButton("Leaderboard", Tone.Blue, 150, ButtonHeight, Picture("icons/leaderboard", 78))
            .With(actions)
            .OnClick(() => actions.OpenLeaderBoardUI(true))
            .OnPad(ControllerButton.Y);

        Stars = [.. Enumerable.Range(-1, 3).Select(place => Star(starSize, place))];
        var time = Text("", 52, WellWidth - 30).Having(out Label timeLabel);
        // The width reaches from the outer edge of the first well to that of the last: 2 * 304 +
        // 284 = 892. A star size of 178 gives a height of about 375.
        Widget = new Widget(
            "Goals",
            Goal(-1, Picture("pickups/atom", 78), Count(out var skillCurrent, out var skillRequirement)),
            Goal(0, hourglass, time),
            Goal(1, Picture("pickups/gem", 66), Count(out var gemCurrent, out var gemRequirement))
        )
            .With(Stars)
            .Sized(2 * Pitch + WellWidth, WellHeight + starSize * 1.15f);
        Time = timeLabel;

        // The popup must have its banner by now, because TitleLabel looks it up. The three checks
        // are the bright stars inside the sockets, not the empty ones behind them.
        Board = new GoalBoard
        {
            levelDisplay = popup.TitleLabel(),
            skillCurrent = skillCurrent,
            skillRequirement = skillRequirement,
            gemCurrent = gemCurrent,
            gemRequirement = gemRequirement,
            skillCheck = Face(Stars[0]).Get<Image>(),
            timeCheck = Face(Stars[1]).Get<Image>(),
            gemCheck = Face(Stars[2]).Get<Image>(),
            timeMedalImage = Medal.Get<Image>(),
            goldMedalSprite = Sprite.Named("icons/medal-gold"),
            silverMedalSprite = Sprite.Named("icons/medal-silver"),
            bronzeMedalSprite = Sprite.Named("icons/medal-bronze"),
            starSprite = Sprite.Named("icons/star"),
            emptyStarSprite = Sprite.Named("icons/star-empty"),
            leaderBoardButton = LeaderboardButton,
        };
    }

    public Widget Widget { get; }
    public GoalBoard Board { get; }

    /// <summary>The sockets of the stars, in the order of <see cref="StarType"/>.</summary>
    public Widget[] Stars { get; }
    public Label Time { get; }

    /// <summary>Not placed yet.</summary>
    public Widget Medal { get; }

    /// <inheritdoc cref="Medal"/>
    public Widget LeaderboardButton { get; }

    /// <summary>The star that lies in a socket.</summary>
    public static Widget Face(Widget socket) => (Widget)socket.Child("Star")!;

    // The middle star stands a little taller, and its neighbours lean away from it.
    private static Widget Star(float size, int place)
    {
        float own = place == 0 ? size * 1.12f : size;
        // The bright star is a child of the empty one, so placing or turning the socket takes both
        // along. GoalRow.Face finds it by the name given here. For a size of 178 the middle star
        // measures 199.36, and the tilts from left to right are 10, 0 and -10.
        return Picture("icons/star-empty", own)
            .With(Picture("icons/star", own).Named("Star"))
            .At(Anchor.Bottom, place * Pitch, WellHeight + 10 + own / 2)
            .Turned(-10 * place);
    }

    private static Widget Goal(int place, Widget picture, Widget figure) =>
        Well(WellWidth, WellHeight, picture.At(0, 33), figure.At(0, -44)).Pinned(Anchor.Bottom, place * Pitch);

    private static Widget Count(out Label current, out Label needed) =>
        Row(
            0,
            Text("", 52, 110).Aligned(Anchor.Right).Having(out current),
            Text("/", 52, 34),
            Text("", 52, 110).Aligned(Anchor.Left).Having(out needed)
        );
}
