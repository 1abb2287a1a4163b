namespace Quirkvat.Scenes;

/// <summary>The logo, the mascot in its vat, and the ways into the game. The buttons do not wait for the show.</summary>
internal static class TitleScreen
{
    private const float FloorLevel = -470;

    public static IEnumerable<SceneObject> Build()
    {
        var play = IconTextButton("Play", Tone.Green, Icons.PLAY_ARROW, Phrase.Play, 600, 190)
            .Navigates(NavigateType.Play, "WorldSelection");
        var gift = GiftButton(ControllerButton.Lb, enablePromo: true);
        var promo = PromoBadge(ControllerButton.Rb);
        var show = new TitleShow(play.Get<Button>());
        var events = new TitleAnimationHandler
        {
            titleAnim = show.Animator,
            promoBadge = promo,
            giftController = gift.Get<GiftController>(),
            iterations = 3,
            crashVolume = 0.8f,
        };
        show.Direct(events);

        var canvas = new Canvas(
            "Title",
            show.Animator,
            events,
            new AutoLoginUser { titleAnim = show.Animator },
            LabBackdrop.BehindMenus(),
            show.Set.With(
                show.Vat.At(-400, FloorLevel + TitleShow.VatFeet),
                Floor(),
                show.Logo.At(0, 300),
                Beckoning(play).At(420, -90),
                SmallButtons().At(420, -300)
            ),
            gift.At(Anchor.TopLeft, 170, -170),
            promo.At(Anchor.TopRight, -170, -170),
            Caption("", 300, 28).Aligned(Anchor.Right).Pinned(Anchor.BottomRight, -24, 8).With(new VersionController()),
            FrameTime().Pinned(Anchor.BottomLeft, 24, 8)
        );
        return [canvas.Tagged("TitleCanvas").Walkable(play)];
    }

    private static Widget SmallButtons()
    {
        var store = PushButton("Store", Tone.Gold, 180, 140, Picture("icons/shop", 96))
            .Opens("Store", NavigateType.Store)
            .OnPad(ControllerButton.X);
        return Row(
            30,
            new ShrinkHomeButtonsController { storeButton = store },
            store,
            IconButton("Settings", Tone.Blue, Icons.SETTINGS, 180, 140)
                .Opens("Settings", NavigateType.Settings)
                .OnPad(ControllerButton.Y),
            IconButton("StartMenu", Tone.Blue, Icons.MENU, 180, 140)
                .Opens("StartMenu", NavigateType.StartMenu)
                .OnPad(ControllerButton.B)
        );
    }

    /// <summary>Makes a button throb, once the logo has had its moment.</summary>
    private static Widget Beckoning(Widget button)
    {
        var holder = new Widget("Beckoning", button).Moving(widget => Motion.Pulse(widget, 1.04f, 1.4f));
        return holder.With(new AnimatorDelay { anim = holder.Get<Animator>(), delayTime = 1.5f });
    }

    // Deep enough to reach the bottom of a tall screen.
    private static Widget Floor() =>
        new Widget("Floor", new Image { Color = Ink.Outline })
            .Spanning(1200, margin: -100)
            .Pivoted(Anchor.Top)
            .At(0, FloorLevel)
            .With(
                new Widget("Edge", new Image("platforms/steel") { DrawMode = DrawMode.Tiled, BorderScale = 0.4f })
                    .Spanning(40)
                    .Pinned(Anchor.Top, 0, 14)
            );

    private static Widget FrameTime()
    {
        var text = Caption("", 400, 28).Aligned(Anchor.Left);
        return text.With(new FpsDisplay { field = text.Get<Label>() });
    }
}
