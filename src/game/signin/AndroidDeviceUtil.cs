using System.Security.Cryptography;
using System.Text;

namespace Quirkvat.UI;

/// <summary>The identifiers by which the ads service tells a developer's device from a player's.</summary>
public sealed class AndroidDeviceUtil
{
    private static AndroidDeviceUtil? _instance;

    private readonly List<string> _developerAdMobTestDevices = [];
    private string _adMobTestDeviceId = "";

    static AndroidDeviceUtil() => Runtime.Stopped += () => _instance = null;

    private AndroidDeviceUtil() { }

    public static AndroidDeviceUtil Instance => _instance ??= new();

    public static string GetAndroidId() => Device.Id;

    /// <summary>In upper-case hexadecimal; empty for an empty input. It is a name, and guards no secret.</summary>
    public static string GetMd5Hash(string input) =>
        input.Length == 0 ? "" : Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public string GetAdMobTestDeviceId()
    {
        if (_adMobTestDeviceId.Length == 0)
            _adMobTestDeviceId = GetMd5Hash(GetAndroidId());
        return _adMobTestDeviceId;
    }

    public IReadOnlyList<string> GetDeveloperAdMobTestDevices()
    {
        if (_developerAdMobTestDevices.Count == 0)
            _developerAdMobTestDevices.AddRange(GameSettings.Current.Developers.AdTestDevices);
        return _developerAdMobTestDevices;
    }
}
