namespace Quirkvat.Managers;

/// <summary>The catalogue of fixed content: prices, worlds, levels and texts.</summary>
public sealed class GlobalSettingsManager
{
    // The lives rules keep their own figures (UserData.FullLives, UserManagement.TimeToRegenerateInMinutes) and read none
    // of these; they stand here so that the catalogue lists every figure of the economy.
    public const int MaxLives = UserData.FullLives;
    public const int TimeToRegenerateInMinutesMobile = 30;
    public const int TimeToRegenerateInMinutesDesktop = 2;

    public readonly bool EnableNtpServerCheck;
    public readonly Color ThemeColor = Color.FromBytes(33, 171, 226);

    public readonly int Coins25 = 25;
    public readonly int Coins125 = 125;
    public readonly int Coins250 = 250;
    public readonly int Coins750 = 750;
    public readonly int Coins2500 = 2500;

    public readonly int Bonus125 = 13;
    public readonly int Bonus250 = 50;
    public readonly int Bonus750 = 225;
    public readonly int Bonus2500 = 1000;

    public readonly decimal Price25 = 0.99m;
    public readonly decimal Price125 = 4.99m;
    public readonly decimal Price250 = 9.99m;
    public readonly decimal Price750 = 29.99m;
    public readonly decimal Price2500 = 99.99m;

    public readonly int OneLifeCoins = 4;
    public readonly int RefillLifeCoins = 25;
    public readonly int UnlockLevelCoins = 10;
    public readonly int UnlockWorldCoins = 125;
    public readonly int UnlimitedLife1Hour = 80;
    public readonly int PayToContinueBuyStart = 1;
    public readonly int PayToContinueBuyIncrement = 4;

    /// <summary>The atoms that earn a level's skill star.</summary>
    public readonly int SkillRequirement = 3;

    /// <summary>In decibels.</summary>
    public readonly int VolumeMuted = -80;
    public readonly bool mobile;
    public readonly float defaultZoom = 5;

    public readonly IReadOnlyList<WorldInfo> Worlds =
    [
        new(1, "World 1", starsRequired: 0, restrictNavigation: false, futureWorld: false),
        new(2, "World 2", starsRequired: 0, restrictNavigation: true, futureWorld: true),
    ];

    public readonly IReadOnlyList<SoundFx> FailedPanelGiveUpSounds = [SoundFx.FailedPanelGiveUp];
    public readonly IReadOnlyList<LevelInfo> Levels = LevelTable.Rows;
    public readonly IReadOnlyList<TranslateTextItemPlaceholder> Translations = TranslationTable.Create();

    private readonly Dictionary<string, TranslateTextItemPlaceholder> _translationsByKey;

    private GlobalSettingsManager() => _translationsByKey = Translations.ToDictionary(row => row.translationName);

    public static GlobalSettingsManager Instance { get; } = new();

    /// <summary>The record of "Key<paramref name="key"/>", wherever it stands in the table.</summary>
    public TranslateTextItemPlaceholder Translation(int key) => _translationsByKey[$"Key{key}"];

    public IReadOnlyList<string> achievements => GameSettings.Current.Games.AchievementIds();

    public LevelInfo? GetLevelInfo(int level) => Find(level, static (row, id) => row.level == id);

    public LevelInfo? GetLevelInfo(string sceneName) => Find(sceneName, static (row, name) => row.sceneName == name);

    /// <summary>A new list, in display order.</summary>
    public List<LevelInfo> GetWorldLevels(int world) =>
        [.. Levels.Where(row => row.world == world).OrderBy(row => row.levelDisplay)];

    public LevelInfo? GetPrevLevelInfo(int level) => Neighbour(level, -1);

    public LevelInfo? GetNextLevelInfo(int level) => Neighbour(level, +1);

    public WorldInfo GetWorldInfo(LevelInfo levelInfo) => Worlds.First(row => row.world == levelInfo.world);

    /// <summary>What a pack of that size really grants; 0 if there is no such pack.</summary>
    public int CoinsWithBonus(int coins) =>
        coins == Coins25 ? coins
        : coins == Coins125 ? coins + Bonus125
        : coins == Coins250 ? coins + Bonus250
        : coins == Coins750 ? coins + Bonus750
        : coins == Coins2500 ? coins + Bonus2500
        : 0;

    /// <summary>Whether the touch-first features are on. They are on a desktop too, where the mouse is a finger.</summary>
    public bool MobileOS() => true;

    private LevelInfo? Neighbour(int level, int step)
    {
        var from = GetLevelInfo(level) ?? throw new ArgumentException($"There is no level {level}.");
        return Find(
            (from.world, from.levelDisplay + step),
            static (row, place) => (row.world, row.levelDisplay) == place
        );
    }

    // The key is passed along, not captured, so that a look-up in a frame allocates nothing.
    private static LevelInfo? Find<TKey>(TKey key, Func<LevelInfo, TKey, bool> matches)
    {
        foreach (var row in LevelTable.Rows)
        {
            if (matches(row, key))
                return row;
        }
        return null;
    }
}
