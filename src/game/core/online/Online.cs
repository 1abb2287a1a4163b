namespace Quirkvat;

/// <summary>Holds the online services for the life of the game, and delivers their answers once a tick.</summary>
public sealed class Online : Component
{
    private static IOnlineServices? _services;

    static Online() => Runtime.Stopped += () => _services = null;

    private Online() { }

    public static IOnlineServices Services =>
        _services ?? throw new InvalidOperationException("No services are connected.");

    /// <summary>Call it before the first scene loads, so that answers arrive ahead of every other frame callback.</summary>
    public static void Connect(IOnlineServices services)
    {
        _services = services;
        Stage.Keep(new SceneObject("Online", new Online()));
    }

    protected override void OnFrame() => Services.Pump();
}
