namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Loses strength to every hard knock, cracks, and in the end falls apart.</summary>
public sealed class Breakaway : PlatformComponent
{
    /// <summary>The energy that it can still take.</summary>
    public float platformStrength = 100;

    /// <summary>The share of the remaining strength that a knock must reach to count.</summary>
    public float minimumDamageThreshold = 0.01f;

    // The shares of the strength at which the two damage sprites show. Without sprites, plain cracks do.
    public float damageLevelOne = 0.6f;
    public float damageLevelTwo = 0.25f;
    public Sprite? spriteDamageOne;
    public Sprite? spriteDamageTwo;

    /// <summary>Multiplies the platform's own colour.</summary>
    public Color debrisColor = Color.White;

    private float _startingStrength;

    // A potion can make any platform breakable, so one without debris of its own is given some.
    private ParticleSystem Debris =>
        field ??=
            Owner
                .Children.Select(child => child.TryGet<ParticleSystem>())
                .FirstOrDefault(system => system is { Rate: 0 })
            ?? AddDebris();

    public void CheckForDamage()
    {
        SetDamageSprites();
        if (platformStrength <= 0)
            Run(KillPlatform());
    }

    public void SetDamageSprites()
    {
        float left = platformStrength / _startingStrength;
        if (left <= damageLevelTwo)
            ShowDamage(spriteDamageTwo ?? Sprite.Named("platforms/cracks-2"));
        else if (left <= damageLevelOne)
            ShowDamage(spriteDamageOne ?? Sprite.Named("platforms/cracks-1"));
    }

    protected override void OnStart() => _startingStrength = platformStrength;

    protected override void OnContactEnter(in Contact contact)
    {
        if (!Enabled || !Agent.IsSolid || contact.Other.Body is not { } body)
            return;
        float energy = 0.5f * body.Mass * contact.RelativeVelocity.LengthSquared();
        if (energy < platformStrength * minimumDamageThreshold)
            return;
        platformStrength -= energy;
        CheckForDamage();
    }

    private void ShowDamage(Sprite sprite)
    {
        if (TryGet<SpriteRenderer>() is { } own)
            own.Sprite = sprite;
        else
            Agent.spriteManager?.ShowDamage(sprite);
        Debris.Play();
    }

    private Routine KillPlatform()
    {
        Agent.DisableAllColliders();
        Hub.Sound?.PlaySoundByEnum(SoundFx.PanelCrash);
        TryGet<SpriteRenderer>()?.Alpha = 0;
        Agent.spriteManager?.spriteAlpha = 0;
        Debris.Play();
        yield return Wait.While(() => Debris.IsPlaying);
        Owner.Active = false;
    }

    private ParticleSystem AddDebris()
    {
        var size = Agent.SurfaceSize;
        var shards = new ParticleSystem("platforms/shard")
        {
            Color = TryGet<SpriteRenderer>()?.Color ?? Agent.spriteManager?.GetBaseColor().WithAlpha(1) ?? Color.White,
            Tint = debrisColor,
            SortingLayer = SortingLayer.Foreground,
            Burst = Math.Clamp((int)(5 * size.X * size.Y), 8, 80),
            Area = size,
            Lifetime = (0.5f, 0.9f),
            Speed = (1, 4),
            Size = (0.2f, 0.45f),
            Spin = (-360, 360),
            Gravity = Physics.Gravity.Rotated(-Owner.Rotation),
        };
        Owner.Add(new SceneObject("Debris", shards));
        return shards;
    }
}
