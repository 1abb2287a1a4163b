namespace Quirkvat.Scenes;

// What the economy puts on other screens.
public static partial class Kit
{
    /// <summary>
    /// A button that earns something for a watched ad. It cannot be pressed until one is loaded, so give it a gamepad
    /// button of its own or the end of a list.
    /// </summary>
    /// <param name="music">The track that plays where the offer is.</param>
    /// <param name="then">Where an extra life leads.</param>
    public static Widget AdOffer(
        string name,
        RewardedAdType reward,
        GameAudioType music,
        float width = 240,
        float height = ButtonHeight,
        NavigateType then = NavigateType.None
    )
    {
        // A narrow button has room for its state only.
        bool wide = width >= height * 1.9f;
        float taken = wide ? height * 0.78f : 0;
        float glyph = height * 0.5f;
        var state = new Widget(
            "State",
            Text("", height * 0.4f, width - taken - height * 0.3f).Having(out Label countDown),
            Icon(Icons.SIGNAL_WIFI_OFF, glyph).Having(out VectorIcon offline),
            Icon(Icons.SYNC, glyph).Moving(icon => Motion.Spin(icon, -1.6f)).Having(out VectorIcon waiting),
            Icon(wide ? Icons.PLAY_ARROW : Icons.ONDEMAND_VIDEO, glyph * 1.25f)
                .Moving(icon => Motion.Pulse(icon, 1.12f))
                .Having(out VectorIcon ready)
        ).At(taken / 2, 0);
        var screen = Picture("icons/ad", height * 0.66f).At(Anchor.Left, height * 0.54f, height * 0.03f);
        return PushButton(name, Tone.Blue, width, height, wide ? [screen, state] : [state])
            .With(
                new GreyWhenDisabled(),
                new RewardedAdController
                {
                    rewardedAdType = reward,
                    navigateType = then,
                    adAudioType = music,
                    nextRewardWaitTime = countDown,
                    offlineIcon = offline,
                    waitIcon = waiting,
                    readyIcon = ready,
                }
            );
    }

    /// <summary>The badge that advertises no-ads and opens the store. It is hidden, and pops in when it is shown.</summary>
    public static Widget PromoBadge(ControllerButton padButton, float size = 240) =>
        PromoBadge(PromoBurst(size).Pressable().Opens(SceneNames.Store, NavigateType.Store).OnPad(padButton));

    /// <summary>The badge around a <see cref="PromoBurst"/> that does something else, or nothing.</summary>
    public static Widget PromoBadge(Widget burst)
    {
        var badge = new Widget("PromoBadge", burst, new NoAdsPromotion()).Sized(burst.Size.X).Hidden();
        return badge.With(
            new Animator { RealTime = true }
                .State(
                    "Open",
                    new Clip().PopIn(badge, seconds: 0.35f).Turn(badge, (0, 50), (0.35f, -6, Ease.Out)),
                    then: "Sway"
                )
                .State("Sway", Motion.Sway(badge, 6, 2.8f))
                .State("Close", new Clip().Scale(badge, Keyframe.Current, (0.12f, 0, Ease.In)), StateRules.Final)
                .On(AnimatorParameters.CloseBadge, to: "Close")
        );
    }

    public static Widget PromoBurst(float size) =>
        new Widget(
            "Promo",
            Picture("ui/burst", size).Moving(burst => Motion.Spin(burst, 30)),
            Icon(Icons.ALL_INCLUSIVE, size * 0.3f).Colored(Ink.Gold).At(0, size * 0.19f),
            // Within the disc, whose radius is a third of the size, the lower line being the narrower.
            Text(Phrase.GoUnlimited, size * 0.135f, size * 0.56f, size * 0.3f).Wrapped().At(0, size * -0.06f)
        ).Sized(size);

    /// <summary>The place of the gift button, which is empty until its <see cref="GiftController"/> finds a gift.</summary>
    public static Widget GiftButton(ControllerButton padButton, bool enablePromo, float size = 190)
    {
        var box = Picture("icons/gift-box", size * 0.8f);
        var lid = Picture("icons/gift-lid", size * 0.8f);
        var parcel = new Widget("Parcel", box, lid).At(0, size * 0.1f);
        var face = new Widget(
            "Face",
            Rays(size * 1.7f, Ink.Gold.WithAlpha(0.7f)),
            parcel,
            Picture("ui/tag", size * 1.2f, 76)
                .Scaled(0.85f)
                .At(0, size * -0.4f)
                .With(Text(Phrase.Gift, 36, size * 1.2f - 80).At(0, 4))
        );
        var rattle = new Clip()
            .Turn(parcel, (0.9f, 0), (1, 8), (1.1f, -8), (1.2f, 6), (1.3f, -4), (1.4f, 0))
            .MoveY(lid, (1.3f, 0), (1.5f, size * 0.13f, Ease.Out), (1.9f, 0, Ease.OutBounce))
            .Looped();
        face.With(
            new Animator { RealTime = true }
                .State("Arrive", new Clip().PopIn(face), then: "Rattle")
                .State("Rattle", rattle)
        );
        var button = new Widget("Gift", face).Sized(size).Pressable().OnPad(padButton).Hidden();
        return new Widget(
            "GiftPlace",
            button,
            new GiftController { giftButton = button.Get<Button>(), enablePromo = enablePromo }
        ).Sized(size);
    }
}
