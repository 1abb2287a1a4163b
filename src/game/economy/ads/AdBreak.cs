namespace Quirkvat.Monetize;

/// <summary>How either kind of ad is waited for and shown.</summary>
internal static class AdBreak
{
    /// <summary>The seconds between the game and an ad, on either side of it.</summary>
    public const float Breath = 0.5f;

    /// <summary>The result of the last connectivity check.</summary>
    public static bool IsOnline => Hub.Connectivity?._internetConnectBool ?? false;

    /// <summary>Asks once a second until an ad is loaded.</summary>
    public static Routine Poll(AdKind kind, string statusFormat)
    {
        bool ready;
        do
        {
            ready = Online.Services.Ads.IsLoaded(kind);
            yield return Wait.RealSeconds(1);
            Log.Message(string.Format(statusFormat, ready));
        } while (!ready);
    }

    public static Routine DelayAdShow(AdKind kind, GameAudioType track, Action<AdEvent, ServiceError?> listener)
    {
        Hub.Music?.Pause(track);
        yield return Wait.RealSeconds(Breath);
        Online.Services.Ads.Show(kind, listener);
    }

    /// <summary>Brings the music back, and the game a breath later.</summary>
    public static Wait End(GameAudioType track)
    {
        Hub.Music?.Resume(track);
        return Wait.RealSeconds(Breath);
    }
}
