/*
 * Plays clips through a sampler and a music source, pulls the mixed output by hand and compares it
 * with the same clips decoded separately. Opened with realTime false, the output moves on as
 * Listen pulls, so each call hears what follows the last. Sound leaves the limiter Latency samples
 * late, hence the offsets into what was heard. AudioOutput is shared static state: the constructor
 * opens it, Dispose closes it, and tests that close it earlier reopen it themselves.
 */
using NVorbis;

namespace Quirkvat.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Click = 1;
    private const int Drone = 2;
    private const int Praise = 10;
    private const int Scorn = 11;

    /// <summary>The limiter's look-ahead, in samples.</summary>
    private const int Latency = 128;

    /// <summary>
    /// Counts the interleaved samples of both channels, so a buffer index divided by this gives
    /// seconds.
    /// </summary>
    private const int Second = AudioOutput.SampleRate * AudioOutput.Channels;

    private static readonly AudioClip Hum = AudioClip.Named("loops/MagneticActive");

    private readonly HeadlessHost _host;
    private readonly AudioMixer _mixer = new();
    private readonly AudioSource _music = new()
    {
        Clip = Hum,
        Loop = true,
        Bus = "Music",
    };
    private readonly Sampler _sampler = new()
    {
        Bus = "Fx",
        Speech = new Speech(Praise, Scorn, "Music"),
        Clips =
        {
            [Click] = AudioClip.Named("effects/ButtonPress"),
            [Drone] = Hum,
            [Praise] = AudioClip.Named("effects/VeryNice"),
            [Scorn] = AudioClip.Named("effects/OhNo"),
        },
    };

    public AudioTests()
    {
        AudioOutput.Open(realTime: false);
        _host = TestGame.Run(new SceneObject("Studio", _music, _sampler));
    }

    public void Dispose()
    {
        AudioOutput.Close();
        _host.Dispose();
    }

    [Fact]
    public void NotesOverlapAtTheirVelocityAndTheLevelOfTheirBus()
    {
        _mixer.SetDecibels("Fx", -20);
        _sampler.NoteOn(Click, 0.5f);
        _sampler.NoteOn(Click, 0.25f);

        var click = Recording(_sampler.Clips[Click]);
        var heard = Listen(0.5);
        // -20 dB is a factor of 0.1, so the two notes add up to (0.5 + 0.25) × 0.1 = 0.075.
        AssertSounds(click, 0.075f, heard.AsSpan(Latency, click.Length));
        Assert.Equal(0, Peak(heard.AsSpan(Latency + click.Length)));
    }

    [Theory]
    [InlineData("loops/MagneticActive", false)]
    [InlineData("loops/MagneticActive", true)]
    [InlineData("music/bounce", true)]
    public void ALoopGoesFromItsLastSampleToItsFirst(string name, bool streamed)
    {
        (_music.Clip, _sampler.Loops) = (AudioClip.Named(name), true);
        if (streamed)
            _music.Play();
        else
            _sampler.NoteOn(Drone);

        var once = Recording(_music.Clip);
        // Hears one whole pass and a second more, enough to compare the seam and half a second
        // beyond it.
        var heard = Listen((double)once.Length / Second + 1);
        AssertSounds([.. once, .. once[..(Second / 2)]], 1, heard.AsSpan(Latency, once.Length + Second / 2));
    }

    [Fact]
    public void APausedSongKeepsItsPlaceAndPlayBeginsAgain()
    {
        var hum = Recording(Hum);
        _music.Loop = false;
        _music.Play();
        Listen(1);
        _music.Pause();
        Assert.False(_music.IsPlaying);
        // The first fifth of a second is skipped, since a pause fades out.
        Assert.Equal(0, Peak(Listen(5).AsSpan(Second / 5)));

        _music.Resume();
        // With the first second, this leaves 0.2 seconds of the song, less what the fade used. The
        // next 0.3 run past the end.
        Listen((double)hum.Length / Second - 1.2);
        Assert.True(_music.IsPlaying);
        Listen(0.3);
        Assert.False(_music.IsPlaying);

        _music.Play();
        AssertSounds(hum.AsSpan(0, Second), 1, Listen(1.1).AsSpan(Latency, Second));
    }

    [Theory]
    [InlineData("volume", 0.5)]
    [InlineData("mute", 0.03)]
    [InlineData("pause", 0.03)]
    [InlineData("note off", 0.01)]
    public void NothingFallsSilentWithAClick(string change, double leastSeconds)
    {
        if (change == "note off")
            _sampler.NoteOn(Drone);
        else
            _music.Play();
        var before = Listen(0.5);
        Action silence = change switch
        {
            "volume" => () => _music.Volume = -1,
            "mute" => () => _mixer.SetDecibels("Music", AudioMixer.Silence),
            "pause" => _music.Pause,
            _ => () => _sampler.NoteOff(Drone),
        };
        silence();

        // A sampler plays the clip as it was decoded into memory, a song as it streams from the file.
        var played = change == "note off" ? Decoded(Hum) : Recording(Hum);
        var gains = Gains(played, [.. before, .. Listen(2)]);
        Assert.Equal(0, gains[^1].Gain);
        // Apart from a small tolerance, the gain may not rise, nor fall faster than from 1 to 0 in
        // leastSeconds / 2.5: for 0.5, that is 0.2 seconds. The time between neighbours varies,
        // because quiet samples are left out.
        Assert.All(
            gains.Zip(gains.Skip(1)),
            pair =>
                Assert.InRange(
                    pair.First.Gain - pair.Second.Gain,
                    -1e-4,
                    (pair.Second.Seconds - pair.First.Seconds) / (leastSeconds / 2.5) + 1e-4
                )
        );
    }

    [Fact]
    public void ALineCutsTheOneBeforeAndDucksTheMusicUnlessItIsMuted()
    {
        var scorn = Recording(_sampler.Clips[Scorn]);
        _sampler.NoteOn(Praise);
        Listen(0.1);
        _sampler.NoteOn(Scorn);
        // The first tenth of a second is skipped, as Praise may still be fading; after it Scorn
        // must sound alone.
        AssertSounds(scorn.AsSpan(Second / 10), 1, Listen(3).AsSpan(Latency + Second / 10, scorn.Length - Second / 10));

        // Play starts the song over, so sample i of the recording lines up with sample i + Latency
        // of what is heard.
        _music.Play();
        // At this velocity the line is too quiet to disturb the measured gain, yet it must still
        // duck the music.
        _sampler.NoteOn(Praise, 1e-6f);
        var gains = Gains(Recording(Hum), Listen(2.5));
        Assert.InRange(gains.First(point => point.Seconds > 0.5).Gain, 0.3, 0.6);
        Assert.Equal(1, gains[^1].Gain, 0.001);

        _mixer.SetDecibels("Fx", AudioMixer.Silence);
        Listen(0.1);
        _music.Play();
        _sampler.NoteOn(Praise);
        Assert.Equal(1, Gains(Recording(Hum), Listen(0.5))[^1].Gain, 0.001);
    }

    [Fact]
    public void ACrowdOfNotesIsCappedAndNeverClips()
    {
        // All 100 together would reach a gain of 1; only MaxVoices of them may sound.
        for (int i = 0; i < 100; i++)
            _sampler.NoteOn(Drone, 0.01f);
        AssertSounds(Recording(Hum).AsSpan(0, Second), 0.01f * _sampler.MaxVoices, Listen(1.1).AsSpan(Latency, Second));

        for (int i = 0; i < 100; i++)
            _sampler.NoteOn(i % 2 == 0 ? Click : Drone);
        // The limiter must hold the sum at or below 1 without pressing it far down.
        Assert.InRange(Peak(Listen(2)), 0.9f, 1);
    }

    [Fact]
    public void WithoutAListenerNotesAreKnownButDoNotPileUp()
    {
        AudioOutput.Close();
        List<(int, float)> played = [];
        _sampler.NotePlayed += (note, velocity) => played.Add((note, velocity));
        _sampler.NoteOn(Drone, 0.2f);
        Assert.Equal([(Drone, 0.2f)], played);
        Assert.True(_sampler.IsNoteOn(Drone));

        AudioOutput.Open(realTime: false);
        // The note still counts as on, but one played with no output open must not sound later.
        Assert.Equal(0, Peak(Listen(0.2)));
        _sampler.AllNotesOff();
        Assert.False(_sampler.IsNoteOn(Drone));
    }

    [Fact]
    public void TheDecoderThreadFeedsASongThatBeganBeforeTheDeviceAndPullingAllocatesNothing()
    {
        AudioOutput.Close();
        _music.Play();
        AudioOutput.Open();
        var buffer = new float[1024];
        bool Sounds()
        {
            AudioOutput.Pull(buffer);
            return Peak(buffer) > 0;
        }
        // Decoding happens on another thread, so the number of pulls until sound arrives is
        // unknown.
        Assert.True(SpinWait.SpinUntil(Sounds, TimeSpan.FromMinutes(1)));

        // Counts this thread alone, and only after sound has come, so neither the decoder thread
        // nor the start-up is measured.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        AudioOutput.Pull(buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AMissingFileIsLoggedAndStoppingTheGameForgetsEverything()
    {
        _music.Clip = AudioClip.Named("music/missing");
        _music.Play();
        _sampler.NoteOn(Drone);
        _mixer.SetDecibels("Fx", -6);
        Listen(0.1);
        _host.Tick();
        Assert.False(_music.IsPlaying);
        Assert.Single(_host.LogLines, line => line.Contains("music/missing"));

        Runtime.Stop();
        // What the limiter already held may still come out, so Latency samples are skipped.
        Assert.Equal(0, Peak(Listen(0.1).AsSpan(Latency)));
        Assert.Equal(0, _mixer.GetDecibels("Fx"));
    }

    private static float[] Listen(double seconds)
    {
        // Rounds down to whole frames before multiplying, so both channels stay in step from one
        // call to the next.
        var samples = new float[(int)(seconds * AudioOutput.SampleRate) * AudioOutput.Channels];
        AudioOutput.Pull(samples);
        return samples;
    }

    /// <summary>The clip as stereo, at exactly the length that its file declares.</summary>
    private static float[] Recording(AudioClip clip)
    {
        using var file = new VorbisReader(clip.FilePath);
        using var measured = new VorbisReader(clip.FilePath);
        // TotalSamples counts per channel, so it is multiplied by the channels. Mono samples are
        // doubled at the end: a, b becomes a, a, b, b.
        var samples = new float[measured.TotalSamples * file.Channels];
        Assert.Equal(samples.Length, file.ReadSamples(samples));
        return file.Channels == 2 ? samples : [.. samples.SelectMany(sample => new[] { sample, sample })];
    }

    private static float[] Decoded(AudioClip clip)
    {
        var recording = clip.Decode();
        return [.. Enumerable.Range(0, recording.Length).Select(i => recording[i])];
    }

    /// <summary>How loud a recording was played, wherever it is loud enough to tell.</summary>
    private static List<(double Seconds, float Gain)> Gains(float[] recording, float[] heard) =>
        [
            .. Enumerable
                .Range(0, heard.Length - Latency)
                .Where(i => Math.Abs(recording[i]) > 0.02f)
                .Select(i => ((double)i / Second, heard[i + Latency] / recording[i])),
        ];

    /// <summary>
    /// An empty span throws, so a slice must leave something to measure.
    /// </summary>
    private static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(Math.Abs);

    private static void AssertSounds(ReadOnlySpan<float> recording, float gain, ReadOnlySpan<float> heard)
    {
        // Only the recording's length is compared: heard must be at least as long, and anything
        // after that is ignored.
        for (int i = 0; i < recording.Length; i++)
        {
            if (Math.Abs(recording[i] * gain - heard[i]) > 1e-4f)
                Assert.Fail($"Sample {i} is {heard[i]}, not {recording[i] * gain}.");
        }
    }
}
