/*
 * Answers input queries from bit masks of keys and pad buttons, in which an enum value is the
 * bit's number, so one AND tests a whole binding. Presses and releases come from comparing the
 * current mask with the one before. Named buttons and axes are first looked up in Input.Map, where
 * a missing name throws.
 */
namespace Quirkvat.Engine;

/// <summary>What the devices say in this tick.</summary>
public sealed class InputReader
{
    private const float DeadZone = 0.3f;
    private const float FullTilt = 0.9f;

    private readonly InputDevices _devices;
    private readonly bool _heedsCovers;

    internal InputReader(InputDevices devices, bool heedsCovers = false) =>
        (_devices, _heedsCovers) = (devices, heedsCovers);

    public bool Held(Key key) => (_devices.Keys >> (int)key & 1) != 0;

    public bool Pressed(Key key) => (NewKeys >> (int)key & 1) != 0;

    public bool Released(Key key) => ((~_devices.Keys & _devices.KeysBefore) >> (int)key & 1) != 0;

    public bool Held(string button) => Held(Input.Map.Buttons[button]);

    public bool Pressed(string button)
    {
        var binding = Input.Map.Buttons[button];
        // A second key of the binding counts as a new press even while the first is still held.
        return (NewKeys & binding.Keys) != 0 || (NewPadButtons & binding.Buttons) != 0;
    }

    /// <summary>From -1 to 1, without smoothing; a stick at rest gives exactly 0.</summary>
    public float Axis(string name)
    {
        var binding = Input.Map.Axes[name];
        // Opposite directions held together cancel to 0, which hands the axis to the stick.
        float digital = (Held(binding.Positive) ? 1 : 0) - (Held(binding.Negative) ? 1 : 0);
        float analog = _devices.Axis(binding.Analog);
        // The sign is put back after the tilt is scaled without it: -0.6 lies halfway from 0.3 to
        // 0.9 and gives about -0.5.
        return digital != 0 ? digital : MathF.Sign(analog) * Blend.InverseLerp(DeadZone, FullTilt, MathF.Abs(analog));
    }

    /// <summary>The pointers that are down: the fingers, and the mouse as one more.</summary>
    public int TouchCount
    {
        get
        {
            int count = 0;
            foreach (var pointer in _devices.Pointers)
                count += pointer.IsDown ? 1 : 0;
            return count;
        }
    }

    public Pointer Touch(int index)
    {
        foreach (var pointer in _devices.Pointers)
        {
            if (pointer.IsDown && index-- == 0)
                return pointer;
        }
        throw new ArgumentOutOfRangeException(nameof(index));
    }

    /// <summary>
    /// Covers suppress only the press; Held and Released still report a covered key.
    /// </summary>
    private ulong NewKeys => _devices.Keys & ~_devices.KeysBefore & ~(_heedsCovers ? _devices.CoveredKeys : 0);

    private ulong NewPadButtons =>
        _devices.PadButtons & ~_devices.PadButtonsBefore & ~(_heedsCovers ? _devices.CoveredPadButtons : 0);

    private bool Held(Binding binding) =>
        (_devices.Keys & binding.Keys) != 0 || (_devices.PadButtons & binding.Buttons) != 0;
}
