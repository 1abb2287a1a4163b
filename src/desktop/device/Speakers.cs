/*
 * Opens an audio stream from which SDL asks for sound as it needs it, through the callback Feed,
 * which pulls samples from AudioOutput. When no device can be opened the object is still made,
 * with Problem set, and the game runs on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quirkvat.Desktop;

/// <summary>Plays the engine's mix on the system's default audio device, following it when that changes.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// A multiple of the channel count, so a full chunk never splits a frame between two pulls.
    /// </summary>
    private const int ChunkSamples = 512 * AudioOutput.Channels;

    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioOutput.SampleRate,
        };
        // This has to come before the audio subsystem starts, which is when ALSA would begin to
        // complain.
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream is null)
        {
            // Never null on this path, even if SDL gives no reason, because the caller takes null
            // to mean that there is sound.
            Problem = SDL_GetError() ?? "";
            return;
        }
        // SDL opens the device paused, so AudioOutput is open before Feed is first called.
        AudioOutput.Open();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Why the game is silent, if it is.</summary>
    public string? Problem { get; }

    public void Dispose()
    {
        if (_stream is null)
            return;
        // Destroying the stream also closes its device and ends the calls to Feed, so AudioOutput
        // must not be closed before it.
        SDL_DestroyAudioStream(_stream);
        AudioOutput.Close();
    }

    // Without a sound card, ALSA prints a page of complaints. SDL reports the same in a line.
    private static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    /// <summary>
    /// SDL calls this on a thread of its own, and no exception may leave it, since its caller is
    /// native code.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // With two channels a chunk is 1024 samples: a request for 10000 bytes is 2500 samples,
        // sent as 1024, 1024 and 452. A request for 0 bytes sends nothing.
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int samples = Math.Min(left, ChunkSamples);
            AudioOutput.Pull(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
