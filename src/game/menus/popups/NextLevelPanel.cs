/*
 * Sets up the next-level button and its unlock offers for the panels that derive from it. They
 * call OfferNextLevel with the current level as they start; it ends in ShowUnlocked or leaves the
 * button locked beside the offers.
 */
namespace Quirkvat.UI;

/// <summary>A panel before or after a level that leads on to the next one, and sells it while it is locked.</summary>
public abstract class NextLevelPanel : SceneLoadListener
{
    public LevelInfo? nextLevel;
    public Button nextLevelButton = null!;
    public MenuButton payUnlockNextLevelButton = null!;
    public RewardedAdController? rewardUnlockNextLevelButton;
    public SceneObject lockImage = null!;

    public void ShowUnlocked()
    {
        payUnlockNextLevelButton.Owner.Active = false;
        rewardUnlockNextLevelButton?.Owner.Active = false;
        lockImage.Active = false;
        nextLevelButton.Interactable = true;
    }

    protected void OfferNextLevel(LevelInfo level)
    {
        nextLevel = GlobalSettingsManager.Instance.GetNextLevelInfo(level.level);
        nextLevelButton.Owner.Active = nextLevel is not null;
        // With no next level the button is already hidden, and ShowUnlocked clears the lock and
        // the offers, so nothing is sold.
        if (nextLevel is null || UserManagement.Instance.IsLevelOpen(nextLevel.level))
        {
            ShowUnlocked();
            return;
        }

        // Visible but not pressable until ShowUnlocked is called. The offers carry the next
        // level's number with the current level's world.
        nextLevelButton.Interactable = false;
        (payUnlockNextLevelButton.unlockLevel, payUnlockNextLevelButton.unlockWorld) = (nextLevel.level, level.world);
        payUnlockNextLevelButton.Owner.Active = true;
        if (rewardUnlockNextLevelButton is { } offer)
            (offer.unlockLevel, offer.unlockWorld, offer.Owner.Active) = (nextLevel.level, level.world, true);
    }
}
