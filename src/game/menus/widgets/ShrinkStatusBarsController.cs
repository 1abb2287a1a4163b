namespace Quirkvat.UI;

/// <summary>Hides the lives bar from a player who owns no-ads, and with it unlimited lives.</summary>
public sealed class ShrinkStatusBarsController : Component
{
    public required SceneObject livesStatusBar;
    public SceneObject? coinsStatusBar;
    public bool update;

    protected override void OnStart() => Redraw();

    protected override void OnFrame()
    {
        if (update)
            Redraw();
    }

    private void Redraw()
    {
        update = false;
        if (UserManagement.Instance.UserData.SkipAds)
            livesStatusBar.Active = false;
    }
}
