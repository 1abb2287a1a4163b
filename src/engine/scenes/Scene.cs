using System.Runtime.InteropServices;

namespace Quirkvat.Engine;

public enum LoadMode
{
    /// <summary>The scene replaces all that are loaded.</summary>
    Single,

    /// <summary>The scene is added on top.</summary>
    Additive,
}

/// <summary>A loaded screen, popup or level.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal ReadOnlySpan<SceneObject> RootSpan => CollectionsMarshal.AsSpan(_roots);

    public override string ToString() => Name;

    internal void Add(SceneObject root)
    {
        root.Detach();
        _roots.Add(root);
        root.EnterScene(this);
    }

    internal void Remove(SceneObject root) => _roots.Remove(root);

    internal void DestroyAll()
    {
        while (_roots.Count > 0)
            _roots[^1].DestroyNow();
    }
}
