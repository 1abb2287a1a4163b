/*
 * Files components under their types and objects under their tags, so that look-ups need not walk
 * the scenes. Destroyed entries stay listed until Sweep, and look-ups hand out the lists
 * themselves, not copies.
 */
namespace Quirkvat.Engine;

/// <summary>Everything in the loaded scenes by type and by tag, oldest first.</summary>
internal sealed class SceneIndex
{
    /// <summary>
    /// Shared by all look-ups that find nothing, so nothing may ever be added to these two.
    /// </summary>
    private static readonly List<Component> NoComponents = [];
    private static readonly List<SceneObject> NoObjects = [];

    private readonly Dictionary<Type, List<Component>> _byType = [];
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];

    public List<Component> OfType(Type type) => _byType.GetValueOrDefault(type, NoComponents);

    public List<SceneObject> Tagged(string tag) => _byTag.GetValueOrDefault(tag, NoObjects);

    public void Add(Component component)
    {
        // With B derived from A and A from Component, a B is listed under B and A, but not under
        // Component or its interfaces.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            ListIn(_byType, type).Add(component);
    }

    public void Retag(SceneObject node, string oldTag, string newTag)
    {
        if (oldTag == newTag)
            return;
        // Untagged objects have no list; for them this searches the shared empty one and removes
        // nothing.
        Tagged(oldTag).Remove(node);
        if (newTag != SceneObject.Untagged)
            ListIn(_byTag, newTag).Add(node);
    }

    public void Sweep()
    {
        foreach (var list in _byType.Values)
            list.RemoveAll(component => component.IsDestroyed);
        foreach (var list in _byTag.Values)
            list.RemoveAll(node => node.IsDestroyed);
    }

    private static List<TItem> ListIn<TKey, TItem>(Dictionary<TKey, List<TItem>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}
