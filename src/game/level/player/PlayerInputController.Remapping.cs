namespace Quirkvat.Controls;

// On a sticky platform, pushing along the face that the ball sits on rolls it that way on the screen.
// A positive torque turns counter-clockwise.
public sealed partial class PlayerInputController
{
    private const float LevelTolerance = 7.5f;
    private const float CornerReach = 0.19999999f;
    private const float FaceClearance = 0.3f;

    private InputType _inputType;
    private float _lastTorque;
    private float _lastH;
    private float _lastV;
    private bool _triggerReset;

    /// <summary>Which axis rolls the ball: on a floor, a ceiling, a face that looks left, and one that looks right.</summary>
    public enum InputType
    {
        Horizontal,
        ReverseHorizontal,
        Vertical,
        ReverseVertical,
    }

    public enum Direction
    {
        None,
        Up,
        Down,
        Right,
        Left,
    }

    public static Direction GetPlatformUp(SceneObject platform) =>
        Vector2.UnitY.AngleTo(platform.Up) switch
        {
            <= 45 => Direction.Up,
            >= 135 => Direction.Down,
            _ => Vector2.UnitX.AngleTo(platform.Up) < 45 ? Direction.Right : Direction.Left,
        };

    /// <summary>The side of a platform that a point in the platform's own space lies on.</summary>
    public static Direction GetPlayerQuadrant(Vector2 playerPosition, Vector2 platformSize) =>
        playerPosition.X >= platformSize.X / 2 ? Direction.Right
        : playerPosition.X <= -platformSize.X / 2 ? Direction.Left
        : playerPosition.Y < -platformSize.Y / 2 ? Direction.Down
        : Direction.Up;

    public static InputType GetInputType(Direction platformUp, Direction playerQuadrant) =>
        ((QuarterTurns(platformUp) + QuarterTurns(playerQuadrant)) % 4) switch
        {
            0 => InputType.Horizontal,
            1 => InputType.ReverseVertical,
            2 => InputType.ReverseHorizontal,
            _ => InputType.Vertical,
        };

    /// <summary>Right for a platform turned clockwise from the nearest quarter turn, left for the other way.</summary>
    public static Direction GetPlatformTilt(SceneObject platform, Direction platformUp) =>
        Angles.Wrap(platform.Rotation + 90 * QuarterTurns(platformUp)) switch
        {
            < -LevelTolerance => Direction.Right,
            > LevelTolerance => Direction.Left,
            _ => Direction.None,
        };

    /// <summary>The end of the face that the player is at: right is the clockwise one.</summary>
    public Direction GetCorner(SceneObject platform)
    {
        var bounds = platform.Get<PlatformBehaviorAgent>().GetActiveCollider().Bounds;
        var offset = Owner.Position - bounds.Center;
        var (along, extent) = _inputType is InputType.Horizontal or InputType.ReverseHorizontal
            ? (offset.X, bounds.Extents.X)
            : (offset.Y, bounds.Extents.Y);
        if (MathF.Abs(along) <= extent - CornerReach)
            return Direction.None;
        bool reversed = _inputType is InputType.ReverseHorizontal or InputType.ReverseVertical;
        return along > 0 != reversed ? Direction.Right : Direction.Left;
    }

    public float GetTwoAxisTorque(Direction platformTilt, Direction corner)
    {
        // While the stick stays as it is the ball keeps its way, and so goes right round a platform.
        if (h == _lastH && v == _lastV && _lastTorque != 0 && !_triggerReset)
            return _lastTorque;
        _triggerReset = false;

        if (_behaviorManager.activeBehaviorAgent is { platformType: PlatformType.Capsule } capsule)
        {
            var offset = Owner.Position - capsule.Owner.Position;
            return DiagonalTorque(facesRight: offset.X >= 0, facesUp: offset.Y >= 0);
        }

        if (platformTilt != Direction.None && FaceBeneath() is { } normal)
            return DiagonalTorque(facesRight: normal.X >= 0, facesUp: normal.Y >= 0);

        bool left = platformTilt == Direction.Left || corner == Direction.Left;
        bool slanted = left || platformTilt == Direction.Right || corner == Direction.Right;
        return _inputType switch
        {
            InputType.Horizontal => slanted ? DiagonalTorque(facesRight: !left, facesUp: true) : -h,
            InputType.ReverseHorizontal => slanted ? DiagonalTorque(facesRight: left, facesUp: false) : h,
            InputType.Vertical => slanted ? DiagonalTorque(facesRight: false, facesUp: !left) : -v,
            _ => slanted ? DiagonalTorque(facesRight: true, facesUp: left) : v,
        };
    }

    public void SetTriggerReset(bool setting) => _triggerReset = setting;

    /// <summary>Clockwise from up.</summary>
    private static int QuarterTurns(Direction direction) =>
        direction switch
        {
            Direction.Right => 1,
            Direction.Down => 2,
            Direction.Left => 3,
            _ => 0,
        };

    private float ChooseTorque()
    {
        _inputType = InputType.Horizontal;
        if (_behaviorManager.activeBehaviorAgent is not { Owner: var platform } agent)
            return GetTwoAxisTorque(Direction.None, Direction.None);

        var platformUp = GetPlatformUp(platform);
        var side = GetPlayerQuadrant(platform.ToLocal(Owner.Position), agent.boxCollider.Size);
        _inputType = GetInputType(platformUp, side);
        return GetTwoAxisTorque(GetPlatformTilt(platform, platformUp), GetCorner(platform));
    }

    /// <summary>
    /// The normal of the held platform's top or bottom, if the ball is level with it. On a curve the ball runs past the
    /// end of the piece that holds it, and must not be taken to have turned its corner.
    /// </summary>
    private Vector2? FaceBeneath()
    {
        if (_behaviorManager.activeBehaviorAgent is not { Owner: var platform } agent)
            return null;
        float height = platform.ToLocal(Owner.Position).Y;
        bool level = MathF.Abs(height) > agent.boxCollider.Size.Y / 2 + FaceClearance;
        return level ? platform.Up * MathF.Sign(height) : null;
    }

    /// <summary>Where the surface is neither level nor upright, the axis that is pushed further decides.</summary>
    private float DiagonalTorque(bool facesRight, bool facesUp)
    {
        if (MathF.Abs(v) > MathF.Abs(h))
            return facesRight ? v : -v;
        return facesUp ? -h : h;
    }
}
