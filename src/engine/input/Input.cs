namespace Quirkvat.Engine;

/// <summary>The player's input as the game reads it; see <see cref="InputReader"/>.</summary>
public static class Input
{
    private static readonly InputReader Silence = new(new InputDevices());

    private static bool _capturedThisTick;

    public static InputDevices Devices { get; private set; } = new();

    private static InputReader _game = new(Devices, heedsCovers: true);

    public static InputMap Map { get; set; } = new();

    /// <summary>The input whether it is captured or not, for whoever captured it.</summary>
    public static InputReader Raw { get; private set; } = new(Devices);

    /// <summary>
    /// While set, and for the rest of the tick in which it is cleared, the game reads no input: a page above it has it.
    /// </summary>
    public static bool Captured { get; set; }

    public static int TouchCount => Reader.TouchCount;

    /// <summary>The covers that are up.</summary>
    internal static int Covers { get; set; }

    private static InputReader Reader => Captured || _capturedThisTick ? Silence : _game;

    public static bool Held(Key key) => Reader.Held(key);

    public static bool Pressed(Key key) => Reader.Pressed(key);

    public static bool Released(Key key) => Reader.Released(key);

    public static bool Held(string button) => Reader.Held(button);

    public static bool Pressed(string button) => Reader.Pressed(button);

    public static float Axis(string name) => Reader.Axis(name);

    public static Pointer Touch(int index) => Reader.Touch(index);

    internal static void BeginTick()
    {
        _capturedThisTick = Captured;
        Devices.BeginTick();
    }

    internal static void Reset()
    {
        (Devices, Map, Captured, _capturedThisTick, Covers) = (new InputDevices(), new InputMap(), false, false, 0);
        (Raw, _game) = (new InputReader(Devices), new InputReader(Devices, heedsCovers: true));
    }
}
