namespace Quirkvat.UI;

/// <summary>The store popup. A player who owns no-ads has no use for lives, and begins on the coins.</summary>
public sealed class StoreController : PopupController
{
    // Each tab's content is its first child.
    public required SceneObject heartsTab;
    public required SceneObject coinsTab;
    public required Toggle heartsToggle;
    public required Toggle coinsToggle;
    public required MenuButton closeButton;

    public void EnableTabs(bool coins, bool items)
    {
        (coinsTab.Children[0].Active, heartsTab.Children[0].Active) = (coins, items);
        (coinsToggle.IsOn, heartsToggle.IsOn) = (coins, items);
    }

    public override void CloseAnimationFinished() => HandShake.Release(closeButton);

    protected override void OnStart()
    {
        bool owned = UserManagement.Instance.UserData.SkipAds;
        EnableTabs(coins: owned, items: !owned);
    }
}
