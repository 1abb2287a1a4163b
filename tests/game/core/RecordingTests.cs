/*
 * Guards the sound files and their use. One test decodes the recordings named by the enums and the
 * music folder and compares their content. The other reads the game's source text and looks for
 * effects that no playing statement mentions, so it depends on how that source is written.
 */
using System.Text.RegularExpressions;
using NVorbis;

namespace Quirkvat.Tests;

public class RecordingTests
{
    [Fact]
    public void EveryNoteAndSongHasARecordingOfItsOwnThatDecodesAndIsNotSilent()
    {
        string[] names =
        [
            .. Enum.GetNames<SoundFx>().Select(name => $"effects/{name}"),
            .. Enum.GetNames<SoundFxLoop>().Select(name => $"loops/{name}"),
            .. Directory
                .GetFiles(Assets.PathOf("sound/music"))
                .Select(path => $"music/{Path.GetFileNameWithoutExtension(path)}"),
        ];
        // Holds the sum of squared samples as a fingerprint; Add returns false when two recordings
        // give the same sum.
        HashSet<double> energies = [];
        foreach (string name in names)
        {
            using var reader = new VorbisReader(AudioClip.Named(name).FilePath);
            var samples = new float[AudioOutput.SampleRate * 4];
            // Keeps only the samples that were read, as a short recording does not fill the
            // buffer.
            samples = samples[..reader.ReadSamples(samples)];
            Assert.True(samples.Max(MathF.Abs) > 0.05f, $"{name} is silent.");
            Assert.True(
                energies.Add(samples.Sum(sample => (double)sample * sample)),
                $"{name} repeats another recording."
            );
        }
    }

    [Fact]
    public void EveryEffectIsPlayedByCodeOrByAClip()
    {
        // Climbs from the test's output folder to the one with the solution file, so the tests
        // must run from somewhere below it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quirkvat.slnx")))
            root = root.Parent!;

        // A statement that plays something, or that lists what is played at random.
        var playing = Directory
            .GetFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("SoundFx.cs" or "HubObject.cs"))
            .SelectMany(path => Regex.Replace(File.ReadAllText(path), "//.*", "").Split(';'))
            .Where(statement => statement.Contains("Sound"));
        // Names written as Phrase members are swallowed by the separator, so a phrase that shares
        // an effect's name does not count as playing it.
        var words = playing.SelectMany(statement => Regex.Split(statement, @"(?:Phrase\.\w+|\W)+")).ToHashSet();

        Assert.Empty(Enum.GetNames<SoundFx>().Except(words));
    }
}
