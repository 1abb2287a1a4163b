/*
 * Puts together the title scene's canvas: backdrop, logo, vat, play button, smaller menu buttons
 * and corner displays. TitleShow owns the moving parts and their animator, while this class
 * decides where they stand and which buttons lead where. The show is built around the play button,
 * the event handler then needs the show's animator, and the show's states finally need the
 * handler, so these three steps cannot change places.
 */
namespace Quirkvat.Scenes;

/// <summary>The logo, the mascot in its vat, and the ways into the game. The buttons do not wait for the show.</summary>
internal static class TitleScreen
{
    /// <summary>
    /// Shared by the floor and the vat, so that the vat stays on the surface when this changes.
    /// </summary>
    private const float FloorHeight = 84;

    public static IEnumerable<SceneObject> Build()
    {
        var play = PushButton(
                "Play",
                Tone.Green,
                600,
                190,
                Icon(Icons.PLAY_ARROW, 160).At(-196, 0),
                Text(Phrase.Play, 112, 350).At(76, 2)
            )
            .Navigates(NavigateType.Play, SceneNames.WorldSelection);
        var gift = GiftButton(ControllerButton.Lb, enablePromo: true);
        var promo = PromoBadge(ControllerButton.Rb);
        // The show wants the play button itself, as the mascot's favourite, so the button is made
        // before it is placed.
        var show = new TitleShow(play.Get<Button>());
        var events = new TitleAnimationHandler
        {
            titleAnim = show.Animator,
            promoBadge = promo,
            giftController = gift.Get<GiftController>(),
            iterations = 3,
            crashVolume = 0.8f,
        };
        // Has to follow the creation of the handler, whose methods become events in the clips.
        show.Direct(events);

        // What goes into the show's Set is shaken by the crash; the gift, the promo badge and the
        // two corner texts are outside it and stay still. The vat's middle is 84 + 236 = 320 above
        // the lower edge, which sets its foot on the floor.
        var canvas = new Canvas(
            "Title",
            show.Animator,
            events,
            new AutoLoginUser { titleAnim = show.Animator },
            LabBackdrop.BehindMenus(),
            show.Set.With(
                Floor(),
                show.Logo.At(new Vector2(0.5f, 0.79f), 0, 0),
                show.Vat.At(new Vector2(0.29f, 0), 0, FloorHeight + TitleShow.VatFeet),
                Beckoning(play).At(new Vector2(0.72f, 0.3f), 0, 130),
                SmallButtons().At(new Vector2(0.72f, 0.3f), 0, -80)
            ),
            gift.At(Anchor.TopLeft, 170, -170),
            promo.At(Anchor.TopRight, -170, -170),
            Text("", 28, 300).Aligned(Anchor.Right).Pinned(Anchor.BottomRight, -24, 8).With(new VersionController()),
            FrameTime().Pinned(Anchor.BottomLeft, 24, 8)
        );
        return [canvas.Tagged(Tags.TitleCanvas).Walkable(play)];
    }

    private static Widget SmallButtons()
    {
        // Kept in a variable because the shrinking controller in the same row needs a reference to
        // it.
        var store = PushButton("Store", Tone.Gold, 180, 140, Picture("icons/shop", 96))
            .Opens(SceneNames.Store, NavigateType.Store)
            .OnPad(ControllerButton.X);
        return Row(
            30,
            new ShrinkHomeButtonsController { storeButton = store },
            store,
            IconButton("Settings", Tone.Blue, Icons.SETTINGS, 180, 140)
                .Opens(SceneNames.Settings, NavigateType.Settings)
                .OnPad(ControllerButton.Y),
            IconButton("StartMenu", Tone.Blue, Icons.MENU, 180, 140)
                .Opens(SceneNames.StartMenu, NavigateType.StartMenu)
                .OnPad(ControllerButton.B)
        );
    }

    /// <summary>Makes a button throb, once the logo has had its moment.</summary>
    private static Widget Beckoning(Widget button)
    {
        // The pulse is applied to a holder, which leaves the button's own scale alone. Moving
        // supplies the animator that the next line fetches, so the delay can be attached only
        // afterwards.
        var holder = new Widget("Beckoning", button).Moving(widget => Motion.Pulse(widget, 1.04f, 1.4f));
        return holder.With(new AnimatorDelay { anim = holder.Get<Animator>(), delayTime = 1.5f });
    }

    // It runs on past the screen's edges, which the crash must not lay bare.
    private static Widget Floor() =>
        new Widget("Floor", new Image("platforms/steel") { DrawMode = DrawMode.Tiled, Color = Ink.Soft })
            .Spanning(200, margin: -100)
            .Pivoted(Anchor.Top)
            .At(Anchor.Bottom, 0, FloorHeight);

    private static Widget FrameTime()
    {
        // The label is on the widget that also carries the counter, so it has to exist before
        // FpsDisplay can be given it.
        var text = Text("", 28, 400).Aligned(Anchor.Left);
        return text.With(new FpsDisplay { field = text.Get<Label>() });
    }
}
