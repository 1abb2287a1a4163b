/*
 * Draws a no-ads card as sold once the player's record says it is owned. It looks at the record at
 * the start and again in the frame after updateCard is set, which AppStore does when it grants
 * no-ads. The change goes one way: nothing here makes the card buyable again.
 */
namespace Quirkvat.UI;

/// <summary>Greys the card of a product that is owned, and opens its padlock.</summary>
public sealed class DisableNonCosumablePurchase : Component
{
    public NonConsumableType nonConsumableType;
    public required Image cardImage;
    public required Image gear1Image;
    public required Image gear2Image;
    public required Image heartMask;
    public Image? crossoutImage;
    public required Button button;
    public required Label price;
    public required Label owned;
    public required SceneObject newArrow;
    public SceneObject? keyHoleColor;
    public SceneObject? lockLatch;
    public Color crossoutDisableColor;
    public Color keyholeDisableColor;
    public float lockBodyDisableRotation;
    public float lockLatchDisableRotation;
    public Widget? keyholeTransform;
    public Widget? lockLatchTransform;
    public Image? keyHoleColorImage;

    /// <summary>Asks for another look at the player's record in the next frame.</summary>
    public bool updateCard;

    private readonly Color _cardColor = Color.FromBytes(189, 187, 190);
    private readonly Color _gearColor = Color.FromBytes(13, 2, 26, 119);

    public void DisableCard()
    {
        // A card for another product, or a player without no-ads, leaves before anything on the
        // card is touched.
        if (nonConsumableType != NonConsumableType.NoAds || !UserManagement.Instance.UserData.SkipAds)
            return;

        newArrow.Active = price.Owner.Active = false;
        // The text is written only to a label that is already showing; a hidden one is turned on
        // below with the text it has.
        if (owned.Owner.Active)
            owned.Text = "owned";
        owned.Owner.Active = heartMask.Owner.Active = true;
        button.Interactable = false;
        cardImage.Color = _cardColor;
        gear1Image.Color = gear2Image.Color = _gearColor;
        crossoutImage?.Color = crossoutDisableColor;
        if (keyHoleColor is not null)
        {
            keyHoleColorImage?.Color = keyholeDisableColor;
            // Added to the angle the widget already has, so the field holds a turn and not a final
            // angle.
            keyholeTransform?.LocalRotation += lockBodyDisableRotation;
        }
        if (lockLatch is not null)
            lockLatchTransform?.LocalRotation += lockLatchDisableRotation;
    }

    protected override void OnStart() => Redraw();

    protected override void OnFrame()
    {
        if (updateCard)
            Redraw();
    }

    private void Redraw()
    {
        // Cleared whether or not the product is owned, so one request costs one look instead of
        // one in every frame.
        updateCard = false;
        DisableCard();
    }
}
