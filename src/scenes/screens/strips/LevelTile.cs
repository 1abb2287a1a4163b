/*
 * Builds one tile of the level select, once per call. The card with its stars, medal, time and
 * symbols is made first, then the two ways to unlock it, and all their parts are handed to a
 * LevelButton. A TileLook watches the padlock and changes the card's dress to match, so the
 * padlock's active state decides whether the tile looks locked.
 */
namespace Quirkvat.Scenes;

/// <summary>A level's card in the level select.</summary>
internal static class LevelTile
{
    private const float Width = 390;
    private const float Height = 590;

    public static Widget Build()
    {
        var card = Picture("ui/card-light", Width, Height)
            .Named("Card")
            .Pressable()
            .With(
                Picture("ui/card-head", Width - 48, 140).At(0, 200).Having(out Image head),
                Text("", 104, 280).At(0, 204).Having(out Label number),
                Text("", 40, Width - 50).Plain(Ink.Outline).At(0, 96).Having(out Label title),
                Stars("icons/star-empty", out _).Faded(0.75f).As(out var emptyStars),
                Stars("icons/star", out var stars),
                Row(
                        10,
                        Picture("icons/medal-gold", 72).Having(out Image medal),
                        Text("", 42, 190).Plain(Ink.Outline).Having(out Label time)
                    )
                    .At(0, -86),
                Column(8, Row(8).As(out var firstCards), Row(8).As(out var moreCards)).At(0, -200),
                Picture("icons/mastered", 124).At(Anchor.TopRight, -26, -20).Turned(-12).Having(out Image mastered),
                Picture("icons/lock", 116).At(0, 4).Having(out Image padlock)
            );
        // Keeps the card's own colours while its button is disabled.
        card.Get<Button>().Colors = ControlColors.Default with { Disabled = Color.White };
        // Both offers start hidden and are handed to the LevelButton twice: as widgets, and as the
        // components that carry out the unlocking.
        var pay = PriceButton("PayUnlock", out _, GlobalSettingsManager.Instance.UnlockLevelCoins, 290, 90)
            .Does(MenuType.PayToUnlockLevel)
            .OnPad(ControllerButton.X)
            .Hidden();
        var ad = AdOffer("AdUnlock", RewardedAdType.RewardUnlockLevel, GameAudioType.Title, 290, 90)
            .OnPad(ControllerButton.Lb)
            .Hidden();

        // The caught parts still have their placeholder content here. Symbol is passed as a
        // method, so each symbol card is built anew, and two sections are given for them to go
        // into.
        var tile = new LevelButton
        {
            goldStarSprite = Sprite.Named("icons/star"),
            goldMedalSprite = Sprite.Named("icons/medal-gold"),
            silverMedalSprite = Sprite.Named("icons/medal-silver"),
            bronzeMedalSprite = Sprite.Named("icons/medal-bronze"),
            star1Image = stars[0],
            star2Image = stars[1],
            star3Image = stars[2],
            medalImage = medal,
            medalTime = time,
            lockImage = padlock,
            mastered = mastered,
            cardPrefab = Symbol,
            cardSection1 = firstCards,
            cardSection2 = moreCards,
            levelNameLabel = number,
            levelDescription = title,
            levelButton = card.Get<Button>(),
            cardSelection = FocusRing(card, shadow: 8),
            unlockLevelPayButton = pay.Get<MenuButton>(),
            unlockLevelReward = ad.Get<RewardedAdController>(),
            payUnlockButton = pay,
            rewardUnlockButton = ad,
        };
        card.Add(mastered.Owner);
        // The padlock is read through functions at the time of each check, not once now, because a
        // tile can be unlocked while it is on screen.
        var look = new TileLook(() => padlock.Owner.Active, card, title)
        {
            Dressed = () =>
            {
                // A locked tile hides the empty stars and swaps its header for the well picture;
                // once the padlock goes, both return.
                emptyStars.Active = !padlock.Owner.Active;
                head.Sprite = Sprite.Named(padlock.Owner.Active ? "ui/well" : "ui/card-head");
            },
        };
        // The offers are siblings of the card, not children, so they lie over it without being
        // part of its button.
        return new Widget("Tile", tile, look, new FocusEffect(), card, Column(18, pay, ad).At(0, -166)).Sized(
            Width,
            Height
        );
    }

    /// <summary>
    /// Called once for the empty stars and once for the gold ones, so each gold star lands exactly
    /// on its empty counterpart. The images come back from left to right, the order in which the
    /// LevelButton numbers them.
    /// </summary>
    private static Widget Stars(string sprite, out Image[] images)
    {
        Widget[] stars =
        [
            Picture(sprite, 100).At(-106, 4).Turned(10),
            Picture(sprite, 108).At(0, 14),
            Picture(sprite, 100).At(106, 4).Turned(-10),
        ];
        images = [.. stars.Select(star => star.Get<Image>())];
        return Group("Stars", stars);
    }

    /// <summary>
    /// The hue component sits on the plate and takes its colour by way of the symbol's controller,
    /// so the symbol has to be made first.
    /// </summary>
    private static Widget Symbol()
    {
        var symbol = SymbolCard(44);
        var plate = Picture("ui/white", 62).With(symbol);
        return plate.With(new CardHue(symbol.Get<SymbolCardController>()));
    }
}
