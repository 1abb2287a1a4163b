namespace Quirkvat.UI;

/// <summary>Brings back no-ads, if the store remembers it and the player's record does not.</summary>
public sealed class RestoreButton : StoreButton
{
    protected override Request Send(IPurchases store)
    {
        Get<Animator>().Play(AnimatorStates.Restore);
        var restore = store.Restore();
        restore.Then(static answer =>
        {
            if (answer.Error is { } error)
                AppStore.FailureCoinPurchase(error);
            else if (
                !UserManagement.Instance.UserData.SkipAds
                && answer.Result.FirstOrDefault(product => product.Id == ProductIds.NoAds) is { } noAds
            )
                AppStore.Grant(noAds);
        });
        return restore;
    }
}
