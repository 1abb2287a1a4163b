namespace Quirkvat.UI;

/// <summary>Hides its object once no-ads is owned, which can come about while it is on the screen.</summary>
public sealed class NoAdsPromotion : Component
{
    protected override void OnFrame() => Owner.Active = !UserManagement.Instance.UserData.SkipAds;
}
