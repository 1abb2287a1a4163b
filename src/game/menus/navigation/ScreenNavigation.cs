/*
 * Turns a press on its button into the one action that navigateType selects. OnStart wires the
 * button to GoToScene, whose switch either acts at once or starts a routine that waits for an
 * animation before it changes scenes. Routines bound for another scene end in
 * WaitForAnimationLoading, which covers the screen first; LeavePanel puts the panel's own exit
 * before that. The panels' animation events call HandShake.Release with these buttons, which is
 * the other half of the AnimationEnd waits here.
 */
using static Quirkvat.NavigateType;

namespace Quirkvat.UI;

/// <summary>The component on most buttons: it changes screen, leaves a panel, answers a confirmation or buys lives.</summary>
public sealed partial class ScreenNavigation : HandShake
{
    /// <summary>The scene to go to or the popup to close, depending on the action.</summary>
    public string sceneName = "";
    public NavigateType navigateType;
    public LoadMode loadSceneMode;

    private Button _navigateButton = null!;

    private static SceneManagement Scenes => SceneManagement.Instance;

    public void GoToScene()
    {
        // Case order matters: Menu and Store have guarded cases, and when a guard fails, Menu goes
        // on to its plain case and Store to default.
        switch (navigateType)
        {
            case Home or Back or Play:
                Run(WaitForAnimationLoading(sceneName));
                break;
            case Pause:
                Scenes.PauseScene("", sceneName, loadSceneMode);
                break;
            case MenuFailed:
                Hub.Sound?.PlaySoundRandomByList(GlobalSettingsManager.Instance.FailedPanelGiveUpSounds, 1);
                LeaveLevelFor(Scenes.GetSectionScene());
                break;
            case ReplayFailed:
                Replay();
                break;
            case OkQuit:
                AnalyticsManager.Instance.QuitLevel();
                // Leaving a running level costs a life: OkQuit, OkRestart and MenuRestart deduct
                // one, while MenuFailed and ReplayFailed deduct nothing here.
                UserManagement.Instance.DeductLife();
                LeaveLevelFor(Scenes.GetSectionScene());
                break;
            case OkRestart:
                CrossFadeToTitle();
                OkConfirmation(sceneName);
                break;
            case CancelQuit or CancelRestart:
                PlayExit(AnimatorStates.PopupExit);
                Run(WaitForAnimationCancelConfirmation(sceneName));
                break;
            // While the results scene is open, its canvas has to drop out before the screen is
            // covered; without it, the next case leaves the level directly and changes the music.
            case Menu when Scenes.SceneActive(SceneNames.Passed):
                LeavePanel(Tags.PassedCanvas, AnimatorStates.ResultsOutDrop, Scenes.GetSectionScene());
                break;
            case Menu:
                LeaveLevelFor(Scenes.GetSectionScene());
                break;
            case ReplayPassed:
                AnalyticsManager.Instance.ReplayPassedLevel();
                LeavePanel(Tags.PassedCanvas, AnimatorStates.ResultsOutDown, Scenes.GetCurrentLevel());
                break;
            case NextLevel:
                LeavePanel(Tags.PassedCanvas, AnimatorStates.ResultsOutLeft, Scenes.GetNextLevel());
                break;
            case PlayAdExtraLifeSection or PlayAdExtraLifeRestart or PlayAdExtraLifeLevel or PlayAdToContinue:
                Log.Message("You played an #AD so you can continue to play");
                break;
            case BuyExtraLifeSection or BuyExtraLifeRestart or BuyExtraLifeLevel or BuyExtraLifeStore:
                BuyLife();
                break;
            case BuyUnlimitedLives1Hour:
                BuyUnlimitedHour();
                break;
            case BuyRefillLives:
                BuyRefill();
                break;
            // The store is already open, so the press does nothing. From anywhere else, Store
            // reaches default and opens sceneName.
            case Store when Scenes.SceneActive(SceneNames.Store):
                break;
            case MenuRestart:
                UserManagement.Instance.DeductLife();
                Run(WaitForAnimationLoading(Scenes.GetSectionScene()));
                break;
            case OkQuitApplication:
                Runtime.Quit();
                break;
            case OkResetData:
                UserManagement.Instance.ClearGameData();
                // Once the data is cleared, the popup closes exactly as on a cancel: exit
                // animation, then unloading of sceneName.
                goto case CancelResetData;
            case CancelResetData:
            case CancelQuitApplication:
                PlayExit(AnimatorStates.PopupExit);
                Run(WaitForAnimation());
                break;
            case PreviewNextLevel:
                LeavePanel(Tags.PreviewCanvas, AnimatorStates.ResultsOutLeft, NextLevelScene);
                break;
            case FailedNextLevel:
                LeaveLevelFor(NextLevelScene);
                break;
            default:
                // Goes at once, with no cover and no wait for an animation.
                Scenes.NavigateToScene(sceneName, loadSceneMode, false);
                break;
        }
    }

    /// <summary>The change of music on the way out of a level, or as the failed panel opens.</summary>
    public static void CrossFadeToTitle(float outFadeInterval = 0.2f) =>
        Hub.Music?.CrossFadeVolume(GameAudioType.Title, GameAudioType.Game, 0.33f, 1, outFadeInterval, 0.2f);

    /// <summary>The change of music as a level begins, or goes on after a continue.</summary>
    public static void CrossFadeToLevel() =>
        Hub.Music?.CrossFadeVolume(GameAudioType.Game, GameAudioType.Title, 0.33f, 1, 0.1f, 0.2f);

    protected override void OnStart() => Listen(_navigateButton = Get<Button>(), GoToScene);

    /// <summary>
    /// Needs a NextLevelPanel on this button's canvas whose OfferNextLevel has found a next level;
    /// that method hides the next-level button when there is none.
    /// </summary>
    private string NextLevelScene => OwnCanvas.Get<NextLevelPanel>().nextLevel!.sceneName;

    private void LeaveLevelFor(string scene)
    {
        CrossFadeToTitle();
        Run(WaitForAnimationLoading(scene));
    }

    /// <summary>
    /// Plays the exit on the animator of the tagged canvas, not on this button, so the tag must be
    /// present in the stage. Two waits follow: one for the panel to leave, then one for the cover
    /// in WaitForAnimationLoading.
    /// </summary>
    private void LeavePanel(string tag, string exit, string scene)
    {
        Stage.FindTagged(tag)!.Get<Animator>().Play(exit);
        Run(WaitForAnimationSection(scene));
    }

    private void Replay()
    {
        // Only checks for a life and takes none. With none left, the failed panel is unloaded and
        // the no-lives popup takes its place.
        if (UserManagement.Instance.AnyLives())
        {
            AnalyticsManager.Instance.ReplayFailedLevel();
            PlayExit(AnimatorStates.FailReplay);
            Run(WaitForAnimationReplay());
            return;
        }
        Scenes.UnloadScene(SceneNames.Failed);
        Scenes.NoLivesLeft(SceneNames.NoLivesLeftGame);
    }

    private void OkConfirmation(string confirmScene)
    {
        // The life goes before the check, so a player on the last one, without unlimited lives,
        // gets the no-lives popup instead of a new run.
        UserManagement.Instance.DeductLife();
        if (UserManagement.Instance.AnyLives())
        {
            AnalyticsManager.Instance.RestartedLevel();
            Run(WaitForAnimationLoading(Scenes.GetCurrentLevel()));
            return;
        }
        Scenes.UnloadScene(Scenes.GetScene(confirmScene));
        Scenes.NoLivesLeft(SceneNames.NoLivesLeftRestart);
    }

    /// <summary>Menus are reached behind the curtain, levels behind the loading overlay.</summary>
    private Routine WaitForAnimationLoading(string scene)
    {
        // The choice rests on navigateType, not on the scene name, so a new action that leads to a
        // menu must be added to this list or it gets the loading overlay. The cover receives this
        // button, whose AnimationEnd is awaited before the scene changes.
        if (navigateType is Home or Back or Play or OkQuit or Menu or MenuRestart or MenuFailed)
            Hub.Overlays?.SetCurtainEnabled(true, this);
        else
            Hub.Overlays?.SetLoadingEnabled(true, this);
        yield return AnimationEnd();
        Scenes.NavigateToScene(scene, loadSceneMode, false);
    }

    private Routine WaitForAnimationSection(string scene)
    {
        yield return AnimationEnd();
        // Starts a second routine, so the cover appears only after the panel's exit has ended.
        Run(WaitForAnimationLoading(scene));
    }

    private Routine WaitForAnimationReplay() => WaitForAnimationSection(Scenes.GetCurrentLevel());

    private Routine WaitForAnimation()
    {
        yield return AnimationEnd();
        Scenes.UnloadScene(sceneName);
    }

    private Routine WaitForAnimationCancelConfirmation(string confirmScene)
    {
        yield return AnimationEnd();
        Scenes.CancelConfirmation(confirmScene);
    }
}
