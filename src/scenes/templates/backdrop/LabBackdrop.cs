namespace Quirkvat.Scenes;

/// <summary>
/// The laboratory behind a level: three endless layers, of which each draws whatever its seed puts in view.
/// Nothing but the wall's colour covers the whole screen, because software drawing pays for every pixel.
/// </summary>
public sealed class LabBackdrop : Component
{
    public LabTheme theme;
    public int seed;

    /// <summary>Moves on while the game is paused.</summary>
    public bool RealTime { get; init; }

    internal Hall Hall => Hall.Of(theme);

    /// <summary>The backdrop, whose children are its layers from back to front.</summary>
    public static SceneObject Build(LabTheme theme, int seed, bool realTime = false) =>
        new(
            "Backdrop",
            new LabBackdrop
            {
                theme = theme,
                seed = seed,
                RealTime = realTime,
            },
            new SceneObject("Wall", new WallLayer()),
            new SceneObject("Galleries", new GalleryLayer()),
            new SceneObject("Pipes", new PipeLayer())
        );

    /// <summary>The same laboratory for a canvas, drifting slowly by. It needs no camera.</summary>
    public static Widget BehindMenus(LabTheme theme = LabTheme.Workshop, int seed = 0)
    {
        const float Sway = 7;
        var backdrop = Build(theme, seed, realTime: true).Scaled(Canvas.ReferenceSize.Y / 10);
        var drift = new Clip().Looped();
        foreach (var layer in backdrop.AllInTree<BackdropLayer>())
        {
            float reach = Sway * (1 - layer.Depth);
            drift.MoveX(layer.Owner, (0, reach), (45, -reach, Ease.Sine), (90, reach, Ease.Sine));
        }
        return new Widget("Laboratory", backdrop, Animator.Playing(drift, realTime: true, phase: 0.25f)).Filling();
    }
}
