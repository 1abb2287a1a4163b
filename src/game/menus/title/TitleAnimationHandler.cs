/*
 * Answers the title animation's events with the mascot's wink, the crash sounds, the music and the
 * promo badge.
 */
namespace Quirkvat;

/// <summary>The animation events of the title screen.</summary>
public sealed class TitleAnimationHandler : Component
{
    public required Animator titleAnim;
    public required SceneObject promoBadge;
    public required GiftController giftController;

    /// <summary>How many times the mascot bobs for each wink.</summary>
    public int iterations;
    public float crashVolume;

    private int _counter;

    private static SoundManager? soundManager => Hub.Sound;

    public void TriggerWink()
    {
        // With iterations at 3, the first two calls only count and the third winks; at 1 or less,
        // every call winks.
        if (++_counter < iterations)
            return;
        _counter = 0;
        titleAnim.SetTrigger(AnimatorParameters.FleckWink);
    }

    public void PlayTitleCrashSound()
    {
        soundManager?.PlaySoundByEnumWithVelocity(SoundFx.PanelCrash, crashVolume);
        soundManager?.PlaySoundByEnumWithVelocity(SoundFx.LauncherBounceHeavy, crashVolume);
    }

    public void PlayTitleMusic()
    {
        // The flag is kept on GameSystem, not here, so a new title screen does not start the music
        // again while it is set.
        if (GameSystem._instance is not { musicStarted: false } hub)
            return;
        Hub.Music?.AdjustVolume(GameAudioType.Title, FadeType.Up, 0.1f, 0.1f, 1);
        hub.musicStarted = true;
    }

    public void EnablePromoBadge()
    {
        giftController.ActivateGift();
        promoBadge.Active = !UserManagement.Instance.UserData.SkipAds;
    }
}
