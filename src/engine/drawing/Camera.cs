namespace Quirkvat.Engine;

/// <summary>The upright, orthographic view of the world. Without one, only the interface is drawn.</summary>
public sealed class Camera : Component
{
    private float _size = 5;
    private float _sizeBeforeTick = 5;
    private long _zoomedAt = -1;

    public static Camera? Main => Stage.Find<Camera>();

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthographicSize
    {
        get => _size;
        set
        {
            if (_zoomedAt != Time.Tick)
                (_sizeBeforeTick, _zoomedAt) = (_size, Time.Tick);
            _size = value;
        }
    }

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Owner.Position, new Vector2(Screen.Aspect, 1) * (2 * _size));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Projection(Owner.Position, _size));

    internal Matrix3x2 DrawnProjection(float progress) =>
        Projection(
            Owner.DrawnSpace(progress).Translation,
            _zoomedAt == Time.Tick ? Blend.Lerp(_sizeBeforeTick, _size, progress) : _size
        );

    private static Matrix3x2 Projection(Vector2 center, float size) =>
        Matrix3x2.CreateTranslation(-center)
        * Matrix3x2.CreateScale(Screen.Height / (2 * size))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
