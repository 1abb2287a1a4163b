namespace Quirkvat.Engine;

/// <summary>A number that is dragged along the width of its widget.</summary>
public sealed class Slider(float min, float max) : ValueControl<float>, IDragHandler
{
    /// <summary>A child that is stretched from the left edge to the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public Widget? Knob { get; set; }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Blend.InverseLerp(min, max, Value);
        set => Value = Blend.Lerp(min, max, value);
    }

    bool IDragHandler.WaitsForThreshold => false;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var area = ((Widget)Owner).Rect;
        if (TakesInput)
            Fraction = Blend.InverseLerp(area.Min.X, area.Max.X, Owner.ToLocal(pointer.Position).X);
    }

    protected override float Limit(float value) => Math.Clamp(value, min, max);

    protected override void Show()
    {
        Fill?.Stretch = Fill.Stretch with { X = Fraction };
        Knob?.AnchorPoint = Knob.AnchorPoint with { X = Fraction };
    }
}
