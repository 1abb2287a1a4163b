namespace Quirkvat.Scenes;

/// <summary>The whole game, ready to be run on any host.</summary>
public sealed class QuirkvatGame : IGame
{
    public void Begin()
    {
        Input.Map = InputBindings.Create();
        Stage.Load(SceneTable.First);
    }

    public IEnumerable<SceneObject> BuildScene(string name) => SceneTable.Build(name);

    public void End() { }
}
