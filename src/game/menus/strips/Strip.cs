namespace Quirkvat.UI;

/// <summary>A strip of tiles that the stick walks while its screen is in front.</summary>
public abstract class Strip : GamepadControl
{
    protected const float StepDelay = 0.25f;

    public required SnapList scrollFocusController;

    private bool _scrollBusy;

    /// <summary>The seconds that a step takes while the stick is held.</summary>
    protected virtual float Delay => StepDelay;

    protected static void AskForRating()
    {
        if (GameSystem._instance is not { } hub || !Online.Services.RatingPrompt.IsDue())
            return;
        Online.Services.RatingPrompt.MarkShown();
        hub.Run(hub.CallAndroidInAppReview());
    }

    /// <summary>Adds a tile. It is set up before it is added, because that is when it comes to life.</summary>
    protected void AddTile(SceneObject tile) =>
        scrollFocusController.FocusPoints.Add((Widget)scrollFocusController.Content.Add(tile));

    public void SetFocusPoint(Widget? point)
    {
        scrollFocusController.FirstFocusPoint = point;
        scrollFocusController.MarkPointsDirty();
    }

    protected virtual void OnStick(bool held) { }

    protected sealed override void ReadInput()
    {
        if (!GamepadMode || !IsInFront(this))
            return;
        int direction = MathF.Sign(Input.Axis(InputNames.Horizontal));
        int target = scrollFocusController.CurrentIndex + direction;
        if (target < 0 || target >= scrollFocusController.FocusPoints.Count)
            return;
        if (direction != 0 && !_scrollBusy)
            Run(MoveTo(scrollFocusController.FocusPoints[target], Delay));
        OnStick(held: direction != 0);
    }

    private Routine MoveTo(Widget point, float delay)
    {
        _scrollBusy = true;
        scrollFocusController.MoveTo(point);
        yield return Wait.RealSeconds(delay);
        _scrollBusy = false;
    }
}
