namespace Quirkvat.Managers;

/// <summary>The two music tracks.</summary>
public enum GameAudioType
{
    Title,
    Game,
}
