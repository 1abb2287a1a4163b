namespace Quirkvat.Animation;

/// <summary>A piece of a splattered blob, thrown on in the direction that the blob was going.</summary>
public sealed class SplatterEyes : Component
{
    public Vector2 playerVelocity;
    public Body? rigidBody;

    protected override void OnStart()
    {
        rigidBody ??= Get<Body>();
        int strength = Runtime.Random.Next(2, 6);
        var jitter = new Vector2(Runtime.Random.Next(-1, 1), 0);
        rigidBody.AddImpulse((playerVelocity + jitter).Normalized() * strength);
        rigidBody.AddTorque(new Between(0.25f, 2).Draw());
    }
}
