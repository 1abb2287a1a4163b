namespace Quirkvat.Engine;

/// <summary>
/// Where a host reports what the player does. Reports queue up until a tick takes them, and a tick takes at most one
/// change of each key or button, so a tap shorter than a tick is still seen. A report is taken as of the moment it was
/// made, from what the player saw then: a key that went down under a <see cref="Cover"/>, or a press on what has since
/// gone from under the pointer, as when the window changes size, works nothing.
/// </summary>
public sealed class InputDevices
{
    private static readonly Vector2 Nowhere = new(-1e5f);

    private readonly Queue<Report> _reports = [];
    private readonly Dictionary<long, Gamepad> _pads = [];
    private readonly Dictionary<long, Vector2> _reportedPlaces = [];

    private enum Kind
    {
        Key,
        PadButton,
        PadAxis,
        PadRemoved,
        PointerMoved,
        PointerButton,
        Wheel,
        ReleaseAll,
    }

    /// <summary>The keyboard, and no gamepad, was the last to have something pressed.</summary>
    public bool KeyboardUsedLast { get; private set; } = true;

    internal List<Pointer> Pointers { get; } = [new Pointer(Pointer.MouseId, Nowhere)];
    internal float Wheel { get; private set; }
    internal ulong Keys { get; private set; }
    internal ulong KeysBefore { get; private set; }
    internal ulong PadButtons { get; private set; }
    internal ulong PadButtonsBefore { get; private set; }

    /// <summary>The keys and buttons held since they went down under a cover.</summary>
    internal ulong CoveredKeys { get; private set; }

    internal ulong CoveredPadButtons { get; private set; }

    public void SetKey(Key key, bool down) => _reports.Enqueue(new(Kind.Key, 0, (int)key, down, Covered: Covered));

    /// <summary>A gamepad is plugged in by its first report.</summary>
    public void SetPadButton(long pad, PadButton button, bool down) =>
        _reports.Enqueue(new(Kind.PadButton, pad, (int)button, down, Covered: Covered));

    public void SetPadAxis(long pad, PadAxis axis, float value) =>
        _reports.Enqueue(new(Kind.PadAxis, pad, (int)axis, Value: new Vector2(value)));

    public void RemovePad(long pad) => _reports.Enqueue(new(Kind.PadRemoved, pad));

    /// <summary>A finger arrives by a move followed by a press, and leaves with its release.</summary>
    public void MovePointer(long id, Vector2 screenPoint)
    {
        _reportedPlaces[id] = screenPoint;
        _reports.Enqueue(new(Kind.PointerMoved, id, Value: screenPoint));
    }

    public void SetPointer(long id, bool down)
    {
        var under = down && _reportedPlaces.TryGetValue(id, out var place) ? PointerRouter.WidgetAt(place) : null;
        _reports.Enqueue(new(Kind.PointerButton, id, Down: down, Under: under));

        // A finger that leaves is gone for good, as its pointer is; the mouse stays where it is.
        if (!down && id != Pointer.MouseId)
            _reportedPlaces.Remove(id);
    }

    /// <summary>Turns the wheel by notches; away from the player is positive.</summary>
    public void TurnWheel(float notches) => _reports.Enqueue(new(Kind.Wheel, 0, Value: new Vector2(notches)));

    /// <summary>Lets go of every key and pointer: their releases go to another window now.</summary>
    internal void ReleaseAll() => _reports.Enqueue(new(Kind.ReleaseAll, 0));

    /// <summary>The furthest that any gamepad pushes an axis.</summary>
    internal float Axis(PadAxis axis)
    {
        float furthest = 0;
        foreach (var pad in _pads.Values)
            furthest = float.MaxMagnitude(furthest, pad.Axes[(int)axis]);
        return furthest;
    }

    internal void BeginTick()
    {
        (KeysBefore, PadButtonsBefore, Wheel) = (Keys, PadButtons, 0);
        Pointers.RemoveAll(pointer => pointer.WentUp && pointer.Id != Pointer.MouseId);
        foreach (var pointer in Pointers)
            (pointer.Delta, pointer.WentDown, pointer.WentUp) = (Vector2.Zero, false, false);
        while (_reports.TryPeek(out var report) && TryApply(report))
            _reports.Dequeue();
    }

    private static bool Covered => Input.Covers > 0;

    private static ulong WithBit(ulong bits, ulong bit, bool set) => set ? bits | bit : bits & ~bit;

    private bool TryApply(Report report)
    {
        ulong bit = 1UL << report.Code;
        switch (report.Kind)
        {
            case Kind.Key when ((Keys ^ KeysBefore) & bit) != 0:
            case Kind.PadButton when ((PadButtons ^ PadButtonsBefore) & bit) != 0:
                return false;
            case Kind.Key:
                Keys = WithBit(Keys, bit, report.Down);
                CoveredKeys = WithBit(CoveredKeys, bit, report.Down && report.Covered);
                KeyboardUsedLast |= report.Down;
                break;
            case Kind.PadButton:
                Pad(report.Id).Buttons = WithBit(Pad(report.Id).Buttons, bit, report.Down);
                CoveredPadButtons = WithBit(CoveredPadButtons, bit, report.Down && report.Covered);
                KeyboardUsedLast &= !report.Down;
                GatherPadButtons();
                break;
            case Kind.PadAxis:
                Pad(report.Id).Axes[report.Code] = report.Value.X;
                KeyboardUsedLast &= MathF.Abs(report.Value.X) < 0.5f;
                break;
            case Kind.PadRemoved:
                _pads.Remove(report.Id);
                GatherPadButtons();
                break;
            case Kind.PointerMoved or Kind.PointerButton:
                return TryApplyToPointer(report);
            case Kind.Wheel:
                Wheel += report.Value.X;
                break;
            case Kind.ReleaseAll:
                (Keys, CoveredKeys) = (0, 0);
                foreach (var pointer in Pointers.Where(pointer => pointer.IsDown))
                    (pointer.IsDown, pointer.WentUp, pointer.Position) = (false, true, Nowhere);
                break;
        }
        return true;
    }

    private bool TryApplyToPointer(Report report)
    {
        var pointer = Pointers.Find(candidate => candidate.Id == report.Id);
        if (pointer is null)
            Pointers.Add(pointer = new Pointer(report.Id, report.Value));

        // A press or a release must be handled where it happened, so nothing more of that pointer fits this tick.
        if (pointer.WentDown || pointer.WentUp)
            return false;
        if (report.Kind == Kind.PointerMoved)
        {
            pointer.Delta += report.Value - pointer.Position;
            pointer.Position = report.Value;
        }
        else if (report.Down != pointer.IsDown)
        {
            (pointer.IsDown, pointer.WentDown, pointer.WentUp) = (report.Down, report.Down, !report.Down);
            if (report.Down)
            {
                (pointer.PressPosition, pointer.Delta) = (pointer.Position, Vector2.Zero);
                pointer.PressedOn = report.Under;
            }
        }
        return true;
    }

    private Gamepad Pad(long id) => _pads.TryGetValue(id, out var pad) ? pad : _pads[id] = new Gamepad();

    private void GatherPadButtons() => PadButtons = _pads.Values.Aggregate(0UL, (all, pad) => all | pad.Buttons);

    private readonly record struct Report(
        Kind Kind,
        long Id,
        int Code = 0,
        bool Down = false,
        Vector2 Value = default,
        bool Covered = false,
        Widget? Under = null
    );
}
