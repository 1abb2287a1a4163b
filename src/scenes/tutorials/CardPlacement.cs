namespace Quirkvat.Scenes;

/// <summary>
/// Keeps a tutorial's card out of the way: it hangs under the timer, goes to the bottom of the screen when the player gets
/// up there, and yields to a popup or to a newer card.
/// </summary>
internal sealed class CardPlacement(TutorialEvent step) : Component
{
    private const float FromTop = 262;
    private const float FromBottom = 226;
    private const float Clearance = 70;
    private const float FadeSeconds = 0.12f;

    private bool _showing;
    private bool _superseded;

    private Widget Card => (Widget)Owner;

    private bool AtTop => Card.AnchorPoint == Anchor.Top;

    protected override void OnLayout()
    {
        bool showing = step.tutorialAnimation.Active || step.tutorialText.Active;
        if (showing && !_showing)
            Appear();
        _showing = showing;
        if (!showing)
            return;

        bool misplaced = CoversPlayer(AtTop) && !CoversPlayer(!AtTop);
        bool visible = step.InView && !misplaced && (!_superseded || step.waitingForInput);
        Card.Opacity = Blend.MoveTowards(Card.Opacity, visible ? 1 : 0, Time.RealDelta / FadeSeconds);
        if (Card.Opacity == 0)
            Place();
    }

    private bool CoversPlayer(bool atTop)
    {
        if (Stage.Find<LevelManager>() is not { player: not null } level || Camera.Main is not { } camera)
            return false;
        float height = camera.WorldToScreen(level.playerPosition).Y;
        float fromEdge = (atTop ? Screen.Height - height : height) / Canvas.ScaleFactor;
        return fromEdge < (atTop ? FromTop : FromBottom) + Card.Size.Y / 2 + Clearance;
    }

    private void Appear()
    {
        foreach (var card in Stage.FindAll<CardPlacement>())
            card._superseded = card != this;
        Card.Opacity = 1;
        Place();
    }

    private void Place()
    {
        if (CoversPlayer(atTop: true))
            Card.At(Anchor.Bottom, 0, FromBottom);
        else
            Card.At(Anchor.Top, 0, -FromTop);
        Card.SkipInterpolation();
    }
}
