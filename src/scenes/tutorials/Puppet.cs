namespace Quirkvat.Scenes;

/// <summary>The player as it acts in a tutorial's picture, 100 wide.</summary>
internal sealed class Puppet
{
    public const float Radius = 50;

    private readonly Blob _blob = new(2 * Radius, "mouth-smile", "eye-happy", gaze: Vector2.Zero);
    private readonly Sprite _ball = Sprite.Named("player/ball");
    private readonly Sprite _square = Sprite.Named("player/square");
    private bool _isSquare;

    public Puppet() => Widget = new Widget("Puppet", Body = new Widget("Body", _blob.Ball));

    /// <summary>Move this.</summary>
    public Widget Widget { get; }

    /// <summary>Squash this.</summary>
    public Widget Body { get; }

    public Action Smile => _blob.OpenEyes + _blob.Mouth("mouth-smile");
    public Action Gasp => _blob.OpenEyes + _blob.Mouth("mouth-oh");
    public Action Laugh => _blob.ShutEyes + _blob.Mouth("mouth-grin");

    public void BecomeBall() => Become(square: false);

    public void BecomeSquare() => Become(square: true);

    /// <summary>Turns as a ball does that has rolled so far to the right. The square stays upright.</summary>
    public void Spin(float distance) =>
        _blob.Ball.LocalRotation = _isSquare ? 0 : -float.RadiansToDegrees(distance / Radius);

    public void RollTo(float x, float uprightAt)
    {
        Widget.At(x, Widget.LocalPosition.Y);
        Spin(x - uprightAt);
    }

    private void Become(bool square)
    {
        _isSquare = square;
        _blob.Ball.Get<Image>().Sprite = square ? _square : _ball;
        _blob.Ball.Child("ball-shine")!.Active = !square;
    }
}
