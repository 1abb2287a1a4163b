/*
 * Reads the kind and amount of the last grant from the hub once, at the start, so the hub's fields
 * must be filled before the popup opens. The kind picks the picture and the amount object to show,
 * and Say then swaps the standard text for a translated message. A kind without a case leaves the
 * popup as the scene laid it out.
 */
namespace Quirkvat.UI;

/// <summary>Fits the redemption popup to what the hub says was granted.</summary>
public sealed class RedeemAnimationHandler : Component
{
    /// <summary>The standard text, which stands unless there is a message to replace it.</summary>
    public required SceneObject messageTextArea;
    public required SceneObject customTextArea;
    public required Image redeemImage;
    public required Label redeemMessage;
    public required Sprite heartSprite;
    public required Sprite infiniteHeartSprite;

    /// <summary>Gives way to <see cref="unlockImage"/> for no-ads.</summary>
    public required Image redeemRenderer;
    public required SceneObject unlockImage;

    // The amounts, all hidden at first.
    public required SceneObject coinsAdded;
    public required SceneObject livesAdded;
    public required SceneObject hoursAdded;

    protected override void OnStart()
    {
        var hub = GameSystem._instance!;
        switch (hub.redeemType)
        {
            case RedeemType.Coins or RedeemType.Gift80:
                coinsAdded.Active = true;
                Say(hub.redeemType == RedeemType.Coins ? "Key77" : "Key92", hub.giftCoinBalance);
                break;
            case RedeemType.Hearts:
                redeemImage.Sprite = heartSprite;
                // The number goes in before the object is activated, because LifeAddedDisplay
                // writes its label once, when it starts. Single throws unless exactly one such
                // display is in the tree.
                livesAdded.AllInTree<LifeAddedDisplay>().Single().lives = hub.giftHeartBalance;
                livesAdded.Active = true;
                // One heart takes Key22, and two or more take Key23; no amount is passed, so a "?"
                // in the text would stay.
                Say(hub.giftHeartBalance > 1 ? "Key23" : "Key22");
                break;
            case RedeemType.InfiniteHearts:
                redeemImage.Sprite = infiniteHeartSprite;
                hoursAdded.Active = true;
                Say("Key75");
                break;
            case RedeemType.NoAds:
                (redeemRenderer.Enabled, unlockImage.Active) = (false, true);
                Say("Key76");
                break;
        }
    }

    /// <summary>
    /// Without a placeholder for the key the standard text stays. With an amount, every "?" in the
    /// text is replaced: "? coins" and 80 give "80 coins".
    /// </summary>
    private void Say(string key, int? amount = null)
    {
        if (TranslateTextItemPlaceholder.Find(key) is not { } placeholder)
            return;
        redeemMessage.Text = amount is null ? placeholder.text : placeholder.text.Replace("?", $"{amount}");
        (messageTextArea.Active, customTextArea.Active) = (false, true);
    }
}
