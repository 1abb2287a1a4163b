namespace Quirkvat.Engine;

// These are indexed, skip inactive objects, and include disabled components and what outlives scene loads.
// Finding one thing does not allocate.
public static partial class Stage
{
    public static T? Find<T>()
        where T : Component
    {
        foreach (var component in Index.OfType(typeof(T)))
        {
            if (IsFindable(component))
                return (T)component;
        }
        return null;
    }

    /// <summary>A component without which the scene is broken.</summary>
    public static T Require<T>()
        where T : Component => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public static List<T> FindAll<T>()
        where T : Component => [.. Index.OfType(typeof(T)).Where(IsFindable).Cast<T>()];

    public static SceneObject? FindTagged(string tag)
    {
        foreach (var node in Index.Tagged(tag))
        {
            if (node.IsLive)
                return node;
        }
        return null;
    }

    public static List<SceneObject> FindAllTagged(string tag) => Index.Tagged(tag).FindAll(node => node.IsLive);

    private static bool IsFindable(Component component) => component.Owner.IsLive && !component.IsDestroyed;
}
