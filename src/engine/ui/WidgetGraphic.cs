namespace Quirkvat.Engine;

/// <summary>A graphic that fills the rectangle of its widget.</summary>
public abstract class WidgetGraphic : Graphic
{
    public Widget Widget => (Widget)Owner;
}
