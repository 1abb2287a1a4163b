/*
 * Fills the popup once, in OnStart, from the time limits of the LevelManager in the stage and the
 * player's saved record.
 */
namespace Quirkvat.UI;

/// <summary>Lists the level's three medal times, and ticks the medal that the player holds.</summary>
public sealed class MedalReqController : PopupController
{
    public required Label goldTime;
    public required Label silverTime;
    public required Label bronzeTime;
    public required SceneObject bronzeCheck;
    public required SceneObject silverCheck;
    public required SceneObject goldCheck;
    public MenuButton? closeButton;

    public override void CloseAnimationFinished() => HandShake.Release(closeButton);

    protected override void OnStart()
    {
        var level = Stage.Require<LevelManager>();
        // Null for a level without a record, which ticks nothing. The comparisons are for
        // equality, so a gold holder sees only the gold tick, not silver and bronze as well.
        var held = UserManagement.Instance.UserData.GetLevel(SceneManagement.Instance.CurrentLevel())?.timeMedal;
        (goldTime.Text, goldCheck.Active) = (Formats.TimeLimit(level.goldTimeLimit), held == Medal.Gold);
        (silverTime.Text, silverCheck.Active) = (Formats.TimeLimit(level.silverTimeLimit), held == Medal.Silver);
        (bronzeTime.Text, bronzeCheck.Active) = (Formats.TimeLimit(level.bronzeTimeLimit), held == Medal.Bronze);
    }
}
