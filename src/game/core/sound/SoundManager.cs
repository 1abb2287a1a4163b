using System.Text.Json;

namespace Quirkvat.Managers;

/// <summary>Plays named effects on the hub's samplers. The methods that take text are for animation events.</summary>
public sealed class SoundManager : Component
{
    public void PlaySoundByEnum(SoundFx sound) => PlaySoundByEnumWithVelocity(sound, 1);

    public void PlaySoundByEnumWithVelocity(SoundFx sound, float velocity) =>
        GameSystem._instance?.PlayNote((int)sound, velocity);

    public void StopSoundByEnum(SoundFx sound) => GameSystem._instance?.StopNote((int)sound);

    public void PlaySoundRandomByList(IReadOnlyList<SoundFx> sounds, float velocity) =>
        PlaySoundByEnumWithVelocity(OneOf(sounds), velocity);

    public void PlaySoundByString(string sound) => PlaySoundByEnum(Parse(sound));

    /// <summary>Plays one of several names, separated by commas.</summary>
    public void PlaySoundRandomByString(string sounds) => PlaySoundByString(OneOf(sounds.Split(',')));

    /// <summary>Plays a <see cref="SoundProperty"/>.</summary>
    public void PlaySoundByJson(string json)
    {
        var sound = JsonSerializer.Deserialize<SoundProperty>(json) ?? throw new JsonException("No sound is given.");
        PlaySoundByEnumWithVelocity(Parse(sound.name), sound.velocity);
    }

    /// <summary>Starts a loop, unless it is playing already.</summary>
    public void PlayLoopByEnum(SoundFxLoop loop, float velocity) =>
        GameSystem._instance?.PlayNoteLoopOn((int)loop, velocity);

    public void StopLoopByEnum(SoundFxLoop loop) => GameSystem._instance?.PlayNoteLoopOff((int)loop);

    public void StopLoopByEnumList(IReadOnlyList<SoundFxLoop> loops)
    {
        for (int i = 0; i < loops.Count; i++)
            StopLoopByEnum(loops[i]);
    }

    private static T OneOf<T>(IReadOnlyList<T> choices) => choices[Runtime.Random.Next(choices.Count)];

    // Enum.Parse alone would also take a number, or several names at once.
    private static SoundFx Parse(string? name) =>
        name?.Trim() is { } trimmed && Enum.IsDefined(typeof(SoundFx), trimmed)
            ? Enum.Parse<SoundFx>(trimmed)
            : throw new ArgumentException($"There is no sound effect \"{name}\".");
}
