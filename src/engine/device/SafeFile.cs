using System.IO.Hashing;

namespace Quirkvat.Engine;

/// <summary>
/// A file that survives a crash or a failing disk. It carries a checksum, is replaced by renaming, and keeps its
/// previous good copy beside it. A damaged copy is set aside under a name of its own, and never overwritten.
/// </summary>
public sealed class SafeFile(string path)
{
    private const int ChecksumLength = 8;

    private readonly string _previous = path + ".previous";
    private readonly string _next = path + ".next";

    // Copies found damaged that are still in place, because the folder could not be written at the time.
    private readonly HashSet<string> _damaged = [];

    /// <summary>The newest copy that is whole and that decodes (without throwing, and not to null), or null.</summary>
    public T? Read<T>(Func<byte[], T?> decode)
        where T : class
    {
        var value = ReadUnfinished(decode) ?? ReadCopy(path, decode);
        if (value is null && (value = ReadCopy(_previous, decode)) is not null)
            Log.Warning($"Using the previous copy of {path}.");
        else if (value is null && _damaged.Count > 0)
            Log.Warning($"No good copy of {path} is left: starting anew.");
        Attempt("set aside a damaged copy of", SetDamagedAside);
        return value;
    }

    /// <summary>Saves the contents. A failure is logged, answers false, and leaves what was saved before.</summary>
    public bool Write(byte[] contents) =>
        Attempt(
            "save",
            () =>
            {
                string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
                if (File.Exists(folder))
                {
                    Log.Warning($"{folder} is a file, not a folder: it is set aside.");
                    SetAside(folder, folder);
                }
                Directory.CreateDirectory(folder);
                foreach (string copy in new[] { path, _previous }.Where(Directory.Exists))
                    NoteFolderInTheWay(copy);
                using (var next = File.Create(_next))
                {
                    next.Write(XxHash64.Hash(contents));
                    next.Write(contents);
                    next.Flush(flushToDisk: !Runtime.IsRunning || Runtime.Host.Device.FlushesToDisk);
                }
                bool replacesGoodCopy = ReadCopy(path, bytes => bytes) is not null && !_damaged.Contains(path);
                SetDamagedAside();
                if (replacesGoodCopy)
                    File.Move(path, _previous, overwrite: true);
                File.Move(_next, path, overwrite: true);
            }
        );

    /// <summary>Deletes the file and its previous copy, so that nothing is read until the next write.</summary>
    public bool Delete() =>
        Attempt(
            "delete",
            () =>
            {
                foreach (string copy in new[] { _previous, path }.Where(File.Exists))
                    File.Delete(copy);
                _damaged.Clear();
            }
        );

    // A new copy is left behind only by a save that did not finish: it is the newest, if it was written whole. One
    // that was cut short is no damage, and the next save writes over it.
    private T? ReadUnfinished<T>(Func<byte[], T?> decode)
        where T : class
    {
        if (!File.Exists(_next))
            return null;
        try
        {
            var value = decode(Verified(File.ReadAllBytes(_next)));
            if (value is not null)
                Log.Warning($"Using the copy of {path} that a save left unfinished.");
            return value;
        }
        catch (Exception exception)
        {
            Log.Message($"A save of {path} was cut short. {exception.Message}");
            return null;
        }
    }

    private T? ReadCopy<T>(string copy, Func<byte[], T?> decode)
        where T : class
    {
        if (Directory.Exists(copy))
            NoteFolderInTheWay(copy);
        if (!File.Exists(copy))
            return null;
        try
        {
            byte[] bytes = File.ReadAllBytes(copy);
            // With no other copy, an empty file is one that was never saved.
            if (bytes.Length == 0 && !File.Exists(_previous))
                return null;
            return decode(Verified(bytes)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            Log.Warning($"{copy} is damaged. {exception.Message}");
            _damaged.Add(copy);
            return null;
        }
    }

    private static byte[] Verified(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= ChecksumLength && bytes.StartsWith(XxHash64.Hash(bytes[ChecksumLength..]))
            ? bytes[ChecksumLength..].ToArray()
            : throw new InvalidDataException("Its checksum does not match.");

    // A folder in place of a copy would fail every save that follows.
    private void NoteFolderInTheWay(string copy)
    {
        Log.Warning($"{copy} is a folder, not a saved copy.");
        _damaged.Add(copy);
    }

    private void SetDamagedAside()
    {
        foreach (string copy in _damaged.Where(Path.Exists))
            SetAside(copy, path);
        _damaged.Clear();
    }

    private static void SetAside(string copy, string name)
    {
        int number = 1;
        while (Path.Exists($"{name}.damaged-{number}"))
            number++;
        if (Directory.Exists(copy))
            Directory.Move(copy, $"{name}.damaged-{number}");
        else
            File.Move(copy, $"{name}.damaged-{number}");
    }

    private bool Attempt(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {what} {path}. {exception.Message}");
            return false;
        }
    }
}
