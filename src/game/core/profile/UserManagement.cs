using MemoryPack;

namespace Quirkvat.Managers;

/// <summary>The one owner of the player's record. Every change goes through here, and is saved at once.</summary>
public sealed partial class UserManagement
{
    public const string UserDataFolder = "/User Data/";
    public const string UserDataFile = "User.data";

    private static UserManagement? _instance;

    public readonly UserData UserData;

    private readonly SafeFile _file = new(PersistentDataPath + UserDataFolder + UserDataFile);

    static UserManagement() => Runtime.Stopped += () => _instance = null;

    private UserManagement()
    {
        var saved = LoadFromDisk();
        UserData = saved ?? CreateNewUserData();
        if (saved is null)
            SaveToDisk();
    }

    /// <summary>Every access also runs the lives clock, which is all that ever moves it.</summary>
    public static UserManagement Instance
    {
        get
        {
            _instance ??= new();
            if (_instance.CheckLives())
                _instance.SaveToDisk();
            return _instance;
        }
    }

    public static string PersistentDataPath => Device.DataFolder;

    private static GlobalSettingsManager Catalogue => GlobalSettingsManager.Instance;

    /// <summary>A save that fails is logged, and the next one tries again.</summary>
    public void SaveToDisk()
    {
        UserData.LastUpdate = Time.LocalNow;
        _file.Write(MemoryPackSerializer.Serialize(UserData));
    }

    /// <summary>Forgets the level results. Coins, lives, unlocks and settings stay.</summary>
    public void ClearGameData()
    {
        UserData.Levels.Clear();
        SaveToDisk();
    }

    private static UserData CreateNewUserData() => new() { CreateTime = Time.LocalNow };

    private UserData? LoadFromDisk() => _file.Read(bytes => MemoryPackSerializer.Deserialize<UserData>(bytes));
}
