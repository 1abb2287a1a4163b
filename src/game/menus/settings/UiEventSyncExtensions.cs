namespace Quirkvat.UI;

/// <summary>For showing a stored value in a control, which is not a choice of the player's.</summary>
public static class UiEventSyncExtensions
{
    /// <summary>Sets the value of a slider, a toggle or a dropdown without running its handlers.</summary>
    public static void SetValue<T>(this ValueControl<T> control, T value)
        where T : struct, IEquatable<T>
    {
        var handlers = control.Changed;
        control.Changed = null;
        control.Value = value;
        control.Changed = handlers;
    }
}
