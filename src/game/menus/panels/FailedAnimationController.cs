namespace Quirkvat.UI;

/// <summary>Receives the blink of the sad blob on the failed panel.</summary>
public sealed class FailedAnimationController : Component
{
    public float volume;

    public void EyeBlinkSound() => Hub.Sound?.PlaySoundByEnumWithVelocity(SoundFx.ButtonPress, volume);
}
