namespace Quirkvat.UI;

/// <summary>Makes a drag begin after the same distance on the glass, however dense the screen.</summary>
public sealed class AdaptDragSystem : Component
{
    public PointerRouter? eventSystem;
    public int referenceDpi = 100;
    public float referencePixelDrag = 8;
    public bool runOnAwake = true;

    public void UpdatePixelDrag(float screenDpi)
    {
        if (eventSystem is null)
            Log.Warning(
                "Trying to set pixel drag for adapting to screen dpi, but there is no event system assigned to the script"
            );
        else
            eventSystem.DragThreshold = (int)MathF.Round(referencePixelDrag * (screenDpi / referenceDpi));
    }

    protected override void OnCreate()
    {
        if (runOnAwake)
            UpdatePixelDrag(Device.Density);
    }
}
