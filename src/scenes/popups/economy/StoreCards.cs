/*
 * Builds the cards for coin packs and for lives, and the buttons, ribbon and busy sign that other
 * popups borrow. A card is put together by Card from a heading, a picture, a glow colour and a
 * button; Item is the short way to it for the cards that sell lives. The buttons come in two
 * kinds, BuyButton for money and LivesButton for coins. Card methods also return the button, so
 * that the caller can reach it without searching the card.
 */
namespace Quirkvat.Scenes;

/// <summary>The cards on which things are sold. Each has one button, named after what it sells.</summary>
internal static class StoreCards
{
    public const float Height = 560;

    private const float Width = 296;
    private const float ArtY = 40;

    public static Widget Pack(PriceType pack, out Widget button)
    {
        // The button is named by the number of coins in the pack and leaves its price label empty.
        // The PriceController added next to that label is given the pack whose price it stands
        // for.
        button = BuyButton($"Buy{CoinPack.Of(pack).Coins}", CoinPack.Of(pack).ProductId, Width - 44, out var price);
        price.Owner.Add(new PriceController { priceType = pack });
        // The picture is numbered one above the enum value, so the pack with value 0 uses
        // icons/coins-1. A new pack needs a picture with the matching number. Packs other than
        // Price2500 pass null in place of a ribbon.
        return Card(
                Heading("pickups/coin", new StoreCoinsController { priceType = pack }),
                Picture($"icons/coins-{(int)pack + 1}", 250),
                Ink.Gold,
                button
            )
            .With(
                Text("", 36, Width - 40).Colored(Ink.Green).With(new BonusController { bonusType = pack }).At(0, -106),
                pack == PriceType.Price2500 ? Ribbon(Phrase.BestValue, Width + 14) : null
            );
    }

    public static Widget OneLife(out Widget button) =>
        Item(
            Heading("pickups/heart", new LifeAddedDisplay { lives = 1 }),
            Picture("pickups/heart", 170),
            button = LivesButton("BuyLife", PurchaseType.OneLife, NavigateType.BuyExtraLifeStore)
        );

    public static Widget Refill(out Widget button) =>
        Item(
            Heading("pickups/heart", new LifeAddedDisplay { lives = UserData.FullLives }),
            Picture("icons/hearts-refill", 220),
            button = LivesButton("BuyRefill", PurchaseType.RefillLives, NavigateType.BuyRefillLives)
        );

    public static Widget UnlimitedHour(out Widget button) =>
        Item(
            Text(Phrase.OneHour, 56, Width - 70),
            Picture("icons/heart-unlimited", 210).With(Picture("icons/hourglass", 104).At(76, -62).Turned(-12)),
            button = LivesButton("BuyHour", PurchaseType.UnlimitedLife1Hour, NavigateType.BuyUnlimitedLives1Hour)
        );

    /// <summary>A gold button that sells lives for coins.</summary>
    public static Widget LivesButton(string name, PurchaseType item, NavigateType action, float width = Width - 44)
    {
        // The price label comes from PriceButton, and PurchaseController goes on the label's own
        // widget, not on the button. The item sold and the action that follows are separate
        // arguments and must be chosen to match.
        var button = PriceButton(name, out var price, width: width).Navigates(action);
        price.Owner.Add(new PurchaseController { purchaseType = item });
        return button;
    }

    /// <summary>A sign that turns over the corner of a button while the store is being asked.</summary>
    public static Widget BusySign(Widget button) =>
        button.Add(
            Picture("ui/disc", 64)
                .Colored(Ink.Outline)
                .With(Icon(Icons.SYNC, 48).Moving(icon => Motion.Spin(icon, -1.2f)))
                .At(Anchor.TopRight, -12, -8)
                .Hidden()
        );

    /// <summary>A green button that sells a product for money.</summary>
    public static Widget BuyButton(string name, string productId, float width, out Label price)
    {
        // The price text is left empty for the caller: Pack adds a PriceController to it, while
        // NoAdsCard writes the amount directly.
        var button = PushButton(name, Tone.Green, width, ButtonHeight, Text("", 50, width - 50).Having(out price));
        // The button must exist first, because BusySign adds the hidden sign to it and returns
        // that sign for PurchaseButton to hold.
        return button.With(new PurchaseButton { productId = productId, busySign = BusySign(button) });
    }

    /// <summary>A ribbon over the top edge of a card.</summary>
    public static Widget Ribbon(Words words, float width) =>
        Picture("ui/tag", width, 76).With(Text(words, 32, width - 84).At(0, 4)).At(Anchor.Top, 0, 8);

    /// <summary>
    /// The art is lowered before Card is called, because Card reads its position to place the glow.
    /// </summary>
    private static Widget Item(Widget heading, Widget art, Widget button) =>
        Card(heading, art.At(0, -24), Color.Hex(0xFF4FA3), button);

    /// <summary>
    /// The art sits inside a widget raised by ArtY, while the glow is a direct child of the card,
    /// so ArtY is added to the glow's position by hand. For an Item that is -24 + 40 = 16, and for
    /// a coin pack 0 + 40 = 40. Without it the glow would lie below the picture.
    /// </summary>
    private static Widget Card(Widget heading, Widget art, Color glow, Widget button) =>
        Picture("ui/card-dark", Width, Height)
            .With(
                Picture("effects/dot", Width)
                    .Colored(glow.WithAlpha(0.35f))
                    .At(art.LocalPosition + new Vector2(0, ArtY)),
                Picture("ui/card-head", Width - 36, 112).At(Anchor.Top, 0, -74).With(heading.At(0, 3)),
                new Widget("Art", art).At(0, ArtY),
                button.At(Anchor.Bottom, 0, 86)
            );

    /// <summary>
    /// The text starts empty in a box 150 wide. The amount component supplies the number, and
    /// HuggingText then shrinks the box round it.
    /// </summary>
    private static Widget Heading(string sprite, FixedLabel amount) =>
        Row(6, Picture(sprite, 58), Text("", 58, 150).With(amount, new HuggingText()));

    /// <summary>Narrows a label's box to its text, so that a row centres on what is seen.</summary>
    private sealed class HuggingText : Component
    {
        /// <summary>
        /// Starts after components with a lower order, so that the amount has written its text
        /// before it is measured.
        /// </summary>
        protected override int StartOrder => 1;

        /// <summary>
        /// Leaves 8 units spare and keeps the height: a number shown 92 wide gets a box of 100.
        /// This runs once at the start, so text changed later would not resize the box.
        /// </summary>
        protected override void OnStart() =>
            ((Widget)Owner).Sized(Get<Label>().ShownSize.X + 8, ((Widget)Owner).Size.Y);
    }
}
