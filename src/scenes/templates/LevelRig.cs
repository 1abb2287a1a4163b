namespace Quirkvat.Scenes;

/// <summary>The objects that every level has. Set their fields, then give <see cref="Objects"/> to the scene.</summary>
public sealed class LevelRig
{
    private const int Chances = 3;

    // When the last chance is lost, the camera draws back over where the player was until the failed panel comes, with
    // the view kept inside the level: far enough to show a small level whole on a wide screen, but no farther than this
    // half height, or a large level would become a sheet of crumbs.
    private const float FarthestDrawBack = 12;
    private const float DrawBackSeconds = 1.5f;
    private const float WideScreen = 16f / 9;

    // A parallax layer of this depth keeps up with the camera.
    private const float Horizon = Time.TicksPerSecond;

    /// <param name="bounds">The view stays inside it, and a player who leaves it dies.</param>
    /// <param name="seed">Chooses what stands where in the backdrop.</param>
    public LevelRig(Rect bounds, LabTheme theme = default, int seed = 0)
    {
        var area = new BoxCollider
        {
            Size = bounds.Size,
            IsTrigger = true,
            Enabled = false,
        };
        Boundary = new LevelBoundary { collider = area };
        Camera = new CameraController { startHandler = StartHandler };
        DrawBack = new CameraAnimationUtility
        {
            keepInside = bounds,
            zoomTarget = MathF.Min(MathF.Max(bounds.Height, bounds.Width / WideScreen) / 2, FarthestDrawBack),
            duration = DrawBackSeconds,
        };

        var backdrop = LabBackdrop.Build(theme, seed);
        ParallaxLayer[] layers =
        [
            .. backdrop
                .AllInTree<BackdropLayer>()
                .ToList()
                .Select(layer => layer.Owner.Add(new ParallaxLayer(layer.Depth * Horizon))),
        ];
        Backdrop = backdrop.Get<LabBackdrop>();
        Objects =
        [
            new SceneObject("LevelBoundary", area, Boundary).At(bounds.Center),
            new SceneObject("MainCamera", new Camera(), Camera, StartHandler, DrawBack).Tagged(Tags.MainCamera),
            new SceneObject("LevelManager", Manager).Tagged(Tags.LevelManager),
            new SceneObject("BehaviorManager", Behaviors),
            new SceneObject("LevelGenerator", Generator).Tagged(Tags.LevelGenerator),
            backdrop.At(bounds.Center).With(new ParallaxScroller { backgrounds = layers }),
        ];
    }

    public LevelManager Manager { get; } = new() { playerLives = Chances, splatterPrefab = PlayerTemplates.Splatter };
    public BehaviorManager Behaviors { get; } = new();
    public GenerateMyLevel Generator { get; } = new();
    public CameraStartHandler StartHandler { get; } =
        new()
        {
            handlerPointPrefab = IntroPoint,
            defaultPointSpeed = 4,
            defaultPointZoomSpeed = 2,
            defaultWait = 0.5f,
        };
    public CameraController Camera { get; }

    /// <summary>Shows the level behind the failed panel.</summary>
    public CameraAnimationUtility DrawBack { get; }
    public LevelBoundary Boundary { get; }
    public LabBackdrop Backdrop { get; }
    public IReadOnlyList<SceneObject> Objects { get; }

    /// <summary>A stop on the camera's way from the goal to the start; it counts once it is among the start handler's points.</summary>
    public static SceneObject IntroPoint() =>
        new(
            "IntroPoint",
            new StartHandlerPoint
            {
                pointCameraSpeed = 2.2f,
                pointZoom = 7,
                pointZoomSpeed = 1.5f,
                pointPauseTime = 0.7f,
            }
        );
}
