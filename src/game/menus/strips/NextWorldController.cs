/*
 * Draws one world's tile with its lock, star count or construction sign, and leads to that world's
 * level select when clicked. Draw stores the player's star total, and IsClosed compares it with
 * the requirement both for the drawing and for the click in GoToWorld.
 */
namespace Quirkvat.UI;

/// <summary>A tile of the world select.</summary>
public sealed class NextWorldController : StripTile
{
    private const int StarsPerLevel = 3;

    public int world;
    public int starsRequired;

    /// <summary>The world is closed until the player has <see cref="starsRequired"/>.</summary>
    public bool restrictNavigation;

    /// <summary>The world is announced, and cannot be played yet.</summary>
    public bool futureWorld;
    public string worldName = "";

    public required Button nextWorldButton;
    public required SceneObject worldStarStatus;
    public required Label worldStarStatusText;
    public required Image worldLock;
    public required Image underConstruction;
    public required Label worldStarRequirementText;
    public required Label worldNameText;

    /// <summary>The gamepad's highlight.</summary>
    public required SceneObject controllerButton;

    private int _starTotal;

    /// <summary>
    /// With 30 stars required, 29 keep the world closed and 30 open it; without restrictNavigation
    /// the count is ignored.
    /// </summary>
    private bool IsClosed => restrictNavigation && _starTotal < starsRequired;

    public void GoToWorld()
    {
        if (futureWorld)
            Log.Message("World is not implemented yet");
        else if (IsClosed)
            Log.Message($"Not enough stars need {starsRequired - _starTotal}");
        else
            Run(WaitForAnimation());
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(nextWorldButton, GoToWorld);
    }

    protected override void ShowFocus(bool focused) => controllerButton.Active = focused;

    protected override void Draw()
    {
        // Must come first, because IsClosed below depends on it.
        _starTotal = UserManagement.Instance.GetStars();
        worldNameText.Text = worldName;
        underConstruction.Enabled = futureWorld;
        worldLock.Enabled = worldStarRequirementText.Owner.Active = !futureWorld && IsClosed;
        worldStarStatus.Active = !futureWorld && !IsClosed;
        // A future world stops here, before the lookups below, which fail for a world without
        // levels.
        if (futureWorld)
            return;

        // Counts by display number, so these must run without gaps: 11 to 20 make 10 levels and a
        // maximum of 30 stars.
        int levels = LevelButton.LastLevelInWorld(world) - LevelButton.FirstLevelInWorld(world) + 1;
        int earned = GlobalSettingsManager
            .Instance.GetWorldLevels(world)
            .Sum(row => Record.GetLevel(row.level)?.stars ?? 0);
        worldStarStatusText.Text = $"{earned} / {levels * StarsPerLevel}";
        worldStarRequirementText.Text = $"{starsRequired}";
    }

    private Routine WaitForAnimation()
    {
        Hub.Overlays?.SetCurtainEnabled(true, this);
        yield return AnimationEnd();
        // Set before navigating, because the level select reads the chosen world from here when it
        // is created.
        Stage.Require<ClickedWorldController>().world = world;
        SceneManagement.Instance.NavigateToScene(SceneNames.World, LoadMode.Single, true);
    }
}
