namespace Quirkvat;

/// <summary>The hub's managers, for callers that can do without: <c>Hub.Sound?.PlaySoundByEnum(…)</c>.</summary>
public static class Hub
{
    public static SoundManager? Sound => Optional(GameSystem._instance?.soundManager);

    public static MusicManager? Music => Optional(GameSystem._instance?.musicManager);

    public static ConnectivityManagement? Connectivity => Optional(GameSystem._instance?.connectivityManagement);

    public static LoadingController? Overlays => Optional(GameSystem._instance?.loadingController);

    /// <summary>Notes in the log that an optional call was not made.</summary>
    public static void Skip() => Log.Message("Skipping");

    internal static T? Optional<T>(T? part)
        where T : class
    {
        if (part is null)
            Skip();
        return part;
    }
}
