namespace Quirkvat.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdKey = "DeviceId";

    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for everything that outlives the process. It exists.</summary>
    public static string DataFolder => Current.DataFolder;

    /// <summary>The screen's pixels to the inch.</summary>
    public static float Density => Current.Density;

    public static bool FullScreen
    {
        get => Current.FullScreen;
        set => Current.FullScreen = value;
    }

    public static string Clipboard
    {
        get => Current.Clipboard;
        set => Current.Clipboard = value;
    }

    public static bool NetworkReachable => Current.NetworkReachable;

    /// <summary>Sixteen hexadecimal digits, drawn once for each data folder.</summary>
    public static string Id
    {
        get
        {
            // Not from the game's generator: two installations must differ even when their seeds agree.
            if (!Preferences.Has(IdKey))
                Preferences.Set(IdKey, Random.Shared.GetHexString(16, lowercase: true));
            return Preferences.Get(IdKey);
        }
    }

    private static IDevice Current => Runtime.Host.Device;

    /// <summary>Hands a web or mail link to the system. Any other kind could start a program, and is refused.</summary>
    public static bool OpenLink(string link)
    {
        bool opened =
            Uri.TryCreate(link, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https" or "mailto"
            && Current.OpenLink(uri.AbsoluteUri);
        if (!opened)
            Log.Warning($"Could not open the link \"{link}\".");
        return opened;
    }

    public static Ping Ping(string address) => new(Current.Ping(address));
}
