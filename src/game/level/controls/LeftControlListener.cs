namespace Quirkvat.UI;

/// <summary>The controls in the left corner.</summary>
public sealed class LeftControlListener() : ControlSlot(TouchControlPosition.Left);
