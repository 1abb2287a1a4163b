namespace Quirkvat.Managers;

/// <summary>The time that the lives clock goes by. It trusts the device, and asks no server.</summary>
public static class NtpServerManager
{
    public static DateTime GetNetworkTimeUtc() => Time.UtcNow;

    public static DateTime GetNetworkTime() => GetNetworkTimeUtc().ToLocalTime();
}
