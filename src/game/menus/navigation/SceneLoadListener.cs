namespace Quirkvat.UI;

/// <summary>Runs an entry routine when its own scene has loaded, and again after every later load while it is enabled.</summary>
public abstract class SceneLoadListener : Component
{
    protected abstract Routine WaitForAnimation();

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode) => Run(WaitForAnimation());
}
