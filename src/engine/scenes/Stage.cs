namespace Quirkvat.Engine;

/// <summary>The loaded scenes. Loads, unloads and destructions take effect at the end of the tick, in the order asked.</summary>
public static partial class Stage
{
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<Action> Changes = [];
    private static readonly List<(SceneElement Element, double Time)> Doomed = [];

    /// <summary>Raised once a scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded;

    /// <summary>In load order. What outlives scene loads is in none of these.</summary>
    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>The oldest loaded scene, which is the one that was loaded whole.</summary>
    public static Scene? ActiveScene => Loaded.Count > 0 ? Loaded[0] : null;

    /// <summary>The scene that was loaded last.</summary>
    public static Scene? FrontScene => Loaded.Count > 0 ? Loaded[^1] : null;

    /// <summary>A load or an unload has been asked for in this tick.</summary>
    public static bool IsChanging => Changes.Count > 0;

    internal static Scene Lasting { get; } = new("Lasting");

    internal static SceneIndex Index { get; } = new();

    public static void Load(string name, LoadMode mode = LoadMode.Single) => Changes.Enqueue(() => LoadNow(name, mode));

    /// <summary>Unloads the oldest scene of exactly that name, if there is one by then.</summary>
    public static void Unload(string name) =>
        Changes.Enqueue(() => UnloadNow(Loaded.Find(scene => scene.Name == name)));

    /// <summary>Unloads this very scene, if it is still there.</summary>
    public static void Unload(Scene scene) => Changes.Enqueue(() => UnloadNow(scene));

    /// <summary>Brings an object to life in the active scene.</summary>
    public static T Spawn<T>(T root)
        where T : SceneObject => Place(root, ActiveScene ?? Lasting);

    /// <summary>Makes an object, new or live, a root that outlives scene loads.</summary>
    public static T Keep<T>(T root)
        where T : SceneObject => Place(root, Lasting);

    internal static void DestroyLater(SceneElement element, float gameSeconds = 0) =>
        Doomed.Add((element, Time.Game + gameSeconds));

    internal static void ApplyChanges()
    {
        bool changed = DestroyDue() | IsChanging;
        for (int count = Changes.Count; count > 0; count--)
            Runtime.Guard(Changes.Dequeue());
        if (changed | DestroyDue())
        {
            Index.Sweep();
            Lifecycle.Sweep();
        }
    }

    internal static void Reset()
    {
        UnloadAll();
        Lasting.DestroyAll();
        Changes.Clear();
        Doomed.Clear();
        Index.Sweep();
        SceneLoaded = null;
    }

    private static T Place<T>(T root, Scene scene)
        where T : SceneObject
    {
        scene.Add(root);
        root.RefreshLife();
        return root;
    }

    private static bool DestroyDue()
    {
        bool any = false;
        for (int i = 0; i < Doomed.Count; i++)
        {
            var (element, time) = Doomed[i];
            if (time > Time.Game && !element.IsDestroyed)
                continue;
            Doomed.RemoveAt(i--);
            element.DestroyNow();
            any = true;
        }
        return any;
    }

    private static void LoadNow(string name, LoadMode mode)
    {
        // Built before anything is unloaded: a scene that cannot be built leaves the old one standing.
        var roots = Runtime.Game.BuildScene(name).ToArray();
        if (mode == LoadMode.Single)
        {
            UnloadAll();
            // A pause belongs to the scenes that asked for it.
            Time.Scale = 1;
        }

        var scene = new Scene(name);
        Loaded.Add(scene);
        foreach (var root in roots)
            scene.Add(root);
        foreach (var root in roots)
            root.MarkLife();
        foreach (var root in roots)
            root.RefreshComponents();
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Runtime.Guard(() => listener(scene, mode));
    }

    private static void UnloadNow(Scene? scene)
    {
        if (scene is null)
            return;
        scene.DestroyAll();
        Loaded.Remove(scene);
    }

    private static void UnloadAll()
    {
        while (FrontScene is { } scene)
            UnloadNow(scene);
    }
}
