/*
 * Assembles the object that holds the game's managers, its sound sources, the overlays and the
 * small controllers that remember what was clicked. Sounds and overlays are made first, because
 * GameSystem takes references to them. The tree at the end then places those same instances under
 * one root, so a manager is reached both through a field of GameSystem and as part of the scene.
 */
namespace Quirkvat.Scenes;

/// <summary>The hub and its managers. It comes with the first scene, and outlives it.</summary>
internal static class HubObject
{
    // The recordings are balanced for music this far under the effects.
    private const int MusicDecibels = -6;

    public static SceneObject Build()
    {
        // Speech is given as two SoundFx numbers with the music volume, while the sampler's own
        // bus is the effects volume. Reordering the enum changes which recordings lie between the
        // two.
        var effects = new Sampler
        {
            Bus = GameSystem.FxVolume,
            Clips = Recordings<SoundFx>("effects"),
            Speech = new((int)SoundFx.AnUtterFailure, (int)SoundFx.YouShownExcellentPromise, GameSystem.MusicVolume),
        };
        var loops = new Sampler
        {
            Bus = GameSystem.FxVolume,
            Clips = Recordings<SoundFxLoop>("loops"),
            Loops = true,
        };
        // The title track starts playing at creation, but at the volume of 0 that Track gives it,
        // so it is silent until something raises it. The game track gets no clip here.
        var title = Track();
        (title.Clip, title.PlayOnCreate) = (AudioClip.Named("music/title"), true);
        var game = Track();

        var overlays = Overlays.Build(out var loadingController);

        var hub = new GameSystem
        {
            loadingController = loadingController,
            audioMixer = new AudioMixer(),
            soundEffects = effects,
            soundEffectsLoop = loops,
            music = title,
            musicVolumeLevel = MusicDecibels,
            musicManager = new MusicManager { titleAudio = title, gameAudio = game },
            soundManager = new SoundManager(),
            connectivityManagement = new ConnectivityManagement(),
            adMobInterstitialAd = new SceneObject(
                "Interstitials",
                new InterstitialAdController { adAudioType = GameAudioType.Title }
            ),
            debugLogsEnabled = GameSettings.Current.Log,
            buildEnvironment = GameSettings.Current.Development
                ? BuildEnvironment.Development
                : BuildEnvironment.Production,
        };
        // Managers created inside the initializer are read back from the hub, not made anew; a
        // second instance here would leave the hub pointing at one that is not in the scene.
        return new SceneObject(
            "GameSystem",
            hub,
            hub.musicManager,
            hub.soundManager,
            hub.connectivityManagement,
            new AdaptDragSystem { eventSystem = PointerRouter.Current },
            new SceneObject("Effects", effects, loops),
            new SceneObject("Music", title, game),
            overlays,
            hub.adMobInterstitialAd,
            new SceneObject("ClickedLevel", new ClickedLevelController()).Tagged(Tags.ClickedLevel),
            new SceneObject("ClickedWorld", new ClickedWorldController()),
            new SceneObject("Translations", new TranslateTextItemGenerator())
        );
    }

    private static AudioSource Track() =>
        new()
        {
            Bus = GameSystem.MusicVolume,
            Loop = true,
            Volume = 0,
        };

    /// <summary>
    /// Maps each enum value's number to the clip named after it: SoundFx.AnUtterFailure is looked
    /// up as "effects/AnUtterFailure". Renaming a value therefore means renaming its recording, and
    /// two names with one number would make ToDictionary throw.
    /// </summary>
    private static Dictionary<int, AudioClip> Recordings<TSound>(string folder)
        where TSound : struct, Enum =>
        Enum.GetValues<TSound>()
            .ToDictionary(sound => Convert.ToInt32(sound), sound => AudioClip.Named($"{folder}/{sound}"));
}
