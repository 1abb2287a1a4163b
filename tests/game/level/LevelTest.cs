using Quirkvat.Scenes;

namespace Quirkvat.Tests;

/// <summary>Plays a small level, built from the real templates, from the keyboard.</summary>
public abstract class LevelTest : IDisposable
{
    protected static LevelManager Level => Stage.Require<LevelManager>();

    protected static SceneObject Blob => Level.player ?? throw new InvalidOperationException("The player is dead.");

    protected static Vector2 Position => Blob.Position;

    protected static Vector2 Velocity => Blob.Get<Body>().Velocity;

    protected static SceneObject? Holder => Stage.Require<BehaviorManager>().activeStickyPlatform;

    protected GameFixture Game { get; } = new GameFixture().WithEmpty("Menu", "Failed", "Passed", "PauseMenu");

    public void Dispose() => Game.Dispose();

    /// <summary>Loads a level, which waits as it does under the preview. It has a start, and a goal out of the way.</summary>
    protected void Load(Vector2 start, params SceneObject[] things)
    {
        Game.Scenes["Test"] = () => Pieces.Level(start, things);
        Game.Start("Test");
        Game.Record.Control1 = TouchControlType.GamePad;
        Game.Load("Menu", LoadMode.Additive);
    }

    /// <summary>Does what the preview does as it leaves, and waits for the player to drop.</summary>
    protected void Begin()
    {
        Level.StartLevel();
        PauseManagement.Resume();
        Stage.Require<Goal>().Owner.Child(Tags.PortalChild)!.Get<Animator>().SetBool("AnimationReady", true);
        Game.Host.RunUntil(() => Level.levelStarted);
    }

    /// <summary>Begins a level with the player at rest at a point.</summary>
    protected void Play(float x, float y, params SceneObject[] things)
    {
        Load(new Vector2(x, y), things);
        Begin();
        Blob.Get<Body>().Velocity = Vector2.Zero;
    }

    /// <summary>Holds keys for some seconds, looking at the game after every tick.</summary>
    protected void Hold(RouteKeys keys, float seconds, Action? check = null)
    {
        Press(keys);
        for (int tick = 0; tick < MathF.Round(seconds * Time.TicksPerSecond); tick++)
        {
            Game.Host.Tick();
            check?.Invoke();
        }
    }

    protected void HoldUntil(
        RouteKeys keys,
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Press(keys);
        Game.Host.RunUntil(condition, limitSeconds: 20, what);
    }

    protected int TimesHeard(SoundFx sound) => Game.Sounds.Count(played => played.Sound == sound);

    private static void Press(RouteKeys keys) => keys.HoldOnly();
}
