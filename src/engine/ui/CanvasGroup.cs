namespace Quirkvat.Engine;

/// <summary>Fades and switches off a widget together with all that is below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Owner.Opacity;
        set => Owner.Opacity = value;
    }

    /// <summary>When cleared, the controls below take no presses, though they look as before.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When cleared, the pointer passes through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
