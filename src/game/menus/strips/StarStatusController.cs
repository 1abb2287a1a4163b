namespace Quirkvat.UI;

/// <summary>The counter of all stars. Its object is tagged "StarStatus".</summary>
public sealed class StarStatusController : Component
{
    public required Label starCountText;
    public bool updateStars;

    protected override void OnStart() => Redraw();

    protected override void OnFrame()
    {
        if (updateStars)
            Redraw();
    }

    private void Redraw() => (updateStars, starCountText.Text) = (false, $"{UserManagement.Instance.GetStars()}");
}
