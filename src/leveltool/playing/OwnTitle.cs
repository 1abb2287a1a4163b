namespace Quirkvat.LevelTool;

/// <summary>
/// Writes a level's own name on its panels while it has no place in the catalogue, where they would show the first
/// level's number and title instead.
/// </summary>
internal sealed class OwnTitle(string name) : Component
{
    public static bool IsNeeded(string name) => GlobalSettingsManager.Instance.GetLevelInfo(name) is null;

    // Each panel comes once at a time; finding one allocates nothing, as every tick of a level must.
    protected override void OnFrame()
    {
        if (Stage.Find<PreviewController>() is { } preview)
        {
            preview.board.levelDisplay.Text = name;
            preview.levelDescription.Text = "";
        }
        Stage.Find<WinController>()?.board.levelDisplay.Text = name;
        Stage.Find<FailedController>()?.levelName.Text = name;
    }
}
