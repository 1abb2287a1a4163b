/*
 * Builds the no-ads card and returns its buy button separately, so that a popup can list it for
 * the gamepad or trigger it from elsewhere. The card is drawn in its unsold look.
 * DisableNonCosumablePurchase is given the parts that differ once no-ads is owned, along with the
 * colours and angles for that state, so a part renamed or rebuilt here must still reach that
 * component.
 */
namespace Quirkvat.Scenes;

/// <summary>The card that sells no-ads, in the store and on the no-lives popups.</summary>
internal static class NoAdsCard
{
    private static Color Violet => Color.Hex(0xA552FF);

    public static Widget Build(float width, out Widget button)
    {
        button = StoreCards.BuyButton("BuyNoAds", ProductIds.NoAds, 300, out var price);
        // BuyButton leaves the price empty. This fills it from the catalogue, which must list the
        // no-ads product, because the result is used without a null check.
        price.Text = Formats.Dollars(ProductCatalogue.Find(ProductIds.NoAds)!.Price);
        button.Add(new GreyWhenDisabled());
        // Sits on the same button as the price and starts hidden; the component below holds both
        // labels.
        var owned = button.Add(Text("owned", 50, 250).At(0, FaceLift).Hidden());

        var card = Picture("ui/card-light", width, StoreCards.Height).Named("NoAdsCard").Colored(Violet);
        var ribbon = StoreCards.Ribbon(Phrase.New, 250).At(width * 0.21f, 8);
        // The pivot is near the lower right corner, at the foot of one leg, so the -45 degrees
        // passed below swing the shackle open about that leg instead of spinning it round its
        // middle.
        var shackle = Picture("platforms/padlock-shackle", 60, 68).Pivoted(new(0.85f, 0.2f)).At(21, 17);
        var padlock = new Widget(
            "Padlock",
            shackle,
            Picture("platforms/padlock-body", 74, 60).Having(out Image lockBody)
        );
        var details = Icon(Icons.INFO, 60).Named("AboutNoAds").Pressable().OnPad(ControllerButton.View);
        ((Widget)details.Child("Glyph")!).At(Anchor.Top, 0, 32);

        // The out variables for the gears, veil and crossed-out picture are filled as the earlier
        // arguments are evaluated, so the component that uses them has to stay after those
        // pictures. Some parts are passed under two names: the shackle is both lockLatch and
        // lockLatchTransform, and the lock body goes in as an image and as its owner.
        return card.With(
            Gear("backdrop/gear-spoked", 250, 18).At(-78, -2).Having(out Image bigGear),
            Gear("backdrop/gear-small", 160, -12).At(112, 22).Having(out Image smallGear),
            Text(Phrase.NoAds, 56, width - 60).At(Anchor.Top, 0, -74),
            Text(Phrase.UnlimitedPlay, 38, width - 60).Colored(Ink.Gold).At(Anchor.Top, 0, -130),
            new Widget(
                "Heart",
                Picture("icons/heart-unlimited", 200),
                Picture("icons/heart-unlimited", 200)
                    .Colored(Ink.Outline.WithAlpha(0.2f))
                    .Hidden()
                    .Having(out Image veil),
                padlock.At(-72, -62)
            )
                .At(-66, -4)
                .Moving(heart => Motion.Pulse(heart, 1.04f)),
            Picture("icons/no-ads", 150).At(106, -20).Having(out Image crossedOut),
            Sparkle(54, new(-160, 80), new(150, 70), new(30, -90)),
            button.At(Anchor.Bottom, 0, 86),
            details.At(Anchor.BottomRight, -52, 70),
            ribbon,
            new ProductLink { link = GameSettings.Current.Links.Product, productText = details.Get<Label>() },
            new DisableNonCosumablePurchase
            {
                nonConsumableType = NonConsumableType.NoAds,
                cardImage = card.Get<Image>(),
                gear1Image = bigGear,
                gear2Image = smallGear,
                heartMask = veil,
                crossoutImage = crossedOut,
                crossoutDisableColor = new Color(0.8f, 0.8f, 0.8f),
                button = button.Get<Button>(),
                price = price,
                owned = owned.Get<Label>(),
                newArrow = ribbon,
                keyHoleColor = lockBody.Owner,
                keyHoleColorImage = lockBody,
                keyholeDisableColor = Ink.Green,
                keyholeTransform = padlock,
                lockBodyDisableRotation = 12,
                lockLatch = shackle,
                lockLatchTransform = shackle,
                lockLatchDisableRotation = -45,
            }
        );
    }

    /// <summary>
    /// The sign of secondsPerTurn sets the direction. With 18 and -12 the two gears turn opposite
    /// ways, the small one faster, as if they were meshed.
    /// </summary>
    private static Widget Gear(string sprite, float size, float secondsPerTurn) =>
        Picture(sprite, size).Colored(Color.White.WithAlpha(0.22f)).Moving(gear => Motion.Spin(gear, secondsPerTurn));
}
