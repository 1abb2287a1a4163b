namespace Quirkvat.Engine.Tests;

/// <summary>A game of a few scenes; the first is loaded at the start.</summary>
internal sealed class TestGame(params (string Name, Func<SceneObject[]> Build)[] scenes) : IGame
{
    /// <summary>Runs one scene of these objects.</summary>
    public static HeadlessHost Run(params SceneObject[] roots) =>
        new HeadlessHost().Start(new TestGame(("Test", () => roots)));

    public void Begin() => Stage.Load(scenes[0].Name);

    public IEnumerable<SceneObject> BuildScene(string name) => scenes.Single(scene => scene.Name == name).Build();

    public void End() { }
}
