namespace Quirkvat.Engine;

/// <summary>A machine made of switches and records. Without a data folder it makes a temporary one, and deletes it.</summary>
public sealed class HeadlessDevice(string? dataFolder = null) : IDevice, IDisposable
{
    private DirectoryInfo? _folder;

    public string DataFolder =>
        (
            _folder ??= dataFolder is null
                ? Directory.CreateTempSubdirectory("quirkvat-")
                : Directory.CreateDirectory(dataFolder)
        ).FullName;

    public bool FlushesToDisk { get; set; }

    public float Density { get; set; } = 96;

    public bool FullScreen { get; set; }

    public string Clipboard { get; set; } = "";

    public bool NetworkReachable { get; set; } = true;

    /// <summary>Whether a ping that starts now is answered.</summary>
    public bool AnswersPings { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public List<string> PingedAddresses { get; } = [];

    public void Dispose()
    {
        if (dataFolder is null)
            _folder?.Delete(recursive: true);
        _folder = null;
    }

    bool IDevice.OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    Task<bool> IDevice.Ping(string address)
    {
        PingedAddresses.Add(address);
        return Task.FromResult(AnswersPings);
    }
}
