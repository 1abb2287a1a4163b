namespace Quirkvat.Engine;

/// <summary>What a host provides of the machine. Game code goes through <see cref="Device"/>.</summary>
public interface IDevice
{
    string DataFolder { get; }

    /// <summary>Whether a saved file must be on the disk itself before the save counts as done.</summary>
    bool FlushesToDisk { get; }

    float Density { get; }

    bool FullScreen { get; set; }

    string Clipboard { get; set; }

    bool NetworkReachable { get; }

    bool OpenLink(string link);

    /// <summary>Ends with whether the address answered. It never throws.</summary>
    Task<bool> Ping(string address);
}
