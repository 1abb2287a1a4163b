/*
 * Composes the coin, star and life counters from one capsule, and groups two of them for a screen
 * corner. Each counter makes empty labels, takes hold of them through out variables and hands them
 * to a controller on the same pill. The tag put on each pill is set here too. The out variables
 * must be assigned by earlier arguments than the controller that receives them.
 */
namespace Quirkvat.Scenes;

/// <summary>The counters along the top of a screen.</summary>
public static class StatusBars
{
    /// <summary>A capsule with a picture at its left end.</summary>
    public static Widget Pill(string name, string sprite, float width, params ReadOnlySpan<SceneElement?> contents) =>
        Picture("ui/pill", width, 80).Named(name).With(Picture(sprite, 60).At(Anchor.Left, 46, 0)).With(contents);

    /// <summary>The text in a pill, beside its picture.</summary>
    public static Widget Count(float pillWidth, out Label label) =>
        Text("", 46, pillWidth - 110).At(30, 0).Having(out label);

    /// <summary>
    /// The width goes to both Pill and Count, and the two must agree: 250 leaves the label 250 -
    /// 110 = 140. The empty text has no key, so Text attaches no TranslateTextItem to the label.
    /// </summary>
    public static Widget Coins() =>
        Pill(
                "Coins",
                "pickups/coin",
                250,
                Count(250, out var count),
                new CoinStatusController { coinCountText = count }
            )
            .Tagged(Tags.CoinStatus);

    public static Widget Stars() =>
        Pill("Stars", "icons/star", 210, Count(210, out var count), new StarStatusController { starCountText = count })
            .Tagged(Tags.StarStatus);

    /// <summary>
    /// Three labels share this pill: the number of lives, the timer beside it and a wider one for
    /// unlimited lives.
    /// </summary>
    public static Widget Lives()
    {
        var pill = Pill(
            "Lives",
            "pickups/heart",
            310,
            Text("", 46, 76).At(Anchor.Left, 120, 0).Having(out Label lives),
            Caption("", 124, 38).At(Anchor.Right, -86, 0).Having(out Label lifeTimer),
            Count(310, out var unlimitedTimer)
        );
        // The heart is looked up as the first child, which holds because Pill adds its picture
        // before the contents it is given.
        return pill.Tagged(Tags.LifeStatus)
            .With(
                new LivesDisplayController
                {
                    redHeart = Sprite.Named("pickups/heart"),
                    grayHeart = Sprite.Named("icons/heart-broken"),
                    unlimitedHeart = Sprite.Named("icons/heart-unlimited"),
                    heart = pill.Children[0].Get<Image>(),
                    lives = lives,
                    lifeTimer = lifeTimer,
                    unlimitedTimer = unlimitedTimer,
                }
            );
    }

    /// <summary>Lives and coins in the top left corner.</summary>
    public static Widget Balances() =>
        Row(
                20,
                Lives().As(out var lives),
                Coins().As(out var coins),
                new ShrinkStatusBarsController { livesStatusBar = lives, coinsStatusBar = coins }
            )
            .Pinned(Anchor.TopLeft, 32, -28);
}
