using MemoryPack;

namespace Quirkvat.Persistence;

/// <summary>Everything that is kept about the player. Change it through <see cref="UserManagement"/>, which saves it.</summary>
/// <remarks>The order numbers are the layout of the save file: add new ones, and never reuse one.</remarks>
[MemoryPackable(GenerateType.VersionTolerant)]
public sealed partial class UserData
{
    public const int FullLives = 5;

    // A save from before one of these existed leaves it unset, and its property then supplies the default.
    [MemoryPackInclude, MemoryPackOrder(21)]
    private List<int>? _unlockedlevels;

    [MemoryPackInclude, MemoryPackOrder(22)]
    private List<int>? _unlockedworlds;

    [MemoryPackInclude, MemoryPackOrder(23)]
    private TouchControlType? _control1;

    [MemoryPackInclude, MemoryPackOrder(24)]
    private TouchControlType? _control2;

    [MemoryPackInclude, MemoryPackOrder(25)]
    private TouchControlPosition? _touchControlPosition;

    [MemoryPackInclude, MemoryPackOrder(26)]
    private int? _lives;

    [MemoryPackInclude, MemoryPackOrder(27)]
    private List<DateTime>? _deaths;

    [MemoryPackInclude, MemoryPackOrder(28)]
    private List<LevelData>? _levels;

    [MemoryPackInclude, MemoryPackOrder(29)]
    private List<string>? _deliveredPurchases;

    /// <summary>When the next life comes back, in UTC.</summary>
    [MemoryPackOrder(0)]
    public DateTime GenerateNewLifeTime { get; set; }

    /// <summary>Until when lives are unlimited, in UTC.</summary>
    [MemoryPackOrder(1)]
    public DateTime LivesUnlimited { get; set; }

    [MemoryPackOrder(2)]
    public int Coins { get; set; }

    [MemoryPackOrder(3)]
    public int Plays { get; set; }

    [MemoryPackOrder(4)]
    public bool TermsAccepted { get; set; }

    [MemoryPackOrder(5)]
    public int LastLevelPlayed { get; set; }

    [MemoryPackOrder(6)]
    public DateTime CreateTime { get; set; }

    [MemoryPackOrder(7)]
    public DateTime LastUpdate { get; set; }

    /// <summary>The player chose to sign in, so later starts do it silently.</summary>
    [MemoryPackOrder(8)]
    public bool LoggedIn { get; set; }

    [MemoryPackOrder(9)]
    public string? ProviderId { get; set; }

    /// <summary>The coins have changed at some time, so every level start synchronises.</summary>
    [MemoryPackOrder(10)]
    public bool Dirty { get; set; }

    [MemoryPackOrder(11)]
    public float MasterSoundVolume { get; set; }

    [MemoryPackOrder(12)]
    public float SoundEffectsVolume { get; set; }

    [MemoryPackOrder(13)]
    public float MusicVolume { get; set; }

    [MemoryPackOrder(14)]
    public DateTime LastTimeDataWiped { get; set; }

    [MemoryPackOrder(15)]
    public List<string>? Badges { get; set; }

    [MemoryPackOrder(16)]
    public bool MusicMuted { get; set; }

    [MemoryPackOrder(17)]
    public bool FxMuted { get; set; }

    /// <summary>The no-ads product is owned, which also makes lives unlimited.</summary>
    [MemoryPackOrder(18)]
    public bool SkipAds { get; set; }

    /// <summary>The welcome gift has been granted.</summary>
    [MemoryPackOrder(19)]
    public bool Gift80 { get; set; }

    [MemoryPackOrder(20)]
    public bool TopScoreNotReported { get; set; }

    /// <summary>Level ids, in the order in which they were bought or given.</summary>
    [MemoryPackIgnore]
    public List<int> UnlockedLevels
    {
        get => _unlockedlevels ??= [];
        set => _unlockedlevels = value;
    }

    [MemoryPackIgnore]
    public List<int> UnlockedWorlds
    {
        get => _unlockedworlds ??= [];
        set => _unlockedworlds = value;
    }

    /// <summary>The movement control.</summary>
    [MemoryPackIgnore]
    public TouchControlType Control1
    {
        get => _control1 ??= TouchControlType.DPad2Axis;
        set => _control1 = value;
    }

    [MemoryPackIgnore]
    public TouchControlType Control2
    {
        get => _control2 ??= TouchControlType.BoxButton;
        set => _control2 = value;
    }

    [MemoryPackIgnore]
    public TouchControlPosition TouchControlPosition
    {
        get => _touchControlPosition ??= TouchControlPosition.Left;
        set => _touchControlPosition = value;
    }

    /// <summary>A refill can take it above <see cref="FullLives"/>.</summary>
    [MemoryPackIgnore]
    public int Lives
    {
        get => _lives ??= FullLives;
        set => _lives = value;
    }

    /// <summary>When each life that has yet to come back was spent, in UTC.</summary>
    [MemoryPackIgnore]
    public List<DateTime> Deaths
    {
        get => _deaths ??= [];
        set => _deaths = value;
    }

    /// <summary>The best result of every level won, in the order of their last change.</summary>
    [MemoryPackIgnore]
    public List<LevelData> Levels
    {
        get => _levels ??= [];
        set => _levels = value;
    }

    /// <summary>
    /// The receipts of purchases whose goods are in this record, until the store has heard so. They are saved with
    /// the goods, so that a purchase that the store offers again after a quit is not given twice.
    /// </summary>
    [MemoryPackIgnore]
    public List<string> DeliveredPurchases
    {
        get => _deliveredPurchases ??= [];
        set => _deliveredPurchases = value;
    }

    [MemoryPackIgnore]
    public bool UsingTouchControls => Control1 != TouchControlType.GamePad;

    /// <summary>The best result of a level; null if it was never won.</summary>
    public LevelData? GetLevel(int level)
    {
        foreach (var result in Levels)
        {
            if (result.level == level)
                return result;
        }
        return null;
    }
}
