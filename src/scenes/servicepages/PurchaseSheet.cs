using System.Globalization;

namespace Quirkvat.Scenes;

/// <summary>
/// A product and its price, to buy or not. It comes up over the popup that sells it, whose banner already names the
/// shop, so it carries none of its own: the product's title heads it.
/// </summary>
internal static class PurchaseSheet
{
    public static Page Build(Product product, Action<bool> closed)
    {
        var page = new Page("PurchasePage", 1120, 680);
        var buy = page.Answering(
            IconTextButton("Agree", Tone.Green, Icons.SHOPPING_CART, "Buy", 340),
            () => closed(true)
        );
        page.Popup.Holding(
                Rays(440, Ink.Gold.WithAlpha(0.6f)).At(-310, 80),
                Picture(PictureOf(product), 270).At(-310, 80).Moving(picture => Motion.Bob(picture, 8, 2.4f)),
                Text(product.Title, 60, 600).At(185, 190),
                Paragraph(product.Description, 38, 580, 96).Colored(Ink.Soft).At(185, 98),
                Text(string.Create(CultureInfo.InvariantCulture, $"${product.Price:0.00}"), 96, 600)
                    .Colored(Ink.Gold)
                    .At(185, -12),
                Well(
                        980,
                        130,
                        Icon(Icons.INFO, 72).Colored(Ink.Green).At(Anchor.Left, 76, 0),
                        Paragraph(
                                "Nothing is charged. This shop only pretends: no real money changes hands.",
                                36,
                                810,
                                100
                            )
                            .Aligned(Anchor.Left)
                            .Pinned(Anchor.Left, 140)
                    )
                    .At(0, -180)
            )
            .WithButtons(page.Declining("Cancel", () => closed(false)), buy);
        page.Focus.MoveTo(buy);
        return page;
    }

    // The packs are listed from the smallest up, as their pictures are numbered.
    private static string PictureOf(Product product) =>
        product.Id == ProductIds.NoAds
            ? "icons/no-ads"
            : $"icons/coins-{ProductCatalogue.All.TakeWhile(pack => pack != product).Count() + 1}";
}
