namespace Quirkvat.Scenes;

/// <summary>The parts of the blob, for a clip or a <see cref="Mascot"/> to move. All measures are shares of its size.</summary>
internal sealed class Blob
{
    private readonly float _size;
    private readonly Widget _open;
    private readonly Widget _shut;
    private readonly Image _mouth;

    /// <param name="gaze">Where it looks, up to 1 each way.</param>
    public Blob(float size, string mouth, string shutEye, Vector2 gaze, bool downcast = false)
    {
        _size = size;
        _open = Group("Eyes", Eye(-1), Eye(1));
        _shut = Group("ShutEyes", Part(shutEye, -0.15f, 0.07f), Part(shutEye, 0.15f, 0.07f));
        Face = Group("Face", Part("cheeks", 0, -0.14f), _open, _shut, Part(mouth, 0, -0.22f).Having(out _mouth));
        Ball = Part("ball").With(Part("ball-shine"), Face);
        Body = new Widget("Body", Ball).Sized(size).Pinned(Anchor.Bottom);
        var shadow = Picture("ui/disc", size * 0.95f).Colored(Ink.Outline.WithAlpha(0.55f));
        Widget = new Widget("Blob", new Widget("Floor", shadow).At(Anchor.Bottom, 0, 4).Scaled(1, 0.18f), Body).Sized(
            size
        );
        OpenEyes();
        Look(gaze);

        Widget Eye(int side) =>
            Part("eye", side * 0.15f, 0.07f).With(Part("pupil"), downcast ? Part("lid").Turned(side * -20) : null);
    }

    public Widget Widget { get; }

    /// <summary>Stands on the floor: move and squash this.</summary>
    public Widget Body { get; }

    /// <summary>Turns about its middle.</summary>
    public Widget Ball { get; }
    public Widget Face { get; }

    /// <summary>A picture of the player's, to the blob's scale.</summary>
    public Widget Part(string name, float x = 0, float y = 0)
    {
        var extent = Sprite.Named($"player/{name}").Size * _size / Sprite.Named("player/ball").Size.X;
        return Picture($"player/{name}", extent.X, extent.Y).At(x * _size, y * _size);
    }

    public void ShutEyes() => SetEyes(false, false);

    public void OpenEyes() => SetEyes(true, true);

    public void SetEyes(bool leftOpen, bool rightOpen)
    {
        (_open.Children[0].Active, _shut.Children[0].Active) = (leftOpen, !leftOpen);
        (_open.Children[1].Active, _shut.Children[1].Active) = (rightOpen, !rightOpen);
    }

    /// <summary>Turns its face and its pupils, up to 1 each way.</summary>
    public void Look(Vector2 gaze)
    {
        Face.At(gaze * _size * 0.05f);
        for (int eye = 0; eye < _open.Children.Count; eye++)
            _open.Children[eye].Children[0].At(gaze * _size * 0.04f);
    }

    /// <summary>The event that changes its mouth.</summary>
    public Action Mouth(string name)
    {
        var sprite = Sprite.Named($"player/{name}");
        return () => _mouth.Sprite = sprite;
    }

    public Clip Leap(float height, float seconds) =>
        new Clip()
            .MoveY(Body, (0.04f, 0), (seconds / 2, height * _size, Ease.Out), (seconds, 0, Ease.In))
            .Squash(
                Body,
                (0, 1.18f),
                (0.1f, 0.9f),
                (seconds / 2, 1),
                (seconds, 0.94f),
                (seconds + 0.06f, 1.2f),
                (seconds + 0.3f, 1, Ease.OutBack)
            );
}
