namespace Quirkvat.Bench;

/// <summary>
/// Opens every popup for the first time. A popup is built in one frame and first drawn in a later one, so its time is
/// that of the frame that loads it and of the slowest frame of its entry together.
/// </summary>
internal static class PopupProbe
{
    private const int FramesOfEntry = 30;

    /// <summary>The screens, and what comes with a level and counts towards its loading.</summary>
    private static readonly string[] NotPopups =
    [
        SceneTable.First,
        "Main",
        "WorldSelection",
        "World",
        "Menu",
        "Preview",
    ];

    private static readonly string[] OverTitle = ["StartMenu", "Settings", "AdvancedSettings", "ConfirmQuit", "Store"];

    public static Dictionary<string, double> Run()
    {
        Dictionary<string, double> times = [];
        WindowedGame.Run(Script);
        return times;

        IEnumerable<Func<bool>> Script(WindowedGame game)
        {
            string[] popups = [.. OverTitle.Union(SceneTable.Names).Except(NotPopups)];
            var progress = new Progress("popups", popups.Length);
            foreach (string popup in popups)
            {
                if (!OverTitle.Contains(popup))
                {
                    yield return WindowedGame.Load(Levels.Names.Last());
                    yield return WindowedGame.Frames(FramesOfEntry);
                    Stage.Unload("Preview");
                    yield return WindowedGame.Frames(FramesOfEntry / 3);
                }

                Stage.Load(popup, LoadMode.Additive);
                yield return WindowedGame.InFront(popup);
                var (loading, entering) = (game.FrameMs, 0.0);
                for (int frame = 0; frame < FramesOfEntry; frame++)
                {
                    yield return WindowedGame.NextFrame;
                    entering = Math.Max(entering, game.FrameMs);
                }
                times[popup] = loading + entering;
                Stage.Unload(popup);
                yield return WindowedGame.Frames(FramesOfEntry / 3);
                progress.Step();
            }
        }
    }
}
