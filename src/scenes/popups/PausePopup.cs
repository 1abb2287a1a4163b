/*
 * Builds the pause menu: resume, restart and quit in a column, with settings as a button below.
 * The buttons carry their own actions, and PauseController receives their components so that it
 * can work with them while the popup is open.
 */
namespace Quirkvat.Scenes;

internal static class PausePopup
{
    private const float Width = 540;

    public static IEnumerable<SceneObject> Build()
    {
        // Resume closes the popup as well as passing on its menu type; restart and quit pass on
        // theirs without a Closes of their own.
        var resume = IconTextButton("Resume", Tone.Green, Icons.PLAY_ARROW, Phrase.Resume, Width)
            .Closes(SceneNames.PauseMenu, MenuType.Resume)
            .OnPad(ControllerButton.B)
            .InAnyMode();
        var restart = IconTextButton("Restart", Tone.Blue, Icons.REPLAY, Phrase.Restart, Width).Does(MenuType.Restart);
        var quit = IconTextButton("Quit", Tone.Red, Icons.EXIT_TO_APP, Phrase.Quit, Width).Does(MenuType.Quit);
        var settings = IconButton("Settings", Tone.Blue, Icons.SETTINGS, 150)
            .Opens(SceneNames.Settings, NavigateType.Settings)
            .OnPad(ControllerButton.Y);

        return new Popup(SceneNames.PauseMenu, 760, 660)
            .Titled(Phrase.Paused)
            .Holding(Column(36, resume, restart, quit), PadList(resume, resume, restart, quit, settings))
            .WithButtons(settings)
            .Build(
                new PauseController
                {
                    resumeButton = resume.Get<MenuButton>(),
                    restartButton = restart.Get<MenuButton>(),
                    quitButton = quit.Get<MenuButton>(),
                    settingsButton = settings.Get<Button>(),
                }
            );
    }
}
