namespace Quirkvat.Engine;

/// <summary>What the engine needs to know about a game.</summary>
public interface IGame
{
    /// <summary>What a window shows while the game begins, from its middle and in the units of a canvas.</summary>
    void DrawLaunchPicture(Painter painter) { }

    /// <summary>Prepares what the scenes need, and asks for the first of them.</summary>
    void Begin();

    /// <summary>
    /// Called once, on a thread of its own, while the first scenes are shown: what is slow the first time is done here
    /// ahead, so that no frame waits for it. It must change nothing that the game's own thread uses.
    /// </summary>
    void PrepareAhead() { }

    /// <summary>Builds the root objects of a scene.</summary>
    IEnumerable<SceneObject> BuildScene(string name);

    /// <summary>Releases what <see cref="Begin"/> took, after the last object is destroyed.</summary>
    void End();
}
