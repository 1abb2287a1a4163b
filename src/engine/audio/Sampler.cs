namespace Quirkvat.Engine;

/// <summary>An instrument whose notes are short recordings, many of which can sound at once.</summary>
public sealed class Sampler : Component
{
    private readonly HashSet<int> _notesOn = [];
    private readonly List<NoteVoice> _voices = [];

    /// <summary>Raised with the note and its velocity for every note on, whether or not anyone can hear it.</summary>
    public event Action<int, float>? NotePlayed;

    /// <summary>The recording of each note. A note without one is silent.</summary>
    public Dictionary<int, AudioClip> Clips { get; init; } = [];

    /// <summary>The mixer parameter that sets this instrument's level.</summary>
    public string Bus { get; set; } = "";

    /// <summary>Whether a note repeats until its note off, instead of ending with its recording.</summary>
    public bool Loops { get; set; }

    public Speech? Speech { get; set; }

    /// <summary>One note more than this takes the place of the oldest.</summary>
    public int MaxVoices { get; set; } = 24;

    /// <summary>Starts a note, beside any earlier one of the same number. The velocity, 0 to 1, is its volume.</summary>
    public void NoteOn(int note, float velocity = 1)
    {
        _notesOn.Add(note);
        NotePlayed?.Invoke(note, velocity);
        if (!AudioOutput.IsOpen || velocity <= 0 || !Clips.TryGetValue(note, out var clip))
            return;

        var ducked = Speech?.Includes(note) == true ? AudioOutput.BusNamed(Speech.DuckedBus) : null;
        MakeRoom(forSpeech: ducked is not null);
        var voice = new NoteVoice(note, clip, Loops, AudioOutput.BusNamed(Bus), ducked)
        {
            Volume = Blend.Clamp01(velocity),
        };
        _voices.Add(voice);
        AudioOutput.Add(voice);
    }

    public void NoteOff(int note)
    {
        _notesOn.Remove(note);
        foreach (var voice in _voices)
        {
            if (voice.Note == note)
                voice.Release();
        }
    }

    /// <summary>True from a note on to its note off, like a held key: the game never depends on the device's pace.</summary>
    public bool IsNoteOn(int note) => _notesOn.Contains(note);

    public void AllNotesOff()
    {
        _notesOn.Clear();
        foreach (var voice in _voices)
            voice.Release();
        _voices.Clear();
    }

    protected override void OnCreate()
    {
        foreach (var (note, clip) in Clips)
        {
            if (Speech?.Includes(note) != true)
                AudioDecoder.Preload(clip);
        }
    }

    protected override void OnDisable() => AllNotesOff();

    private void MakeRoom(bool forSpeech)
    {
        _voices.RemoveAll(static voice => voice.IsReleased || voice.IsFinished);
        if (forSpeech && _voices.Find(static voice => voice.IsSpeech) is { } line)
            line.Release();
        else if (_voices.Count >= MaxVoices)
            _voices.Find(static voice => !voice.IsSpeech)?.Release();
    }
}
