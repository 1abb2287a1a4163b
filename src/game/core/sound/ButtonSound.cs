namespace Quirkvat.UI;

/// <summary>Gives a button its click.</summary>
public sealed class ButtonSound : Component
{
    public void Play() => Hub.Sound?.PlaySoundByEnum(SoundFx.ButtonPress);
}
