using System.Runtime.CompilerServices;

namespace Quirkvat.Engine;

// Unlike the stage's look-ups, these see inactive objects too.
public partial class SceneObject
{
    /// <summary>The first component of a type; it must be there.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        // Most components are of a sealed type, which only its own type can match: comparing the two is much quicker
        // than a cast that must climb each component's ancestry to find that it is not one.
        if (IsSealed<T>.Value)
        {
            foreach (var component in _components)
            {
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            }
            return null;
        }
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool Has<T>()
        where T : class => TryGet<T>() is not null;

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every component of a type on this object and below it.</summary>
    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? TryGetAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    private static class IsSealed<T>
    {
        public static readonly bool Value = typeof(T).IsSealed;
    }
}
