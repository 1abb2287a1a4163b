namespace Quirkvat.Engine;

// Where the object is. World space is in units; under a canvas it is in screen pixels. In both, y points up.
public partial class SceneObject
{
    private Pose _pose = Pose.Identity;
    private Pose _poseBeforeTick = Pose.Identity;
    private long _movedAt = -1;
    private long _jumpedAt = -1;
    private bool _watchesMoves;

    public Vector2 LocalPosition
    {
        get => _pose.Position;
        set => SetPose(_pose with { Position = value });
    }

    public float LocalRotation
    {
        get => _pose.Rotation;
        set => SetPose(_pose with { Rotation = value });
    }

    /// <summary>The scale against the parent.</summary>
    public Vector2 Scale
    {
        get => _pose.Scale;
        set => SetPose(_pose with { Scale = value });
    }

    public Vector2 Position
    {
        get => Vector2.Transform(_pose.Position, ParentSpace);
        set
        {
            if (Matrix3x2.Invert(ParentSpace, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    public float Rotation
    {
        get => _pose.Rotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => _pose.Scale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 Right => Angles.Direction(Rotation);

    /// <summary>The object's y axis. Setting it turns the object; a zero vector leaves it as it is.</summary>
    public Vector2 Up
    {
        get => Angles.Direction(Rotation + 90);
        set
        {
            if (value != Vector2.Zero)
                Rotation = value.Heading() - 90;
        }
    }

    public Matrix3x2 LocalToWorld => _pose.ToMatrix() * ParentSpace;

    /// <summary>From the space of <see cref="LocalPosition"/> to the world.</summary>
    private Matrix3x2 ParentSpace => PlaceIn(Parent?.LocalToWorld ?? Matrix3x2.Identity);

    /// <summary>A step longer than this is a jump, and is not drawn as a glide.</summary>
    private protected virtual float LongestGlide => 3;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; NaN while its scale is zero.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(LocalToWorld, out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    /// <summary>Turns the object about a point, in one move: what watches it hears of it once.</summary>
    public void RotateAround(Vector2 pivot, float degrees)
    {
        var parentSpace = ParentSpace;
        var pose = _pose with { Rotation = Angles.Wrap(_pose.Rotation + degrees) };
        if (Matrix3x2.Invert(parentSpace, out var inverse))
        {
            var position = pivot + (Vector2.Transform(_pose.Position, parentSpace) - pivot).Rotated(degrees);
            pose = pose with { Position = Vector2.Transform(position, inverse) };
        }
        SetPose(pose);
    }

    /// <summary>Draws the object where this tick leaves it, not on its way there.</summary>
    public void SkipInterpolation() => _jumpedAt = Time.Tick;

    /// <summary>The object's space as it is drawn, <paramref name="progress"/> of the way through the last tick.</summary>
    internal Matrix3x2 DrawnSpace(in Matrix3x2 parent, float progress)
    {
        bool glides = progress < 1 && _movedAt == Time.Tick && _jumpedAt != Time.Tick;
        return (glides ? _poseBeforeTick.Towards(_pose, progress, LongestGlide) : _pose).ToMatrix() * PlaceIn(parent);
    }

    internal Matrix3x2 DrawnSpace(float progress) =>
        DrawnSpace(Parent?.DrawnSpace(progress) ?? Matrix3x2.Identity, progress);

    internal void WatchMoves()
    {
        for (var node = this; node is { _watchesMoves: false }; node = node.Parent)
            node._watchesMoves = true;
    }

    /// <summary>Lets a widget measure its position from its anchor.</summary>
    private protected virtual Matrix3x2 PlaceIn(in Matrix3x2 parent) => parent;

    private void SetPose(Pose pose)
    {
        if (pose == _pose)
            return;
        if (_movedAt != Time.Tick)
            (_poseBeforeTick, _movedAt) = (_pose, Time.Tick);
        _pose = pose;
        ReportMove();
    }

    private void ReportMove()
    {
        if (!_watchesMoves)
            return;
        foreach (var component in _components)
        {
            if ((component.Overridden & Hooks.Moved) != 0)
                component.Call(Hooks.Moved);
        }
        foreach (var child in _children)
            child.ReportMove();
    }
}
