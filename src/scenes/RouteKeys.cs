namespace Quirkvat.Scenes;

/// <summary>The keys that a level's route, or a test's player, can hold.</summary>
[Flags]
public enum RouteKeys
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Box = 16,
}

public static class RouteKeysExtensions
{
    private static readonly (RouteKeys Held, Key Key)[] Keyboard =
    [
        (RouteKeys.Left, Key.Left),
        (RouteKeys.Right, Key.Right),
        (RouteKeys.Up, Key.Up),
        (RouteKeys.Down, Key.Down),
        (RouteKeys.Box, Key.Space),
    ];

    /// <summary>As a route writes them: "right+box".</summary>
    public static string Spelled(this RouteKeys keys) => keys.ToString().Replace(", ", "+").ToLowerInvariant();

    /// <summary>Holds the real keys of these down, and lets the others go.</summary>
    public static void HoldOnly(this RouteKeys keys)
    {
        foreach (var (held, key) in Keyboard)
            Input.Devices.SetKey(key, (keys & held) != 0);
    }

    /// <summary>Presses and releases the real keys that make the difference.</summary>
    public static void ChangeTo(this RouteKeys before, RouteKeys after)
    {
        foreach (var (held, key) in Keyboard)
        {
            if (((before ^ after) & held) != 0)
                Input.Devices.SetKey(key, (after & held) != 0);
        }
    }
}
