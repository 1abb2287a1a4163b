namespace Quirkvat.Engine;

/// <summary>A sampler's note, played from memory. If its clip is not decoded yet, it waits for it.</summary>
internal sealed class NoteVoice(int note, AudioClip clip, bool loops, AudioBus bus, AudioBus? duckedBus) : Voice(bus)
{
    private volatile Recording? _recording = clip.Recording;
    private int _position;

    public int Note => note;

    public bool IsSpeech => duckedBus is not null;

    protected override float FadeSeconds => 0.015f;

    // Lines are long and rare, so they are not kept.
    public override void Feed() => _recording ??= IsSpeech ? new Recording(new ClipReader(clip)) : clip.Decode();

    protected override int Read(Span<float> samples)
    {
        if (_recording is not { } recording)
            return 0;
        if (Bus.Gain > 0)
            duckedBus?.Duck();

        int count = 0;
        while (count < samples.Length && _position < recording.Length)
        {
            samples[count++] = recording[_position++];
            if (loops && _position == recording.Length)
                _position = 0;
        }
        if (_position == recording.Length)
            IsFinished = true;
        return count;
    }
}
