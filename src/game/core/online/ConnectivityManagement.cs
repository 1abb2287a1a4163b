namespace Quirkvat.Managers;

/// <summary>Tells whether the online features can be offered. A check takes frames; until it ends, the last result stands.</summary>
public sealed class ConnectivityManagement : Component
{
    /// <summary>Seconds of game time that a ping has to be answered.</summary>
    private const float WaitingTime = 5;

    /// <summary>The last result.</summary>
    public bool _internetConnectBool;

    /// <summary>Request: check in the next frame.</summary>
    public bool updateConnectionStatus
    {
        get;
        set => field = WakeFrameIf(value);
    } = true;

    private Ping? _ping;
    private double _pingStartTime;

    public void UpdateConnectionStatus() => updateConnectionStatus = true;

    public bool NetworkReachable() => _internetConnectBool;

    protected override void OnFrame()
    {
        if (updateConnectionStatus)
        {
            StartInternetCheck();
            updateConnectionStatus = false;
        }

        // Between checks there is nothing to watch.
        if (_ping is null)
        {
            Rest(TickCall.Frame);
            return;
        }
        if (_ping.IsDone)
            InternetAvailable();
        else if (Time.Game - _pingStartTime >= WaitingTime)
            InternetIsNotAvailable();
    }

    private void StartInternetCheck()
    {
        if (GameSettings.Current.Offline || !Device.NetworkReachable)
            InternetIsNotAvailable();
        else
            (_ping, _pingStartTime) = (Device.Ping(GameSettings.Current.PingAddress), Time.Game);
    }

    private void InternetAvailable()
    {
        Log.Message("Internet Available");
        (_internetConnectBool, _ping) = (true, null);
    }

    private void InternetIsNotAvailable()
    {
        Log.Message("Internet Not Available");
        (_internetConnectBool, _ping) = (false, null);
    }
}
