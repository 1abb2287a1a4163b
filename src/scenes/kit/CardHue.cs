namespace Quirkvat.Scenes;

/// <summary>Tints the plate on its object with the colour that a card's mechanism has in the levels.</summary>
internal sealed class CardHue(SymbolCardController card) : Component
{
    protected override void OnStart() => Get<Image>().Color *= Hues.Of(card.cardSymbol);
}
