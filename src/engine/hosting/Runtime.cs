namespace Quirkvat.Engine;

/// <summary>Runs one game on one host. Its state is static, so a process holds one game at a time.</summary>
public static class Runtime
{
    private static IHost? _host;
    private static IGame? _game;

    /// <summary>Raised once everything is torn down. Singletons forget their instance here.</summary>
    public static event Action? Stopped;

    public static bool IsRunning => _host is not null;

    public static IHost Host => _host ?? throw new InvalidOperationException("No game is running.");

    public static Random Random => Host.Random;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The game asked to end; the host should call <see cref="Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    internal static IGame Game => _game!;

    /// <summary>Begins the game and loads its first scene.</summary>
    public static void Start(IHost host, IGame game)
    {
        if (IsRunning)
            throw new InvalidOperationException("A game is already running.");
        (_host, _game) = (host, game);
        try
        {
            game.Begin();
        }
        catch
        {
            Stop();
            throw;
        }
        Settle();
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public static void Tick()
    {
        Time.Advance();
        Input.BeginTick();
        MainThread.RunPosted();
        PointerRouter.Current.Route();
        Lifecycle.RunStarts();
        if (Time.Delta > 0)
        {
            Lifecycle.Run(Hooks.PhysicsStep);
            Simulation.Step();
        }
        Lifecycle.Run(Hooks.Frame);
        Routines.Resume();
        Lifecycle.Run(Hooks.Animate);
        Lifecycle.Run(Hooks.AfterFrame);
        Settle();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
            Input.Devices.ReleaseAll();
        Lifecycle.Run(Hooks.Focus);
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells the components that the game quits, destroys everything, and leaves the engine as new.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Lifecycle.Run(Hooks.Quit);
        Stage.Reset();
        Guard(Game.End);
        Lifecycle.Reset();
        Routines.Reset();
        Simulation.Reset();
        AudioOutput.Reset();
        MainThread.Reset();
        Input.Reset();
        PointerRouter.Reset();
        Time.Reset();
        Stopped?.Invoke();
        (Log.Enabled, HasFocus, QuitRequested, _host, _game) = (true, true, false, null, null);
    }

    /// <summary>Runs game code on the engine's behalf: what it throws is reported, and the tick goes on.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal static void Report(Exception exception)
    {
        Log.Error(exception.ToString());
        Host.OnFault(exception);
    }

    // Starts and layout follow the loads at once, so no frame shows an object that has not set itself up.
    private static void Settle()
    {
        Stage.ApplyChanges();
        Simulation.ForgetDestroyed();
        Lifecycle.RunStarts();
        Lifecycle.Run(Hooks.Layout);
    }
}
