namespace Quirkvat;

/// <summary>A component that has something to work out whenever a level's author changes a value.</summary>
public interface IEditable
{
    /// <summary>Called while the object is inert, so it must not count on a scene.</summary>
    void OnEdited();
}

public static class Editing
{
    /// <summary>Tells every editable component on this object and below it that values have changed.</summary>
    public static T Edited<T>(this T node)
        where T : SceneObject
    {
        foreach (var editable in node.AllInTree<IEditable>().ToList())
            editable.OnEdited();
        return node;
    }
}
