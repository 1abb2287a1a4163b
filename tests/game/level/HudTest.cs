namespace Quirkvat.Tests;

/// <summary>Plays a small level under the real HUD and popups, as a new player in touch mode unless told otherwise.</summary>
public abstract class HudTest : LevelTest
{
    protected HudTest() => Game.Scenes.Clear();

    protected static PlayerInputController Controls => Level.playerInputController!;

    /// <summary>Loads a level with a floor, up to its preview.</summary>
    protected void Open(SceneObject[] things, string name = "Test", Action? prepare = null)
    {
        Game.Scenes[name] = () => Pieces.Level(new Vector2(0, 1), [Pieces.Floor(), .. things]);
        Game.Start(name);
        Game.Record.Gift80 = true;
        prepare?.Invoke();
        Game.WaitFor("Preview");
    }

    /// <summary>Leaves the preview, and waits until the player has landed and the camera has found it.</summary>
    protected void LeavePreview()
    {
        Game.Press("Play").Host.RunUntil(() => Level.levelStarted);
        Game.Host.RunFor(1.5f);
    }

    protected void Enter(params SceneObject[] things)
    {
        Open(things);
        LeavePreview();
    }

    protected static string[] TextsIn(SceneObject node) =>
        [.. GameFixture.ShownLabels([node]).Select(label => label.Text)];
}
