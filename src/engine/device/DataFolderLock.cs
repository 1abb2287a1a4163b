namespace Quirkvat.Engine;

/// <summary>Keeps a second instance out of a data folder. The system lets go of it when the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _held;

    private DataFolderLock(FileStream? held) => _held = held;

    /// <summary>Takes the folder, or answers null when another instance has it.</summary>
    public static DataFolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, "Instance.lock");
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full folder cannot be locked, but neither can anyone save there: the game is still playable.
            return new(null);
        }
    }

    public void Dispose() => _held?.Dispose();
}
