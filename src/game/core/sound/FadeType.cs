namespace Quirkvat.Managers;

/// <summary>How the volume of a music track changes.</summary>
public enum FadeType
{
    Up,
    Down,
    Set,
}
