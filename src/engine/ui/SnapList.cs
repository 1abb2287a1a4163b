namespace Quirkvat.Engine;

/// <summary>
/// A horizontal strip that is dragged, wheeled or told to move, and always comes to rest with one of its focus points
/// in the middle of its widget. The points are children of <paramref name="content"/>.
/// </summary>
public sealed class SnapList(Widget content) : Component, IDragHandler
{
    private const float Stiffness = 11;

    // How far ahead a flung strip is aimed, in seconds of its speed.
    private const float Fling = 0.14f;

    private bool _pointsDirty;
    private bool _dragging;
    private float _speed;
    private float _wheel;

    public Widget Content => content;

    public List<Widget> FocusPoints { get; } = [];

    /// <summary>Where the strip stands after <see cref="MarkPointsDirty"/>; the first point, if this is not set.</summary>
    public Widget? FirstFocusPoint { get; set; }

    /// <summary>The point in the middle, or on its way there.</summary>
    public Widget? CurrentFocusPoint { get; private set; }

    public int CurrentIndex => CurrentFocusPoint is null ? -1 : FocusPoints.IndexOf(CurrentFocusPoint);

    private float Scroll
    {
        get => -content.LocalPosition.X;
        set => content.At(-value, content.LocalPosition.Y);
    }

    /// <summary>The points have changed: at the end of the tick the strip jumps to the first focus point.</summary>
    public void MarkPointsDirty() => _pointsDirty = true;

    public void MoveTo(Widget point) => CurrentFocusPoint = point;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (FocusPoints.Count == 0)
            return;
        float step = Owner.ToLocal(pointer.Position - pointer.Delta).X - Owner.ToLocal(pointer.Position).X;
        bool pastAnEnd = Scroll < PlaceOf(FocusPoints[0]) || Scroll > PlaceOf(FocusPoints[^1]);
        Scroll += pastAnEnd ? step / 3 : step;
        _speed = Blend.Lerp(_dragging ? _speed : 0, step / Time.RealDelta, 0.4f);
        _dragging = true;
        CurrentFocusPoint = NearestTo(Scroll);
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        _dragging = false;
        CurrentFocusPoint = NearestTo(Scroll + _speed * Fling);
    }

    void IDragHandler.OnWheel(float notches)
    {
        // A touch pad turns the wheel in fractions of a notch.
        _wheel += notches;
        int steps = (int)_wheel;
        _wheel -= steps;
        if (FocusPoints.Count > 0)
            MoveTo(FocusPoints[Math.Clamp(CurrentIndex - steps, 0, FocusPoints.Count - 1)]);
    }

    protected override void OnLayout()
    {
        if (_pointsDirty)
        {
            _pointsDirty = false;
            content.TryGet<Stack>()?.Arrange();
            CurrentFocusPoint = FirstFocusPoint ?? FocusPoints.FirstOrDefault();
            Scroll = CurrentFocusPoint is null ? 0 : PlaceOf(CurrentFocusPoint);
            content.SkipInterpolation();
        }

        if (!_dragging && CurrentFocusPoint is not null)
        {
            float target = PlaceOf(CurrentFocusPoint);
            Scroll =
                MathF.Abs(target - Scroll) < 0.1f ? target : Blend.Lerp(Scroll, target, Stiffness * Time.RealDelta);
        }

        float width = ((Widget)Owner).Rect.Width;
        foreach (var point in FocusPoints)
            point.TryGet<FocusEffect>()?.Apply(MathF.Abs(PlaceOf(point) - Scroll) / width);
    }

    private float PlaceOf(Widget point) =>
        content.Rect.PointAt(point.AnchorPoint).X + point.LayoutOffset.X + point.LocalPosition.X;

    private Widget? NearestTo(float scroll) => FocusPoints.MinBy(point => MathF.Abs(PlaceOf(point) - scroll));
}
