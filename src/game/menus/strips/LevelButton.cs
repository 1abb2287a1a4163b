/*
 * Draws one level's tile from the player's record and enters the level when it is clicked. OnStart
 * loads the level's catalogue entry and spawns its symbol cards, then the base class makes the
 * first Draw and repeats it whenever updateButton is set. Draw leaves the level's state in _stars,
 * which GoToScene later reads to refuse a locked level. The static methods give the first and last
 * levels of the worlds to other code.
 */
namespace Quirkvat.UI;

/// <summary>A tile of the level select.</summary>
public sealed class LevelButton : StripTile
{
    // Beside the star counts 1 to 3.
    public const int NO_STARS = -1;
    public const int ZERO_STARS = 0;
    public const int LEVEL_LOCKED = 4;
    public const int LEVEL_UNLOCKED = 5;

    private const int CardsInFirstRow = 4;

    public int level;
    public required Sprite goldStarSprite;
    public Sprite? grayStarSprite;
    public required Sprite goldMedalSprite;
    public required Sprite silverMedalSprite;
    public required Sprite bronzeMedalSprite;
    public required Image star1Image;
    public required Image star2Image;
    public required Image star3Image;
    public required Image medalImage;
    public required Label medalTime;
    public required Image lockImage;
    public required Image mastered;
    public required Template cardPrefab;
    public required SceneObject cardSection1;
    public required SceneObject cardSection2;
    public required Label levelNameLabel;
    public required Label levelDescription;
    public required Button levelButton;

    /// <summary>The gamepad's highlight.</summary>
    public required Outline cardSelection;
    public required MenuButton unlockLevelPayButton;
    public required RewardedAdController unlockLevelReward;
    public required SceneObject payUnlockButton;
    public required SceneObject rewardUnlockButton;

    private LevelInfo _levelInfo = null!;
    private int _stars;

    private static GlobalSettingsManager Catalogue => GlobalSettingsManager.Instance;

    /// <summary>
    /// Gives level ids, not display numbers. Worlds without levels are left out, so positions need
    /// not match the list of worlds: if the second of three is empty, the result has two entries.
    /// </summary>
    public static List<int> FirstLevelInEachWorld() => [.. LevelsByWorld().Select(levels => levels[0].level)];

    public static List<int> LastLevelInEachWorld() => [.. LevelsByWorld().Select(levels => levels[^1].level)];

    /// <summary>The first display number of a world.</summary>
    public static int FirstLevelInWorld(int world) => Catalogue.GetWorldLevels(world)[0].levelDisplay;

    /// <summary>The last display number of a world.</summary>
    public static int LastLevelInWorld(int world) => Catalogue.GetWorldLevels(world)[^1].levelDisplay;

    public void GoToScene()
    {
        // The clicked level is noted before the checks, so it is also set when the player has no
        // lives left.
        var clicked = Stage.FindTagged(Tags.ClickedLevel)!.Get<ClickedLevelController>();
        (clicked.level, clicked.sceneName) = (level, _levelInfo.sceneName);
        if (_stars == LEVEL_LOCKED)
            return;
        if (UserManagement.Instance.AnyLives())
            EnterLevel(_levelInfo.sceneName);
        else
            SceneManagement.Instance.NoLivesLeft(SceneNames.NoLivesLeftSection);
    }

    protected override void OnStart()
    {
        // The level must be set before the tile starts, since everything below comes from its
        // catalogue entry.
        _levelInfo = Catalogue.GetLevelInfo(level)!;
        (levelNameLabel.Text, levelDescription.Text) = ($"{_levelInfo.levelDisplay}", _levelInfo.description);
        foreach (var (position, symbol) in _levelInfo.cardSymbols.Index())
        {
            // With six symbols, positions 0 to 3 go to the first section and 4 and 5 to the
            // second.
            var card = cardPrefab
                .Spawn(position < CardsInFirstRow ? cardSection1 : cardSection2)
                .AllInTree<SymbolCardController>()
                .First();
            (card.cardSymbol, card.shadowEnabled, card.colorOfImage) = (symbol, false, Color.Black);
        }
        Listen(levelButton, GoToScene);
        // Runs after the cards are spawned, because the base draws the tile and Draw shows the
        // second section only if it has children.
        base.OnStart();
    }

    protected override void ShowFocus(bool focused) => cardSelection.Enabled = focused;

    protected override void Draw()
    {
        var result = Record.GetLevel(level);
        // A recorded result decides first; without one, the level is NO_STARS if open and
        // LEVEL_LOCKED if not.
        _stars = result?.stars ?? (UserManagement.Instance.IsLevelOpen(level) ? NO_STARS : LEVEL_LOCKED);
        bool open = _stars != LEVEL_LOCKED;

        levelButton.Interactable = cardSection1.Active = open;
        cardSection2.Active = open && cardSection2.Children.Count > 0;
        lockImage.Owner.Active = !open;
        // Only the locked level that the strip names as next is offered, and only on mobile. A
        // tile with no DynamicWorldGeneration above it compares with null and offers nothing.
        payUnlockButton.Active = rewardUnlockButton.Active =
            !open && Catalogue.MobileOS() && level == Owner.TryGetAbove<DynamicWorldGeneration>()?.nextLockedLevel;

        // Two stars light indexes 0 and 1, and NO_STARS lights none. The test for open is needed
        // because LEVEL_LOCKED is 4 and would otherwise light all three.
        foreach (var (index, star) in new[] { star1Image, star2Image, star3Image }.Index())
            (star.Sprite, star.Owner.Active) = (goldStarSprite, open && index < _stars);
        mastered.Owner.Active = result is { mastered: true };
        medalImage.Sprite = result?.timeMedal switch
        {
            Medal.Gold => goldMedalSprite,
            Medal.Silver => silverMedalSprite,
            Medal.Bronze => bronzeMedalSprite,
            _ => null,
        };
        // No result or no medal leaves the sprite null, which hides the time as well.
        medalImage.Owner.Active = medalTime.Owner.Active = medalImage.Sprite is not null;
        medalTime.Text = Formats.LevelTime(result?.time ?? 0);
    }

    private static IEnumerable<List<LevelInfo>> LevelsByWorld() =>
        Catalogue.Worlds.Select(world => Catalogue.GetWorldLevels(world.world)).Where(levels => levels.Count > 0);
}
