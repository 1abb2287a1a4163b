namespace Quirkvat.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly GameFixture _game = new GameFixture().Start();

    private SoundManager Sound => _game.Hub.soundManager;

    private MusicManager Music => _game.Hub.musicManager;

    private (double Title, double Game) Volumes =>
        (Math.Round(Music.titleAudio!.Volume, 2), Math.Round(Music.gameAudio!.Volume, 2));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverySoundOfTheHubHasItsRecording()
    {
        var clips = _game
            .Hub.soundEffects.Clips.Values.Concat(_game.Hub.soundEffectsLoop.Clips.Values)
            .Append(Music.titleAudio!.Clip!);
        Assert.All(clips, clip => Assert.True(File.Exists(clip.FilePath), clip.Name));
    }

    [Fact]
    public void AnimationEventsNameTheirSoundsExactly()
    {
        Sound.PlaySoundByJson("""{"name":"PortalExit","velocity":0.66}""");
        for (int i = 0; i < 20; i++)
            Sound.PlaySoundRandomByString("OhNo, TryAgain");
        Assert.Equal(
            [(SoundFx.PortalExit, 0.66f), (SoundFx.OhNo, 1), (SoundFx.TryAgain, 1)],
            _game.Sounds.Distinct().Order()
        );

        string[] wrong = ["buttonpress", "1", "", "OhNo,TryAgain"];
        Assert.All(wrong, name => Assert.Throws<ArgumentException>(() => Sound.PlaySoundByString(name)));
    }

    [Fact]
    public void ALoopStartsOnceUntilItIsStopped()
    {
        int starts = 0;
        _game.Hub.soundEffectsLoop.NotePlayed += (_, _) => starts++;
        Sound.PlayLoopByEnum(SoundFxLoop.MagneticActive, 1);
        Sound.PlayLoopByEnum(SoundFxLoop.MagneticActive, 1);
        Sound.StopLoopByEnumList([SoundFxLoop.MagneticProximity, SoundFxLoop.MagneticActive]);
        Sound.PlayLoopByEnum(SoundFxLoop.MagneticActive, 1);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void CrossFadesTakeTurnsInRealTime()
    {
        _game.Host.RunFor(2);
        Assert.Equal((1, 0), Volumes);

        PauseManagement.Pause();
        Music.CrossFadeVolume(GameAudioType.Game, GameAudioType.Title, 0.33f, 1, 0.1f, 0.2f);
        Music.CrossFadeVolume(GameAudioType.Title, GameAudioType.Game, 0.33f, 1, 0.2f, 0.2f);
        _game.Host.RunFor(1.1f);
        Assert.Equal((0.4, 0.66), Volumes);
        _game.Host.RunFor(2.8f);
        Assert.Equal((0, 1), Volumes);
        _game.Host.RunFor(5);
        Assert.Equal((1, 0), Volumes);
    }

    [Fact]
    public void ACrossFadeToTheSongThatPlaysAloneLeavesItWhole()
    {
        _game.Host.RunFor(2);
        Music.CrossFadeVolume(GameAudioType.Title, GameAudioType.Game, 0.33f, 1, 0.1f, 0.2f);
        for (int tick = 0; tick < Time.TicksPerSecond; tick++)
        {
            _game.Host.RunFor(Time.RealDelta);
            Assert.Equal((1, 0), Volumes);
        }
    }

    [Fact]
    public void MutingOutlivesARestart()
    {
        _game.Profile.SetMusicMuted(true);
        Assert.Equal((-80, 0), Levels(_game.Restart().Hub.audioMixer));

        _game.Profile.SetMusicMuted(false);
        _game.Profile.SetFxMuted(true);
        Assert.Equal((-6, -80), Levels(_game.Restart().Hub.audioMixer));

        static (float, float) Levels(AudioMixer mixer) =>
            (mixer.GetDecibels("MusicVolume"), mixer.GetDecibels("FxVolume"));
    }
}
