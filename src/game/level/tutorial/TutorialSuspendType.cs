namespace Quirkvat;

/// <summary>What ends a tutorial step that holds the level still.</summary>
public enum TutorialSuspendType
{
    Button,
    Timed,
}
