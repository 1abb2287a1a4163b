using System.Diagnostics.CodeAnalysis;

namespace Quirkvat.Engine;

/// <summary>Builds a fresh, inert copy of something that a scene holds many of.</summary>
public delegate SceneObject Template();

/// <summary>Words for describing a scene as one nested expression.</summary>
public static class Building
{
    /// <summary>Names a part of the tree on the way past it.</summary>
    public static T As<T>(this T element, out T name)
        where T : SceneElement => name = element;

    /// <summary>Names one of an object's components on the way past it.</summary>
    public static T Having<T, TComponent>(this T node, out TComponent component)
        where T : SceneObject
        where TComponent : class
    {
        component = node.Get<TComponent>();
        return node;
    }

    /// <summary>Adds components and children; a null is passed over.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<SceneElement?> contents)
        where T : SceneObject
    {
        foreach (var element in contents)
        {
            if (element is not null)
                node.Add(element);
        }
        return node;
    }

    public static T At<T>(this T node, float x, float y)
        where T : SceneObject => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 localPosition)
        where T : SceneObject
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static T Turned<T>(this T node, float degrees)
        where T : SceneObject
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static T Scaled<T>(this T node, float x, float? y = null)
        where T : SceneObject
    {
        node.Scale = new Vector2(x, y ?? x);
        return node;
    }

    public static T Faded<T>(this T node, float opacity)
        where T : SceneObject
    {
        node.Opacity = opacity;
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : SceneObject
    {
        node.Name = name;
        return node;
    }

    public static T Tagged<T>(this T node, string tag)
        where T : SceneObject
    {
        node.Tag = tag;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : SceneObject
    {
        node.Active = false;
        return node;
    }

    /// <summary>Neither missing nor destroyed. An inactive object exists.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Makes a live copy at a place in the active scene. It can be found at once, and starts later.</summary>
    public static SceneObject Spawn(this Template template, Vector2 position, float rotation = 0) =>
        Stage.Spawn(template().At(position).Turned(rotation));

    /// <summary>Makes a copy under a parent.</summary>
    public static SceneObject Spawn(this Template template, SceneObject parent) => parent.Add(template());
}
