/*
 * Builds the store popup, with one tab of heart offers and one of coin packs, chosen by two
 * toggles at the top. Build makes the AppStore first, since the toggles report their changes to
 * its HeartTab and CoinTab. Then come the card rows, whose out parameters hand back the buttons
 * that Tab needs for its pad list. At the end a StoreController receives both tabs, both toggles
 * and the close button. Restore adds the button for earlier purchases, which runs on an Animator
 * of its own.
 */
namespace Quirkvat.Scenes;

internal static class StorePopup
{
    public static IEnumerable<SceneObject> Build()
    {
        var store = new AppStore();
        var tabs = new ToggleGroup();
        var itemsToggle = TabToggle("ItemsTab", tabs, "pickups/heart", Phrase.Items, store.HeartTab)
            .OnPad(ControllerButton.Lb);
        var coinsToggle = TabToggle("CoinsTab", tabs, "pickups/coin", Phrase.Coins, store.CoinTab)
            .OnPad(ControllerButton.Rb);
        var items = Tab(
            Tags.StoreHeartsTab,
            [
                StoreCards.OneLife(out var life),
                StoreCards.Refill(out var refill),
                StoreCards.UnlimitedHour(out var hour),
                NoAdsCard.Build(608, out var noAds),
            ],
            [life, refill, hour, noAds]
        );
        // Indexed by the number behind each PriceType, so those values must run from 0 without
        // gaps: among three packs a value of 5 would fall outside the array. The card list is
        // built in full before Tab is entered, so the slots are filled by the time Tab reads them.
        var buyPack = new Widget[Enum.GetValues<PriceType>().Length];
        var coins = Tab(
            Tags.StoreCoinsTab,
            [.. Enum.GetValues<PriceType>().Select(pack => StoreCards.Pack(pack, out buyPack[(int)pack]))],
            buyPack
        );
        var close = Cross().Closes(SceneNames.Store);

        var popup = new Popup(SceneNames.Store, 1680, 880)
            .Titled(Phrase.Shop)
            .Holding(
                store,
                Row(20, itemsToggle, coinsToggle).At(Anchor.Top, 0, -128),
                StatusBars.Lives().Pinned(Anchor.TopLeft, 68, -88).As(out var lives),
                StatusBars.Coins().Pinned(Anchor.TopRight, -68, -88),
                new ShrinkStatusBarsController { livesStatusBar = lives },
                items,
                coins
            )
            .WithCorner(close)
            .WithButtons(Restore());
        return popup.Build(
            new StoreController
            {
                heartsTab = items,
                coinsTab = coins,
                heartsToggle = itemsToggle.Get<Toggle>(),
                coinsToggle = coinsToggle.Get<Toggle>(),
                closeButton = close.Get<MenuButton>(),
            }
        );
    }

    private static Widget TabToggle(string name, ToggleGroup tabs, string sprite, Phrase title, Action<bool> changed)
    {
        var tab = Choice(name, tabs, 380, Picture(sprite, 54).At(Anchor.Left, 54, 0), Text(title, 42, 250).At(26, 0));
        tab.Get<Toggle>().Changed += changed;
        return tab;
    }

    /// <summary>A row of cards, which are dealt one after the other whenever it is shown.</summary>
    private static Widget Tab(string tag, Widget[] cards, Widget[] buttons)
    {
        var deal = new Clip();
        foreach (var (place, card) in cards.Index())
        {
            // Each card starts 0.035 s after the one before it: the fourth (place 3) starts at
            // 0.105, is opaque at 0.205 and has settled at 0.325.
            float start = place * 0.035f;
            deal.Fade(card, (start, 0), (start + 0.1f, 1)).MoveY(card, (start, -40), (start + 0.22f, 0, Ease.OutBack));
        }
        // The first button is read without a check, so a tab needs at least one.
        var content = Row(16, cards).With(PadList(buttons[0], buttons), Animator.Playing(deal, realTime: true));
        return new Widget("Tab", content.Hidden()).Tagged(tag).At(0, -66);
    }

    private static Widget Restore()
    {
        var button = IconTextButton("Restore", Tone.Blue, Icons.RESTORE, Phrase.RestorePurchases, 560, 92);
        var handler = new RestorePurchasesAnimationHandler();
        // The restore is started by the animation: at time 0 the clip calls
        // LaunchRestoringPurchases, so playing this state is what sets it off. Without that step
        // the picture would only turn.
        var rewind = new Clip()
            .Turn(button.Children[0], (0, 0), (0.5f, 360, Ease.Out))
            .At(0, handler.LaunchRestoringPurchases);
        return button
            .With(
                handler,
                new RestoreButton { busySign = StoreCards.BusySign(button) },
                new Animator { RealTime = true }
                    .State("Still")
                    .State(AnimatorStates.Restore, rewind)
            )
            .OnPad(ControllerButton.Y);
    }
}
