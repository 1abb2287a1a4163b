/*
 * Builds the popup for too few coins and three variants of the popup for no lives. The no-coins
 * popup leads to the store. The no-lives variants share one layout in NoLives and differ in scene
 * name, in where buying or watching an ad leads, in the music, in what the cross does and in
 * whether there is a quit button. Balances, offers and the no-ads card come from StatusBars,
 * StoreCards and NoAdsCard, and a controller is given the parts it has to work with.
 */
namespace Quirkvat.Scenes;

/// <summary>The popups for a player who has run out of coins or lives.</summary>
internal static class ShortagePopups
{
    private const float OfferWidth = 300;

    public static IEnumerable<SceneObject> NoCoins()
    {
        var close = Cross().Closes(SceneNames.NoCoins);
        var store = IconTextButton("BuyCoins", Tone.Green, Icons.SHOPPING_CART, Phrase.BuyCoins, 660)
            .Does(MenuType.Store, SceneNames.Store)
            .OnPad(ControllerButton.A);
        // The burst is a second way to the store, with the same action as the green button, so A
        // and Y lead to the same place.
        var badge = PromoBadge(
            PromoBurst(240).Pressable().Does(MenuType.Store, SceneNames.Store).OnPad(ControllerButton.Y)
        );
        var balance = StatusBars.Pill(
            "Balance",
            "pickups/coin",
            250,
            StatusBars.Count(250, out _).With(new CoinBalance())
        );
        return new Popup(SceneNames.NoCoins, 1000, 660)
            .Titled(Phrase.NotEnoughCoins, alarming: true)
            .Holding(
                Picture("icons/coins-1", 280).At(0, 150).Moving(coins => Motion.Sway(coins, 3, 2.4f)),
                Paragraph(Phrase.YouDoNotHaveEnoughCoins, 48, 840, 120).At(0, -50),
                Row(24, Caption(Phrase.CurrentBalance, 340, 38).Aligned(Anchor.Right), balance).At(0, -170),
                badge.At(Anchor.TopLeft, -30, -190),
                new PromoBadgeAnimationHandler
                {
                    promoBadge = badge,
                    instantEnable = true,
                    enableDelaySeconds = 0.6f,
                }
            )
            .WithCorner(close)
            .WithButtons(store)
            .Build(
                new NoCoinsController
                {
                    closeButton = close.Get<MenuButton>(),
                    goToStoreButton = store.Get<MenuButton>(),
                }
            );
    }

    public static IEnumerable<SceneObject> NoLivesOnLevelSelect() =>
        NoLives(
            SceneNames.NoLivesLeftSection,
            NoLivesContainer.LevelSelect,
            NavigateType.BuyExtraLifeSection,
            NavigateType.PlayAdExtraLifeSection
        );

    /// <summary>
    /// The one variant with a button to quit, passed in ready made because the others have no such
    /// choice.
    /// </summary>
    public static IEnumerable<SceneObject> NoLivesToRestart() =>
        NoLives(
            SceneNames.NoLivesLeftRestart,
            NoLivesContainer.Restart,
            NavigateType.BuyExtraLifeRestart,
            NavigateType.PlayAdExtraLifeRestart,
            IconTextButton("Levels", Tone.Red, Icons.EXIT_TO_APP, Phrase.Quit, 400)
                .With(Picture("icons/heart-broken", 72).At(Anchor.TopRight, -10, -6))
                .Navigates(NavigateType.MenuRestart)
                .OnPad(ControllerButton.Y)
        );

    public static IEnumerable<SceneObject> NoLivesToReplay() =>
        NoLives(
            SceneNames.NoLivesLeftGame,
            NoLivesContainer.GamePlay,
            NavigateType.BuyExtraLifeLevel,
            NavigateType.PlayAdExtraLifeLevel
        );

    /// <summary>
    /// The navigation types differ for each caller because the same purchase or ad must lead on
    /// differently from the level list, a restart and a failed level. When quit is null the popup
    /// has no bottom button and the controller's worldButton is null too.
    /// </summary>
    private static IEnumerable<SceneObject> NoLives(
        string scene,
        NoLivesContainer where,
        NavigateType onBuy,
        NavigateType onAd,
        Widget? quit = null
    )
    {
        // Beneath the popup of a failed level, nothing is left to go back to.
        var close = where == NoLivesContainer.GamePlay ? Cross().Navigates(NavigateType.Menu) : Cross().Closes(scene);
        // Goes to the ad offer and has to match the music of the place beneath the popup: title
        // music on level select, game music for the other two.
        var music = where == NoLivesContainer.LevelSelect ? GameAudioType.Title : GameAudioType.Game;
        var buy = StoreCards.LivesButton("BuyLife", PurchaseType.OneLife, onBuy, OfferWidth);
        var watch = AdOffer("AdForLife", RewardedAdType.RewardLife, music, OfferWidth, then: onAd)
            .OnPad(ControllerButton.X);
        var card = NoAdsCard.Build(490, out var noAds);
        // Pressing the badge calls Click on the card's own buy button, so both take the same
        // purchase path. The card must be built first to supply that button.
        var badge = PromoBadge(PromoBurst(210).With(new Button(noAds.Get<Button>().Click)).OnPad(ControllerButton.Rb));

        var popup = new Popup(scene, 1400, 740)
            .Titled(Phrase.NoMoreLives, alarming: true)
            .Holding(
                new Widget(
                    "Life",
                    BreakingHeart().At(-190, 140).Having(out Animator heart),
                    Column(20, StatusBars.Lives(), StatusBars.Coins()).At(170, 140).Having(out Stack balances),
                    Well(740, 280, OneMoreLife().At(0, 76), Row(40, buy, watch).At(0, -46)).At(0, -146)
                ).At(-266, -10),
                card.At(390, -14),
                badge.At(Anchor.Right, 24, 70),
                PadList(buy, buy, noAds)
            )
            .WithCorner(close)
            .WithButtons(quit);
        // Having hands out the column's Stack so that it can be changed here: the two balance
        // pills line up on their left edges.
        balances.Alignment = Anchor.Left;
        popup.Panel.Tagged(Tags.NoLivesPanel);
        return popup.Build(
            new NoLivesController
            {
                noLivesContainer = where,
                heartAnim = heart,
                closeButton = close.Get<HandShake>(),
                closeButtonUI = close.Get<Button>(),
                worldButton = quit?.Get<HandShake>(),
                promoBadge = badge,
            }
        );
    }

    private static Widget OneMoreLife() =>
        Row(
            0,
            Text("+", 64, 44),
            Text("", 64, 44).With(new LifeAddedDisplay { lives = 1 }),
            Picture("pickups/heart", 72).At(10, 0)
        );

    /// <summary>It beats, trembles and cracks; its halves then hang and sigh.</summary>
    private static Widget BreakingHeart()
    {
        // The moment of the break, in seconds. The whole heart vanishes, the halves begin to part,
        // and the shards and sound start at this same time, so they must all keep using it.
        const float Cracks = 0.55f;
        var whole = Picture("pickups/heart", 230);
        // The halves lie behind the whole heart from the start. Their pivot is a tenth of the way
        // up, so a 220 picture placed at -88 has its centre at 0.4 * 220 - 88 = 0, in line with
        // the whole one.
        var (left, right) = (Half("left"), Half("right"));
        var shards = new ParticleSystem("platforms/shard")
        {
            RealTime = true,
            Burst = 12,
            Lifetime = (0.4f, 0.7f),
            Speed = (200, 480),
            Direction = (30, 150),
            Size = (16, 30),
            Spin = (-400, 400),
            Gravity = new(0, -1400),
            Palette = [Ink.Red],
        };
        // The step ease keeps the whole heart fully visible until Cracks and then removes it at
        // once; an ordinary fade would show the halves through it during the tremble. The halves
        // then spring out to 13 and -13 degrees over half a second.
        var crack = new Clip()
            .Scale(whole, (0.2f, 1), (0.3f, 1.12f, Ease.Out), (0.4f, 1), (Cracks, 1.1f))
            .Turn(whole, (0.36f, 0), (0.4f, 5), (0.45f, -5), (0.5f, 5), (Cracks, 0))
            .Fade(whole, (0, 1), (Cracks, 0, Ease.Step))
            .Turn(left, (Cracks, 0), (Cracks + 0.5f, 13, Ease.OutElastic))
            .Turn(right, (Cracks, 0), (Cracks + 0.5f, -13, Ease.OutElastic))
            .At(Cracks, shards.Play)
            .Sound(Cracks, SoundFx.BeakerLevelDrop);
        // The first key keeps the whole heart hidden in this state. The swings begin with 13 and
        // -13, the angles at which the crack leaves the halves, so change them together or the
        // heart will jump between the clips.
        var sigh = new Clip()
            .Fade(whole, (0, 0))
            .Turn(left, Motion.Swing(13, 9, 2.6f))
            .Turn(right, Motion.Swing(-13, -9, 2.6f))
            .Looped();
        // The whole heart comes after the halves so that it is drawn over them. Nothing here
        // starts the break: NoLives passes this animator to its controller, and once
        // NoLivesHeartBreak has played through, it moves on to the looping Broken state.
        return new Widget(
            "Heart",
            Picture("effects/dot", 360).Colored(Ink.Red.WithAlpha(0.25f)),
            left,
            right,
            whole,
            new Widget("Shards", shards),
            new Animator { RealTime = true }
                .State("Whole")
                .State(AnimatorStates.NoLivesHeartBreak, crack, StateRules.Once, then: "Broken")
                .State("Broken", sigh)
        );

        // Each turns about the heart's tip.
        static Widget Half(string side) => Picture($"icons/heart-{side}", 220).Pivoted(new(0.5f, 0.1f)).At(0, -88);
    }
}
