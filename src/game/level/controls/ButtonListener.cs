namespace Quirkvat.UI;

/// <summary>A touch zone: pressed for as long as a finger is on it, also one that slid in from elsewhere.</summary>
public class ButtonListener : ControlsBase, IPointerHandler
{
    public bool touched;

    private Pointer? _finger;

    public void TurnOn() => touched = true;

    public void TurnOff() => touched = _finger is not null;

    void IPointerHandler.OnPointerEnter(Pointer pointer) => Touch(pointer);

    void IPointerHandler.OnPointerDown(Pointer pointer) => Touch(pointer);

    void IPointerHandler.OnPointerExit(Pointer pointer) => Lift(pointer);

    void IPointerHandler.OnPointerUp(Pointer pointer) => Lift(pointer);

    // Without a finger on it, the zone has nothing to watch until one comes.
    protected override void OnFrame()
    {
        LetGoOfLiftedFinger();
        if (_finger is null)
            Rest(TickCall.Frame);
    }

    /// <summary>A mouse that slid in is released without a word to this zone, and stays over it.</summary>
    protected void LetGoOfLiftedFinger()
    {
        if (_finger is { IsDown: false })
            Lift(_finger);
    }

    protected override void OnDisable() => (_finger, touched) = (null, false);

    private void Touch(Pointer pointer)
    {
        if (!pointer.IsDown)
            return;
        (_finger, touched) = (pointer, true);
        Wake(TickCall.Frame);
    }

    private void Lift(Pointer pointer)
    {
        if (pointer == _finger)
            (_finger, touched) = (null, false);
    }
}
