/*
 * Passes the ends and state of a magnet's bolt on to the LightningBoltScript of the last child
 * tagged for it, found at start. A call before then keeps only lightningActive, which OnStart
 * applies to the bolt once it is found.
 */
namespace Quirkvat.Managers;

/// <summary>Shows and aims a magnet's lightning bolt.</summary>
public sealed class PlatformEffectsManager : Component
{
    public bool lightningActive;

    private LightningBoltScript? _lightningScript;

    public void UpdateLightning(Vector2 start, Vector2 end, bool affectingPlayer, bool lightingEnabled)
    {
        lightningActive = lightingEnabled;
        if (!_lightningScript.Exists())
            return;
        _lightningScript.StartPosition = start;
        _lightningScript.EndPosition = end;
        _lightningScript.affectingPlayer = affectingPlayer;
        _lightningScript.Owner.Active = lightningActive;
    }

    protected override void OnStart()
    {
        _lightningScript = Owner.LastChildTagged(Tags.LightningBolt)?.Get<LightningBoltScript>();
        _lightningScript?.Owner.Active = lightningActive;
    }
}
