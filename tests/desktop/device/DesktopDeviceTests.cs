/*
 * Checks the network state, the clipboard and the sound output of a running desktop host. Each
 * test hands an iterator to ScriptedWindow.Run, so the iterator's body runs between the host's
 * ticks. The sound test then reads the samples left in a file once the host has gone.
 */
using System.Runtime.InteropServices;

namespace Quirkvat.Desktop.Tests;

public class DesktopDeviceTests
{
    [Fact]
    public void ThisMachineCountsAsOnlineAndTheClipboardKeepsAnyText()
    {
        ScriptedWindow.Run(Script());

        static IEnumerable<Func<bool>> Script()
        {
            Assert.True(Device.NetworkReachable);
            Assert.True(Device.Ping("127.0.0.1").IsDone);
            Device.Clipboard = "Капля";
            Assert.Equal("Капля", Device.Clipboard);
            yield break;
        }
    }

    [Fact]
    public void MusicReachesTheAudioDevice()
    {
        // Counted in bytes, since it is compared with the file's length.
        const int SecondOfSound = AudioOutput.SampleRate * AudioOutput.Channels * sizeof(float);
        using var scratch = new HeadlessDevice();
        string recording = Path.Combine(scratch.DataFolder, "sound.raw");

        ScriptedWindow.Run(Script(), recording);

        // The disk driver records floats. Noise, or a format misread, jumps about from one to the next.
        float[] left =
        [
            .. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Where((_, i) => i % 2 == 0),
        ];
        double level = left.Average(sample => Math.Abs(sample));
        Assert.InRange(level, 0.005, 0.5);
        // Neighbouring samples may differ by half the mean level on average: for a level of 0.1,
        // by 0.05.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Average(), 0, level / 2);

        IEnumerable<Func<bool>> Script()
        {
            var music = new AudioSource { Clip = AudioClip.Named("music/title"), PlayOnCreate = true };
            Stage.Spawn(new SceneObject("Music", music));
            // Measured after the spawn, so the wait covers more than a second of bytes written
            // since.
            long start = new FileInfo(recording).Length;
            yield return () => new FileInfo(recording).Length > start + SecondOfSound;
        }
    }
}
