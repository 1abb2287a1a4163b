namespace Quirkvat.Engine;

/// <summary>What a scene is made of: an object or a component.</summary>
public abstract class SceneElement
{
    private protected SceneElement() { }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the tick; at once if it is not part of a scene.</summary>
    public abstract void Destroy();

    internal abstract void DestroyNow();
}
