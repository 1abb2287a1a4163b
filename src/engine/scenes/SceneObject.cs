using System.Runtime.InteropServices;

namespace Quirkvat.Engine;

/// <summary>
/// A named place in a scene, holding components and further objects. A new one is inert: it can be built and edited
/// freely, and comes to life when its scene loads, or when it is spawned or added to a live parent.
/// </summary>
public partial class SceneObject : SceneElement
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];

    // The components that the renderer looks at in every frame, in their order among the rest.
    private readonly List<Component> _drawn = [];
    private string _tag = Untagged;
    private bool _active = true;

    public SceneObject(string name, params ReadOnlySpan<SceneElement?> contents)
    {
        Name = name;
        foreach (var element in contents)
        {
            if (element is not null)
                Add(element);
        }
    }

    public string Name { get; set; }

    public string Tag
    {
        get => _tag;
        set
        {
            if (Scene is not null && !IsDestroyed)
                Stage.Index.Retag(this, _tag, value);
            _tag = value;
        }
    }

    /// <summary>The layer that rays can be limited to.</summary>
    public string Layer { get; set; } = "Default";

    /// <summary>Fades everything drawn by this object and those below it.</summary>
    public float Opacity { get; set; } = 1;

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The graphics and masks among the components, for walking the tree in every frame without its interfaces.</summary>
    internal ReadOnlySpan<Component> DrawnComponents => CollectionsMarshal.AsSpan(_drawn);

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The object's own switch. It is hidden all the same if one above it is switched off.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshLife();
        }
    }

    /// <summary>In a scene, and active along with everything above it.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Counts the deactivations, so that a routine can tell that it has been cut off.</summary>
    internal int Life { get; private set; }

    /// <summary>Attaches a component, or a child, which keeps its local pose and leaves any former parent.</summary>
    public T Add<T>(T element)
        where T : SceneElement
    {
        if (element is Component component)
        {
            component.Owner = this;
            _components.Add(component);
            if (component is Graphic or SpriteMask)
                _drawn.Add(component);
            if (Scene is not null)
            {
                component.EnterScene();
                component.Refresh();
            }
        }
        else if (element is SceneObject child)
        {
            child.Detach();
            child.Parent = this;
            _children.Add(child);
            if (child._watchesMoves)
                WatchMoves();
            if (Scene is not null)
            {
                child.EnterScene(Scene);
                child.RefreshLife();
            }
        }
        return element;
    }

    public sealed override void Destroy()
    {
        if (Scene is null)
            DestroyNow();
        else
            Stage.DestroyLater(this);
    }

    public void DestroyAfter(float gameSeconds) => Stage.DestroyLater(this, gameSeconds);

    public override string ToString() => Name;

    internal void EnterScene(Scene scene)
    {
        if (Scene is null)
        {
            Stage.Index.Retag(this, Untagged, _tag);
            foreach (var component in _components)
                component.EnterScene();
        }
        Scene = scene;
        foreach (var child in _children)
            child.EnterScene(scene);
    }

    internal void Detach()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else
            Scene?.Remove(this);
        Parent = null;
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        if (component is Graphic or SpriteMask)
            _drawn.Remove(component);
    }

    /// <summary>Settles who is live below this object. The callbacks come second, so they see the final picture.</summary>
    internal bool MarkLife()
    {
        bool live = _active && !IsDestroyed && Scene is not null && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return false;
        IsLive = live;
        if (live)
            SkipInterpolation();
        else
            Life++;
        OnLifeChanged();
        foreach (var child in _children)
            child.MarkLife();
        return true;
    }

    // Callbacks may add and move things, so these loops read the lists afresh.
    internal void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i]._active)
                _children[i].RefreshComponents();
        }
    }

    internal void RefreshLife()
    {
        if (MarkLife())
            RefreshComponents();
    }

    internal sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        Retire();
        Detach();
    }

    private protected virtual void OnLifeChanged() { }

    private void Retire()
    {
        IsDestroyed = true;
        for (int i = 0; i < _components.Count; i++)
            _components[i].Retire();
        for (int i = 0; i < _children.Count; i++)
            _children[i].Retire();
    }
}
