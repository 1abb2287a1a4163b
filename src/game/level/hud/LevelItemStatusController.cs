/*
 * Copies the level manager's inventory into the HUD's labels and key pictures. OnStart draws once;
 * after that, OnAfterFrame redraws when updateCounts is set and clears it, so several requests in
 * one frame cost one redraw. RedrawStatus can also be called directly, but only after OnStart has
 * found the level manager.
 */
namespace Quirkvat.UI;

/// <summary>The counters of gems and atoms, and the keys in hand.</summary>
public sealed class LevelItemStatusController : Component
{
    public required Label gemCount;
    public required Label skillCount;
    public required Label gemCheck;
    public required Label skillCheck;
    public required Label keyCount;
    public SceneObject? keyStatus;
    public required SceneObject[] keySprites;

    /// <summary>A request to redraw at the end of the frame.</summary>
    public bool updateCounts;

    private readonly int _skillRequirement = GlobalSettingsManager.Instance.SkillRequirement;
    private LevelManager _levelManager = null!;
    private int _gemRequirement;

    public void RedrawStatus()
    {
        ShowProgress(gemCount, gemCheck, PickupType.Gem, _gemRequirement);
        ShowProgress(skillCount, skillCheck, PickupType.Skill, _skillRequirement);

        int keys = Held(PickupType.Key);
        keyCount.Owner.Active = keys > 0;
        keyCount.Text = keys > 0 ? $"{keys}" : "";
        // Two keys show the first two pictures; keys beyond the array's length appear only in the
        // number.
        for (int i = 0; i < keySprites.Length; i++)
            keySprites[i].Active = i < keys;
    }

    protected override void OnStart()
    {
        _levelManager = Stage.Require<LevelManager>();
        // Taken once, so the goal stays the same while gems are collected.
        _gemRequirement = _levelManager.GetGemCount();
        RedrawStatus();
    }

    protected override void OnAfterFrame()
    {
        if (!updateCounts)
            return;
        updateCounts = false;
        RedrawStatus();
    }

    /// <summary>
    /// A kind with no entry in the inventory counts as 0.
    /// </summary>
    private int Held(PickupType type) => _levelManager.CheckInventory(type)?.quantity ?? 0;

    private void ShowProgress(Label count, Label check, PickupType type, int requirement)
    {
        int held = Held(type);
        // The check replaces the count on an exact match: 3 of 5 shows "3/5", while 5 of 5, or 0
        // of 0, shows the check.
        check.Owner.Active = held == requirement;
        count.Owner.Active = held != requirement;
        count.Text = $"{held}/{requirement}";
    }
}
