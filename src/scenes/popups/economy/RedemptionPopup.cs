/*
 * Builds the popup shown after a successful purchase or redemption and the timeline that plays as
 * it opens. The widgets cover several outcomes at once: coins, lives or unlimited hours, with a
 * standard or a custom message. Those that depend on the outcome start hidden where needed and are
 * handed to RedeemAnimationHandler. The entry clip drops the parcel, bursts it and pops in the
 * prize, and AutoCloseRedeem is given the time to wait before closing.
 */
namespace Quirkvat.Scenes;

/// <summary>A parcel drops onto the panel and bursts open on what the player has gained.</summary>
internal static class RedemptionPopup
{
    /// <summary>
    /// Lands and Opens are seconds into the entry clip, and its other steps are offsets from them,
    /// so sound, squash and lid stay together when one is changed. Lands + 0.07 must stay below
    /// Opens, or the squash keys fall out of order; now they are 0.24, 0.31 and 0.46.
    /// </summary>
    private const float Lands = 0.24f;
    private const float Opens = 0.46f;
    /// <summary>
    /// The height on which the parcel, rays, prize and confetti are all centred, so that the prize
    /// appears where the parcel was.
    /// </summary>
    private const float Middle = 150;

    public static IEnumerable<SceneObject> Build()
    {
        var popup = new Popup(SceneNames.CoinRedemptionSuccess, 900, 560);
        var lid = Picture("icons/gift-lid", 260);
        // The pivot is at the bottom so that the squash presses the parcel against the ground. A
        // parcel 260 high therefore stands at 150 - 130 = 20, which puts its centre at Middle. The
        // lid is its child and moves, squashes and fades with it.
        var parcel = new Widget("Parcel", Picture("icons/gift-box", 260), lid)
            .Sized(260)
            .Pivoted(Anchor.Bottom)
            .At(0, Middle - 130);
        var glory = new Widget("Glory", Rays(900, Ink.Gold.WithAlpha(0.75f))).At(0, Middle);
        var prize = new Widget(
            "Prize",
            Picture("icons/coins-3", 300).Having(out Image picture),
            Picture("icons/heart-unlimited", 300)
                .At(0, -40)
                .Hidden()
                .With(Picture("icons/no-ads", 140).At(115, -80))
                .As(out var unlimited)
        ).At(0, Middle);
        // The three pills lie in the same place and are built hidden. RedeemAnimationHandler holds
        // them all, as it does the two message texts, which also overlap.
        var amounts = new Widget(
            "Amounts",
            Amount("pickups/coin", new GiftCoinBalance()).As(out var coins),
            Amount("pickups/heart", new LifeAddedDisplay()).As(out var lives),
            Amount("icons/hourglass", new UnlimitedAddedDisplay { hours = 1 }).As(out var hours)
        ).At(0, -40);
        var confetti = Confetti();

        popup.Holding(
            glory,
            new Widget("Confetti", confetti).At(0, Middle),
            parcel,
            prize,
            amounts,
            Text(Phrase.PurchaseSuccess, 56, 760, 130).Wrapped().At(0, -160).As(out var standard),
            Text("", 56, 760, 130).Wrapped().At(0, -160).Hidden().As(out var message),
            new RedeemAnimationHandler
            {
                messageTextArea = standard,
                customTextArea = message,
                redeemMessage = message.Get<Label>(),
                redeemImage = picture,
                redeemRenderer = picture,
                unlockImage = unlimited,
                heartSprite = Sprite.Named("pickups/heart"),
                infiniteHeartSprite = Sprite.Named("icons/heart-unlimited"),
                coinsAdded = coins,
                livesAdded = lives,
                hoursAdded = hours,
            }
        );

        // Once the prize is out, a click, A or B need not wait for the rest.
        var closer = new AutoCloseRedeem { waitTime = 1.4f };
        // The button starts disabled and is enabled at the end of the entry clip, so an early
        // press cannot cut off the burst. The animator is looked up at the click because closer is
        // not attached to the popup until Build.
        var skip = new Button(() => closer.Get<Animator>().Play(closer.ExitState)) { Interactable = false };
        popup.Canvas.Add(
            Group(
                "Skip",
                skip,
                new ControllerActionsButton { button = skip, controllerButton = ControllerButton.A },
                new ControllerActionsButton { button = skip, controllerButton = ControllerButton.B }
            )
        );

        // The lid starts 0.04 s before the burst and rises and turns from 0.42 to 0.66 s, while
        // the parcel fades from 0.50 to 0.66 s. Rays and prize pop in at 0.46 s, with the amounts
        // 0.1 s behind them.
        var enter = popup
            .Enter()
            .MoveY(parcel, (0, 520), (Lands, 0, Ease.In))
            .Squash(parcel, (Lands, 0.9f), (Lands + 0.07f, 1.3f, Ease.Out), (Opens, 0.85f, Ease.InOut))
            .Sound(Lands, SoundFx.PurchaseBoxDrop)
            .MoveY(lid, (Opens - 0.04f, 0), (Opens + 0.2f, 260, Ease.Out))
            .Turn(lid, (Opens - 0.04f, 0), (Opens + 0.2f, 35))
            .Fade(parcel, (Opens + 0.04f, 1), (Opens + 0.2f, 0))
            .Sound(Opens, SoundFx.PurchaseBoxRing)
            .At(Opens, confetti.Play)
            .PopIn(glory, Opens, 0.3f)
            .PopIn(prize, Opens, 0.3f)
            .PopIn(amounts, Opens + 0.1f)
            .AtEnd(() => skip.Interactable = true);
        return popup.Build(closer, enter, popup.Exit());
    }

    private static Widget Amount(string sprite, FixedLabel amount) =>
        StatusBars
            .Pill("Amount", sprite, 250, StatusBars.Count(250, out _).Colored(Ink.Gold).With(amount))
            .Scaled(1.15f)
            .Hidden();

    /// <summary>
    /// The burst is only described here; the particles start when the entry clip calls Play at
    /// Opens.
    /// </summary>
    private static ParticleSystem Confetti() =>
        new("effects/star")
        {
            RealTime = true,
            Burst = 36,
            Lifetime = (0.8f, 1.4f),
            Speed = (500, 1300),
            Direction = (10, 170),
            Size = (26, 54),
            Spin = (-300, 300),
            Gravity = new(0, -1300),
            Drag = 0.8f,
            EndScale = 0.5f,
            Palette = [Ink.Gold, Ink.Green, Ink.Red, Ink.Soft, Color.White],
        };
}
