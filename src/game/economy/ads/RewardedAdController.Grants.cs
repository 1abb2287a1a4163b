/*
 * Pays out the reward of a watched ad: a life, a continue or an unlocked level. AdReward calls the
 * method that fits the offer's type, once the music is back and the cool-down is stored. Each
 * method then either moves the game on, by entering a level or respawning in the current one, or
 * calls OfferAgain so that the button starts loading its next ad.
 */
namespace Quirkvat.Monetize;

public sealed partial class RewardedAdController
{
    /// <summary>
    /// The life is added before navigateType is looked at, so it is granted even where the player
    /// stays on the same screen.
    /// </summary>
    public void RewardLife()
    {
        Log.Message($"AD NAVIGATE_TYPE: {navigateType}");
        Log.Message("Video completed - Offer extra life");
        AnalyticsManager.Instance.RewardExtraLife();
        UserManagement.Instance.AddLife();
        switch (navigateType)
        {
            case NavigateType.PlayAdExtraLifeSection:
                Log.Message("AD REWARD - SECTION");
                EnterLevel(Stage.Require<ClickedLevelController>().sceneName);
                break;
            case NavigateType.PlayAdExtraLifeLevel:
                Log.Message("AD REWARD - LEVEL");
                ReloadLevel();
                break;
            case NavigateType.PlayAdExtraLifeRestart:
                Log.Message("AD REWARD - RESTART");
                // The restart uses up the life just added: with 2 lives the count goes to 3 and
                // back to 2.
                UserManagement.Instance.DeductLife();
                ReloadLevel();
                break;
            default:
                OfferAgain();
                break;
        }
    }

    public void RewardContinue()
    {
        Log.Message("Video completed - Offer to continue to play");
        try
        {
            AnalyticsManager.Instance.RewardContinue();

            // The life that the failure took.
            UserManagement.Instance.AddLife();
            _levelManager!.IncrementPlayAdToContinue();
        }
        catch (ArgumentException exception)
        {
            // The player has watched the video, so the continue is theirs whatever went wrong in the books.
            Log.Error($"HANDLEREWARD: {exception}");
            Log.Error($"HANDLEREWARD: {exception.Message}");
        }
        PlayExit(AnimatorStates.FailContinue);
        Run(WaitForAnimation(_levelManager!));
    }

    public void RewardUnlockLevel()
    {
        Log.Message("Video completed - Unlock Level");
        UserManagement.Instance.UnlockLevel(unlockLevel, UnlockAction.Reward);
        OfferAgain();
        Stage.Find<NextLevelPanel>()?.ShowUnlocked();
        Stage.Find<DynamicWorldGeneration>()?.unlockWorld.UpdateUnlockAllLevelsButton();
        Scenes.OpenOnTop(SceneNames.UnlockedNextLevelToast);
    }

    private void ReloadLevel()
    {
        ScreenNavigation.CrossFadeToTitle();
        EnterLevel(Scenes.GetCurrentLevel());
    }

    private Routine WaitForAnimation(LevelManager level)
    {
        // The level is reset only after the exit animation, and the failed scene is unloaded last.
        yield return AnimationEnd();
        level.ResetAndRespawn(1);
        level.SuspendLevel(false);
        Scenes.UnloadScene(SceneNames.Failed);
    }
}
