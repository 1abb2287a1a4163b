namespace Quirkvat.UI;

/// <summary>Shows the promo badge to a player who has not bought no-ads.</summary>
public sealed class PromoBadgeAnimationHandler : Component
{
    public required SceneObject promoBadge;

    /// <summary>Shows it after the delay, without waiting for an animation event.</summary>
    public bool instantEnable;
    public float enableDelaySeconds;

    public void EnablePromoBadge()
    {
        if (!UserManagement.Instance.UserData.SkipAds && GlobalSettingsManager.Instance.MobileOS())
            promoBadge.Active = true;
    }

    protected override void OnStart()
    {
        if (instantEnable)
            Run(EnableLater());
    }

    private Routine EnableLater()
    {
        yield return Wait.RealSeconds(enableDelaySeconds);
        EnablePromoBadge();
    }
}
