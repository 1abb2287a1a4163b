namespace Quirkvat.Scenes;

/// <summary>The folder of one level, named after its scene.</summary>
public sealed record LevelFolder(string Root, string Name)
{
    /// <summary>Where the levels that ship with the game are.</summary>
    public static string Shipped { get; } = Assets.PathOf("levels");

    public string LevelPath => PathOf("level.json");

    public string MapPath => PathOf("map.png");

    public bool Exists => File.Exists(LevelPath);

    public string PathOf(string file) => Path.Combine(Root, Name, file);

    public LevelFile Load() => LevelFile.Load(LevelPath);
}
