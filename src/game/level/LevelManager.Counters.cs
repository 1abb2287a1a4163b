namespace Quirkvat.Managers;

// The HUD's counters, which arrive with a scene of their own some time after the level.
public sealed partial class LevelManager
{
    public Animator? itemStatusAnim;
    public Animator? keyStatusAnim;

    private SceneObject? _gemIcon;
    private SceneObject? _skillIcon;

    // In screen pixels, and asked afresh each time because the window may have been resized.
    public Vector2 gemDestination => _gemIcon?.Position ?? Vector2.Zero;
    public Vector2 skillDestination => _skillIcon?.Position ?? Vector2.Zero;
    public Vector2 keyDestination => keyStatusAnim?.Owner.Position ?? Vector2.Zero;

    /// <summary>Redraws the counters, and bounces the one that shows this kind of pickup.</summary>
    public void ShowInventoryChange(PickupType type)
    {
        itemStatusAnim?.TryGet<LevelItemStatusController>()?.updateCounts = true;
        var counter = type switch
        {
            PickupType.Key => keyStatusAnim,
            PickupType.Gem or PickupType.Skill => itemStatusAnim,
            _ => null,
        };
        counter?.Play(AnimatorStates.ItemStatusBounce);
    }

    private void FindCounters()
    {
        if (itemStatusAnim is null && Stage.FindTagged(Tags.LevelItemStatus) is { } status)
        {
            itemStatusAnim = status.Get<Animator>();
            _gemIcon = status.Child(Tags.GemCounterChild)?.Child(Tags.GemIconChild);
            _skillIcon = status.Child(Tags.SkillCounterChild)?.Child(Tags.SkillIconChild);
        }
        keyStatusAnim ??= Stage.FindTagged(Tags.KeyItemStatus)?.Get<Animator>();
    }
}
