namespace Quirkvat.Scenes;

/// <summary>One of a level's files is missing or broken. The message tells its author where and how.</summary>
public sealed class LevelFileException(string message) : Exception(message)
{
    public LevelFileException(string path, int line, string problem)
        : this($"{path}:{line}: {problem}") { }
}
