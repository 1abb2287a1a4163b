using System.Net;
using System.Net.NetworkInformation;

namespace Quirkvat.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopDevice(string dataFolder, GameWindow window) : IDevice
{
    private const float OrdinaryDensity = 96;

    public string DataFolder => dataFolder;

    public bool FlushesToDisk => true;

    public float Density => OrdinaryDensity * window.DisplayScale;

    public bool FullScreen
    {
        get => window.FullScreen;
        set => window.FullScreen = value;
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The loopback interface counts, because the services may be on this machine: the ping tells the rest.</summary>
    public bool NetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface
                    .GetAllNetworkInterfaces()
                    .Any(network =>
                        network.NetworkInterfaceType == NetworkInterfaceType.Loopback
                        || network.OperationalStatus == OperationalStatus.Up
                    );
            }
            catch (NetworkInformationException)
            {
                return true;
            }
        }
    }

    public bool OpenLink(string link) => SDL_OpenURL(link);

    // A real ping needs privileges or a ping program, and this machine is known to be there without one.
    public Task<bool> Ping(string address) =>
        address == "localhost" || IPAddress.TryParse(address, out var parsed) && IPAddress.IsLoopback(parsed)
            ? Task.FromResult(true)
            : Task.Run(() => Echo(address));

    private static async Task<bool> Echo(string address)
    {
        try
        {
            using var ping = new System.Net.NetworkInformation.Ping();
            return (await ping.SendPingAsync(address)).Status == IPStatus.Success;
        }
        catch (Exception exception) when (exception is PingException or NotSupportedException or ArgumentException)
        {
            return false;
        }
    }
}
