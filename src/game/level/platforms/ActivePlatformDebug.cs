namespace Quirkvat;

/// <summary>Writes into a label which platform holds the player.</summary>
public sealed class ActivePlatformDebug : Component
{
    public Label APDebugText = null!;

    protected override void OnFrame() =>
        APDebugText.Text = Stage.Find<BehaviorManager>() is { } manager
            ? $"Active Platform: {manager.activeStickyPlatform?.Name ?? "null"}"
            : "Error: BehaviorManager not found";
}
