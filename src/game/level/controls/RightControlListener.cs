namespace Quirkvat.UI;

/// <summary>The controls in the right corner.</summary>
public sealed class RightControlListener() : ControlSlot(TouchControlPosition.Right);
