namespace Quirkvat.Desktop;

/// <summary>Parses all the art in the background, the first screen's first, so that no frame has to wait for it.</summary>
public static class ArtPreloader
{
    private static readonly string[] FoldersByUrgency = ["ui", "title", "backdrop", "player", ""];

    /// <summary>Call it before anything else: the parser's warm-up is the longest step to the first picture.</summary>
    public static void Start() => new Thread(PrepareAll) { Name = "Art", IsBackground = true }.Start();

    private static void PrepareAll()
    {
        try
        {
            foreach (string name in FoldersByUrgency.SelectMany(Sprite.NamesIn))
                Sprite.Named(name).Prepare();
        }
        catch (Exception exception)
        {
            // What is left is parsed when it is first drawn, and a broken picture is reported then.
            MainThread.Post(() => Log.Warning($"Stopped preparing the art. {exception.Message}"));
        }
    }
}
