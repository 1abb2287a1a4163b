/*
 * Collects the strings by which scene objects are recognised, together with small helpers that
 * compare an object's tag with them. Tags, layers and child names are separate kinds of name that
 * share one type, string, so the compiler does not notice when one is passed for another. The
 * helpers look at tags only, and search no deeper than an object's direct children.
 */
namespace Quirkvat;

/// <summary>The tags, layers and child names by which the parts of a level and of the screens find each other.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>A dead player, which nothing treats as the player any more.</summary>
    public const string Entities = "Entities";

    public const string PlayerSpawner = "PlayerSpawner";
    public const string Goal = "Goal";
    public const string Platform = "Platform";
    public const string PlatformChild = "PlatformChild";
    public const string PlatformEffects = "PlatformEffects";
    public const string LightningBolt = "LightningBolt";
    public const string Gem = "Gem";
    public const string Skill = "Skill";
    public const string Key = "Key";
    public const string Potion = "Potion";
    public const string MainCamera = "MainCamera";
    public const string LevelManager = "LevelManager";
    public const string LevelGenerator = "LevelGenerator";
    public const string LevelItemStatus = "LevelItemStatus";
    public const string KeyItemStatus = "KeyItemStatus";

    // Screens and popups
    public const string TitleCanvas = "TitleCanvas";
    public const string ClickedLevel = "ClickedLevel";
    public const string CoinStatus = "CoinStatus";
    public const string LifeStatus = "LifeStatus";
    public const string StarStatus = "StarStatus";
    public const string PreviewCanvas = "PreviewCanvas";
    public const string PassedCanvas = "PassedCanvas";
    public const string PassedPanel = "PassedPanel";
    public const string FailedPanel = "FailedPanel";
    public const string NoLivesPanel = "NoLivesPanel";
    public const string StoreCoinsTab = "StoreCoinsTab";
    public const string StoreHeartsTab = "StoreHeartsTab";

    /// <summary>
    /// Same text as the Platform tag, but a layer name; kept apart so that either can change
    /// without the other.
    /// </summary>
    public const string PlatformLayer = "Platform";
    public const string EntityLayer = "Entity";

    public const string SpritesChild = "sprites";
    public const string PortalChild = "GoalPortal";
    public const string PlayerSpriteChild = "Sprite";
    /// <summary>
    /// Shares its text with the Gem tag, yet it is a child's name, so ChildTagged is not the way to
    /// look for it.
    /// </summary>
    public const string GemCounterChild = "Gem";
    public const string GemIconChild = "Gem Image";
    public const string SkillCounterChild = "Skill";
    public const string SkillIconChild = "Skill Image";

    /// <summary>
    /// Compares the tag at the moment of the call, so an object retagged to Entities stops counting
    /// at once.
    /// </summary>
    public static bool IsPlayer(this SceneObject node) => node.Tag == Player;

    /// <summary>
    /// The first match in child order, or null when no direct child has the tag.
    /// </summary>
    public static SceneObject? ChildTagged(this SceneObject node, string tag) =>
        node.Children.FirstOrDefault(child => child.Tag == tag);

    /// <summary>
    /// Differs from ChildTagged only when several children share the tag: the later one in child
    /// order wins.
    /// </summary>
    public static SceneObject? LastChildTagged(this SceneObject node, string tag) =>
        node.Children.LastOrDefault(child => child.Tag == tag);
}
