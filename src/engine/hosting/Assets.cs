namespace Quirkvat.Engine;

/// <summary>The files that ship beside the executable.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The full path of an asset; one that is already full stays as it is.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);
}
