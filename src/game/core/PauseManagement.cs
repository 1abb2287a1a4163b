namespace Quirkvat.Managers;

/// <summary>Freezes and resumes game time. Loading a scene whole resumes it too.</summary>
public static class PauseManagement
{
    public static void Pause() => Time.Scale = 0;

    public static void Resume() => Time.Scale = 1;
}
