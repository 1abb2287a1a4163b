namespace Quirkvat.Engine;

/// <summary>A component that hears the pointer over its widget, and over those below it that do not listen themselves.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }

    void OnPointerDown(Pointer pointer) { }

    /// <summary>The press that began here has ended, anywhere, or has become the drag of something else.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>A press has ended where it began.</summary>
    void OnPointerClick(Pointer pointer) { }
}

/// <summary>A component that is dragged by presses that begin on its widget or on any below it.</summary>
public interface IDragHandler
{
    /// <summary>False for a control that follows the pointer from the moment of the press.</summary>
    bool WaitsForThreshold => true;

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }

    void OnWheel(float notches) { }
}
