namespace Quirkvat.Player;

/// <summary>The blob's body: a light ball or a heavy square.</summary>
public sealed class PlayerController : Component
{
    public PlayerShape playerShape;
    public float circleMass = 0.8f;
    public float squareMass = 2;

    /// <summary>The ball's sideways force at full input.</summary>
    public float speed;

    /// <summary>The torque impulse of each step at full input.</summary>
    public float torqueSpeed;

    /// <summary>Above this speed, a ball on the ground is driven by its spin alone.</summary>
    public float accelerationThreshold;

    public float torqueThreshold;
    public Body rigidBody = null!;

    private BoxCollider _squareCollider = null!;
    private CircleCollider _circleCollider = null!;
    private float _squareForceMultiplier;
    private TouchControlType _controlType;
    private Vector2 _groundDirection = -Vector2.UnitY;

    /// <summary>The sideways force at full input, which gives both shapes the same acceleration.</summary>
    public float PushForce => playerShape == PlayerShape.Square ? speed * _squareForceMultiplier : speed;

    public void InitiatePlayer()
    {
        rigidBody = Get<Body>();
        _squareCollider = Get<BoxCollider>();
        _circleCollider = Get<CircleCollider>();
        _squareForceMultiplier = squareMass / circleMass;
        UpdatePlayerSprite();
    }

    public void SetPlayerShape(PlayerShape shape)
    {
        playerShape = shape;
        UpdatePlayerSprite();
    }

    public void UpdatePlayerSprite()
    {
        if (playerShape == PlayerShape.Square)
            EnableSquare();
        else if (playerShape == PlayerShape.Circle)
            EnableCircle();
    }

    public void EnableCircle()
    {
        _squareCollider.Enabled = false;
        _circleCollider.Enabled = true;
        rigidBody.Mass = circleMass;
    }

    public void EnableSquare()
    {
        _circleCollider.Enabled = false;
        _squareCollider.Enabled = true;
        rigidBody.Mass = squareMass;
        Owner.Rotation = 0;

        // With the ball's spin, the square would vault over its own corner.
        rigidBody.AngularVelocity = 0;
    }

    public Collider GetActiveCollider() => playerShape == PlayerShape.Circle ? _circleCollider : _squareCollider;

    /// <summary>Where the ground last was: down, or towards the sticky platform.</summary>
    public Vector2 GetGroundDirection() => _groundDirection;

    public void SetGroundDirection(Vector2 direction) => _groundDirection = direction;

    public void SetControlType(TouchControlType type) => _controlType = type;

    /// <summary>Turns the blob so that its top faces away from the ground.</summary>
    public void StandUp() => Owner.Up = -_groundDirection;

    protected override void OnCreate() => InitiatePlayer();
}
