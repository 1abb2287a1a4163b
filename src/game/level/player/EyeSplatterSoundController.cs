namespace Quirkvat;

/// <summary>Makes a loose eye heard when it bounces.</summary>
public sealed class EyeSplatterSoundController : Component
{
    private const float Volume = 0.2f;

    private static readonly List<SoundFx> Bounces = [SoundFx.EyesBounce1, SoundFx.EyesBounce2];

    protected override void OnContactEnter(in Contact contact)
    {
        if (Enabled)
            Hub.Sound?.PlaySoundRandomByList(Bounces, Volume);
    }
}
