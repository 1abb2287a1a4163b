namespace Quirkvat.Scenes;

/// <summary>Draws the player. Its three animators write the public numbers; the rest follows from how the body moves.</summary>
internal sealed class BlobLook : Graphic
{
    private const float Radius = 0.5f;
    private const float JoyfulSpeed = 5;
    private const float TrailSpeed = 8;
    private const float FlatteningSpeed = 11;
    private const float FlickerPeriod = 0.2f;

    // A hard landing that begins this soon after a blow is that blow's.
    private const float BlowSeconds = 0.1f;

    private Body _body = null!;
    private PlayerLifecycleManager _life = null!;
    private Vector2 _impactNormal = Vector2.UnitY;
    private float _impactStrength;
    private Vector2 _gaze;
    private float _faceAngle;
    private float _faceTurn;
    private float _stretch;
    private double _unheardBlow = double.NegativeInfinity;

    public required SceneObject Eyes { get; init; }
    public required ParticleSystem Trail { get; init; }
    public required ParticleSystem Dust { get; init; }

    /// <summary>Grows from 0 to 1 as the blob appears.</summary>
    public float Presence { get; set; }

    /// <summary>How flat the last impact presses it, against the most that it could.</summary>
    public float Squash { get; set; }

    /// <summary>0 for the ball, 1 for the square.</summary>
    public float Squareness { get; set; }

    /// <summary>From -1 for left to 1 for right.</summary>
    public float Facing { get; set; }

    public float EyeOpening { get; set; } = 1;
    public bool HeavyLidded { get; set; }
    public bool Alarmed { get; set; }
    public bool Rolling { get; set; }

    /// <summary>The last contact was a blow, not a glancing touch at speed.</summary>
    public bool HitHard => _impactStrength > 0.5f;

    /// <summary>
    /// Whether the hard landing that has just begun follows a blow that has not yet been heard. Rolling fast along the
    /// pieces of a curve begins a hard landing at each piece, but it is the blow before them that sounds.
    /// </summary>
    public bool TakeThud()
    {
        bool fresh = Time.Game - _unheardBlow <= BlowSeconds;
        _unheardBlow = double.NegativeInfinity;
        return fresh;
    }

    protected override Rect? Bounds => Rect.Around(Vector2.Zero, new Vector2(3));

    /// <summary>The level is won, or the blob waits in the portal that brings it.</summary>
    private bool IsInPortal => _body.Kind == BodyKind.Kinematic;

    // A fast roll through a dip also sees the ground coming, but has nothing to fear.
    private bool IsPlunging => Alarmed && !Get<PlayerInputController>().isGrounded;

    private bool IsAfraid => IsPlunging || _life.IsInvulnerable || Owner.Tag == Tags.Entities;

    protected override void OnCreate() =>
        (_body, _life, _faceAngle) = (Get<Body>(), Get<PlayerLifecycleManager>(), Owner.Rotation);

    // Rolling over the seam between two platforms is a contact too, but one without force.
    protected override void OnContactEnter(in Contact contact)
    {
        float speed = MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal));
        float strength = Blend.InverseLerp(1.3f, FlatteningSpeed, speed);
        if (strength < _impactStrength * Squash)
            return;
        (_impactNormal, _impactStrength) = (contact.Normal, strength);
        if (!HitHard)
            return;
        _unheardBlow = Time.Game;
        (Dust.Owner.Position, Dust.Owner.Up) = (contact.Point, contact.Normal);
        Dust.Direction = (0, 25);
        Dust.Play();
        Dust.Direction = (155, 180);
        Dust.Play();
    }

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0)
            return;
        float speed = _body.Velocity.Length();
        _faceTurn = Angles.Wrap(Eyes.Rotation - _faceAngle) * 0.45f;
        _faceAngle = Angles.Wrap(_faceAngle + _faceTurn);
        _gaze = Blend.Lerp(_gaze, _body.Velocity / MathF.Max(speed, JoyfulSpeed), 0.2f);
        _stretch = Blend.Lerp(_stretch, IsPlunging ? 0.16f : 0.07f * Blend.InverseLerp(TrailSpeed, 22, speed), 0.3f);

        if (speed > TrailSpeed)
            Trail.Play();
        else
            Trail.Stop();
    }

    protected override void Draw(Painter painter)
    {
        var turned = Easel.Of(painter).Scaled(Presence);
        if (_life.IsInvulnerable && turned.Cycle(FlickerPeriod) < 0.35f)
            return;
        float roll = turned.Angle;
        var blob = Deform(turned.Turned(-roll));

        // The square's corners grow out of the ball, which then fades.
        if (Squareness > 0)
            blob.Turned(Squareness < 1 ? 0 : roll).Scaled(0.72f + 0.28f * Squareness).Draw("player/square");
        float roundness = Blend.InverseLerp(0.9f, 0.5f, Squareness);
        blob.Turned(roll).Draw("player/ball", roundness);
        blob.Draw("player/ball-shine", roundness);

        float faceAngle = Squareness >= 1 ? roll : _faceAngle - _faceTurn * (1 - painter.Progress);
        var look = _gaze.Rotated(-faceAngle);
        look.X = Math.Clamp(look.X + Facing * 0.45f, -1, 1);
        DrawFace(blob.Turned(faceAngle).At(look * new Vector2(0.1f, 0.06f)), look);
    }

    private Easel Deform(Easel upright)
    {
        float flat = 1 - Squash * (0.09f + 0.23f * _impactStrength) * Blend.Clamp01(_impactStrength * 12);
        float along = 1 + _stretch * (1 - Blend.Clamp01(Squareness));
        var pressed = Stretched(upright.At(_impactNormal * (flat - 1) * Radius), _impactNormal, flat);
        return Stretched(pressed, _gaze, along);
    }

    private static Easel Stretched(Easel easel, Vector2 axis, float factor) =>
        easel.Turned(axis.Heading()).Scaled(factor, 1 / factor).Turned(-axis.Heading());

    private void DrawFace(Easel face, Vector2 look)
    {
        bool winces = Squash * _impactStrength > 0.45f;
        bool joyful = IsInPortal || !HeavyLidded && Rolling && _body.Velocity.Length() > JoyfulSpeed;
        face.At(0, -0.14f).Draw("player/cheeks");
        if (_life.playerHealth is > 0 and < PlayerTemplates.FullHealth)
            face.At(0.2f, 0.33f).Draw("player/plaster");
        face.At(0, -0.23f)
            .Draw(
                IsAfraid || winces ? "player/mouth-oh"
                : joyful ? "player/mouth-grin"
                : "player/mouth-smile"
            );
        for (int side = -1; side <= 1; side += 2)
        {
            var eye = face.At(0.15f * side, 0.07f);
            if (IsInPortal || winces || EyeOpening < 0.35f)
            {
                eye.Draw(IsInPortal ? "player/eye-happy" : "player/eye-closed");
                continue;
            }

            eye = eye.Scaled(1, EyeOpening);
            eye.Draw("player/eye");
            eye.At(look * 0.04f).Scaled(IsAfraid ? 0.7f : 1).Draw("player/pupil");
            if (HeavyLidded && !IsAfraid)
                eye.Draw("player/lid");
        }
    }
}
