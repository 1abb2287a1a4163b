/*
 * Builds the popup with the full-screen switch, the button that leads to clearing the saved game,
 * and a row of developer tools. Build makes the widgets first, lays them out in a Popup, and then
 * hands the close button and the toggle to an AdvancedSettingsController. The private methods each
 * make one part of the layout.
 */
namespace Quirkvat.Scenes;

/// <summary>The window mode and the way to start over. It opens over the title screen only, which shows no progress.</summary>
internal static class AdvancedSettingsPopup
{
    public const string Title = "Advanced";

    private const float Width = 760;

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the switch, which reports its changes to it, and held by the popup along
        // with the widgets.
        var actions = new UiActions();
        var fullScreen = FullScreenSwitch().OnChange<bool>(actions.FullScreen);
        // Erases nothing by itself: it opens the question that Confirmations.Reset builds.
        var clear = IconTextButton("Clear", Tone.Red, Icons.DELETE_FOREVER, Phrase.ClearSavedGame, Width)
            .Opens(SceneNames.ConfirmReset);

        var popup = new Popup(SceneNames.AdvancedSettings, 960, 660)
            .Holding(
                actions,
                Plate().At(Anchor.Top, 0, 0),
                Column(36, Mascot.Floating(170), fullScreen, clear).At(0, -14),
                DeveloperTools().At(Anchor.Bottom, 0, -90)
            )
            .WithCorner(Cross().Closes(SceneNames.AdvancedSettings).Having(out MenuButton close));
        popup.Panel.Walkable(fullScreen);
        return popup.Build(
            new AdvancedSettingsController { closeButton = close, fullScreen = fullScreen.Get<Toggle>() }
        );
    }

    // They hang below the panel, where a player who is not shown them sees no gap.
    private static Widget DeveloperTools() =>
        new Widget(
            "DeveloperTools",
            EmailLogin(400).At(-280, 0),
            DeviceIdRow(520).At(220, 0),
            UserIdLabel(520).At(220, -66)
        ).Spanning(88);

    /// <summary>
    /// TitleController is given the title and the same 64 that the text is made with, so the two
    /// numbers should change together.
    /// </summary>
    private static Widget Plate() =>
        Picture("ui/banner", 620, 120)
            .With(
                new TitleController { title = Title, fontSize = 64 },
                Icon(Icons.BUILD, 60).At(-170, 3),
                Text("", 64, 380).At(40, 3)
            );

    private static Widget FullScreenSwitch()
    {
        // One picture with two roles: the toggle has it as its Mark, and the well below displays
        // it. Both must get this same instance.
        var tick = Picture("icons/check", 64);
        var toggle = new Toggle { Mark = tick };
        // Only the click sound. The change of window mode is attached in Build, and without a
        // Hub.Sound the switch stays silent.
        toggle.Changed += _ => Hub.Sound?.PlaySoundByEnum(SoundFx.ButtonPress);
        return Picture("ui/tab-off", Width, ButtonHeight)
            .Named("FullScreen")
            .With(
                toggle,
                new Springy(toggle),
                Icon(Icons.FULLSCREEN, 72).At(Anchor.Left, 62, 0),
                Text("Full Screen", 47, 480),
                Well(76, 76, tick).At(Anchor.Right, -62, 0)
            );
    }
}
