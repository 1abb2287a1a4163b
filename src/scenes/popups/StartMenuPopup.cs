/*
 * Builds the title screen's menu, a column of three buttons that lead to further popups. Quit is
 * one of them: it opens the confirmation scene and does not end the game from here.
 */
namespace Quirkvat.Scenes;

/// <summary>The title screen's menu.</summary>
internal static class StartMenuPopup
{
    private const float Width = 580;

    public static IEnumerable<SceneObject> Build()
    {
        var settings = IconTextButton("Settings", Tone.Blue, Icons.SETTINGS, Phrase.Settings, Width)
            .Opens(SceneNames.Settings, NavigateType.Settings);
        var advanced = IconTextButton("Advanced", Tone.Blue, Icons.BUILD, AdvancedSettingsPopup.Title, Width)
            .Opens(SceneNames.AdvancedSettings, NavigateType.AdvancedSettings);
        var quit = IconTextButton("Quit", Tone.Red, Icons.POWER_SETTINGS_NEW, Phrase.Quit, Width)
            .Opens(SceneNames.ConfirmQuit, NavigateType.QuitApplication);

        var popup = new Popup(SceneNames.StartMenu, 800, 630)
            .Titled(Phrase.Menu)
            .Holding(Column(36, settings, advanced, quit).At(0, -14))
            .WithCorner(Cross().Closes(SceneNames.StartMenu).Having(out MenuButton close));
        popup.Panel.Walkable(settings);
        // The controller's quitButton is the corner cross that closes this menu, not the red Quit
        // button.
        return popup.Build(new StartMenuController { quitButton = close });
    }
}
