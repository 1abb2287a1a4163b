namespace Quirkvat.LevelTool;

/// <summary>Notices a player who is lost from the screen for longer than a blink.</summary>
internal sealed class ViewWatch
{
    private const int LongestAbsence = 12;

    // The player's middle must be this far inside the view for all of them to be seen.
    private const float Margin = 0.5f;

    private int _ticksUnseen;

    /// <summary>Where the player was first lost, if anywhere.</summary>
    public Vector2? LostAt { get; private set; }

    public void AfterTick()
    {
        var player = Stage.FindTagged(Tags.Player);
        bool unseen = player is not null && !Camera.Main!.View.Grown(-Margin).Contains(player.Position);
        _ticksUnseen = unseen ? _ticksUnseen + 1 : 0;
        if (_ticksUnseen > LongestAbsence)
            LostAt ??= player!.Position;
    }
}
