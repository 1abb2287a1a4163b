namespace Quirkvat.UI;

/// <summary>The button that keeps the player square while it is held.</summary>
public sealed class BoxButtonListener : ButtonListener
{
    public required Image boxImage;

    private PlayerInputController? _pic;

    protected override void OnStart() => boxImage.Color = Lit(false);

    protected override void OnFrame()
    {
        LetGoOfLiftedFinger();
        _pic = GetPlayerInputController(_pic);
        if (_pic is null)
            return;
        boxImage.Color = Lit(touched);
        _pic.jump = touched;
    }
}
