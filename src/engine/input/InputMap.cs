namespace Quirkvat.Engine;

/// <summary>Some keys and gamepad buttons that all mean the same.</summary>
public readonly struct Binding(ReadOnlySpan<Key> keys, params ReadOnlySpan<PadButton> buttons)
{
    internal ulong Keys { get; } = keys.ToArray().Aggregate(0UL, (all, key) => all | 1UL << (int)key);
    internal ulong Buttons { get; } = buttons.ToArray().Aggregate(0UL, (all, button) => all | 1UL << (int)button);
}

/// <summary>An analogue axis, and the keys and buttons that push it all the way.</summary>
public readonly record struct AxisBinding(PadAxis Analog, Binding Negative, Binding Positive);

/// <summary>The game's named buttons and axes.</summary>
public sealed class InputMap
{
    public Dictionary<string, Binding> Buttons { get; } = [];

    public Dictionary<string, AxisBinding> Axes { get; } = [];
}
