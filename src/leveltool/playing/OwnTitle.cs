namespace Quirkvat.LevelTool;

/// <summary>
/// Writes a level's own name on its panels while it has no place in the catalogue, where they would show the first
/// level's number and title instead.
/// </summary>
internal sealed class OwnTitle(string name) : Component
{
    public static bool IsNeeded(string name) => GlobalSettingsManager.Instance.GetLevelInfo(name) is null;

    protected override void OnFrame()
    {
        foreach (var preview in Stage.FindAll<PreviewController>())
        {
            preview.board.levelDisplay.Text = name;
            preview.levelDescription.Text = "";
        }
        foreach (var results in Stage.FindAll<WinController>())
            results.board.levelDisplay.Text = name;
        foreach (var failed in Stage.FindAll<FailedController>())
            failed.levelName.Text = name;
    }
}
