/*
 * Saves, damages and reads back one file under a headless host's data folder, to show what
 * survives cuts, flipped bits, crashes and obstacles. The tests plant files beside the save by
 * suffix: ".next" for a copy being written, ".previous" for the one before and ".damaged-N" for
 * what was set aside. The Read and Write helpers build a new SafeFile on each call, so results
 * rest on what is on disk and not on an instance's memory.
 */
using System.Text;

namespace Quirkvat.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly HeadlessHost _host = TestGame.Run();

    /// <summary>
    /// Worked out at each use, because the data folder is that of the host running for the current
    /// test.
    /// </summary>
    private static string SavePath => Path.Combine(Device.DataFolder, "Save.data");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFileCutOrFlippedAtAnyByteIsSetAsideAndThePreviousCopyIsRead()
    {
        Write("older", "newer");
        byte[] good = File.ReadAllBytes(SavePath);
        Assert.Equal("newer", Read());
        // Lengths run from 0 to one short of the whole, so the undamaged file is not among the
        // cuts.
        var cuts = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        // One copy for each bit of the file: bit 10 falls in byte 10 / 8 = 1, where 1 << 2 flips
        // the value 4.
        var flips = Enumerable
            .Range(0, good.Length * 8)
            .Select(bit => good.Select((value, i) => (byte)(i == bit / 8 ? value ^ (1 << bit % 8) : value)).ToArray());
        var damaged = cuts.Concat(flips).ToList();

        foreach (byte[] bytes in damaged)
        {
            File.WriteAllBytes(SavePath, bytes);
            Assert.Equal("older", Read());
        }

        // Numbers start at 1 and follow the order of damage, so the copy at index i must be found,
        // byte for byte, under i + 1.
        Assert.Equal(damaged, damaged.Select((_, i) => File.ReadAllBytes($"{SavePath}.damaged-{i + 1}")));
    }

    [Fact]
    public void ContentsThatDoNotDecodeCountAsDamage()
    {
        Write("1.2", "not a version");

        // The bytes are stored intact, but Version.Parse throws on them; a decoder that throws
        // must send the read on to the previous copy.
        var version = new SafeFile(SavePath).Read(bytes => Version.Parse(Encoding.UTF8.GetString(bytes)));

        Assert.Equal(new Version(1, 2), version);
        Assert.EndsWith("not a version", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithNoGoodCopyTheLogSaysSoButAnEmptyFirstFileIsNoDamage()
    {
        File.WriteAllBytes(SavePath, []);
        Assert.Null(Read());
        Assert.Empty(_host.LogLines);

        File.WriteAllText(SavePath, "scribble");
        File.WriteAllText(SavePath + ".previous", "more scribble");
        Assert.Null(Read());
        Assert.Contains(_host.LogLines, line => line.Contains("starting anew"));
        Assert.Equal(2, Directory.GetFiles(Device.DataFolder, "*.damaged-*").Length);
    }

    [Fact]
    public void SavingOverUnnoticedDamageKeepsBothItAndTheGoodCopy()
    {
        Write("older", "newer");
        File.WriteAllText(SavePath, "scribble");

        // Nothing reads the file between the scribble and this save, so the save itself has to
        // notice the damage and set it aside.
        Write("newest");

        Assert.Equal("newest", Read());
        Assert.Equal("scribble", File.ReadAllText(SavePath + ".damaged-1"));

        // As after a crash between the two renames of a save: the new copy is whole, and is the newest.
        File.Move(SavePath, SavePath + ".next");
        Assert.Equal("newest", Read());
    }

    [Theory]
    [InlineData("before the renames", "newest")]
    [InlineData("between the renames", "newest")]
    [InlineData("while the new copy was written", "newer")]
    public void ASaveCutShortByACrashLosesNothingThatWasWhole(string crash, string read)
    {
        Write("older", "newer");
        string other = SavePath + ".elsewhere";
        // Writing under another name gives the exact bytes of a finished save without disturbing
        // the two copies already in place.
        Assert.True(new SafeFile(other).Write([.. "newest"u8]));
        byte[] whole = File.ReadAllBytes(other);
        File.Delete(other);

        // Dropping the last two bytes leaves a new copy that is not whole, so that case must fall
        // back to "newer".
        File.WriteAllBytes(SavePath + ".next", crash.StartsWith("while") ? whole[..^2] : whole);
        // The first rename alone has been done: "newer" replaces "older" as the previous copy, and
        // nothing bears the main name.
        if (crash.StartsWith("between"))
            File.Move(SavePath, SavePath + ".previous", overwrite: true);

        Assert.Equal(read, Read());
        Write("last");
        Assert.Equal("last", Read());
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void AFailedSaveIsLoggedLosesNothingAndTheNextTriesAgain()
    {
        var file = new SafeFile(SavePath);
        Write("older");
        // A folder under the name of the new copy makes the write fail before either good copy is
        // touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".next");

        Assert.False(file.Write([.. "newer"u8]));
        Assert.Contains("Could not save", Assert.Single(_host.LogLines));
        Assert.Equal("older", Read());

        obstacle.Delete();
        Assert.True(file.Write([.. "newer"u8]));
        Assert.Equal("newer", Read());
    }

    [Theory]
    [InlineData("")]
    [InlineData(".previous")]
    public void AFolderWhereACopyBelongsIsSetAsideAndSavingGoesOn(string copy)
    {
        Write("older", "newer");
        File.Delete(SavePath + copy);
        // The inner folder makes the obstacle non-empty, and finding it later under the damaged
        // name proves that the folder was moved whole.
        Directory.CreateDirectory(SavePath + copy).CreateSubdirectory("inside");

        Assert.Equal(copy == "" ? "older" : "newer", Read());
        Write("newest", "last");

        Assert.Equal("last", Read());
        Assert.True(Directory.Exists(Path.Combine(SavePath + ".damaged-1", "inside")));
        Assert.DoesNotContain(_host.LogLines, line => line.Contains("Could not save"));
    }

    [Fact]
    public void AFileWhereTheFolderBelongsIsSetAsideAndSavingGoesOn()
    {
        string folder = Path.Combine(Device.DataFolder, "Saves");
        string save = Path.Combine(folder, "Save.data");
        File.WriteAllText(folder, "not a folder");

        Assert.True(new SafeFile(save).Write([.. "saved"u8]));

        Assert.Equal("saved", new SafeFile(save).Read(Encoding.UTF8.GetString));
        Assert.Equal("not a folder", File.ReadAllText(folder + ".damaged-1"));
    }

    private static string? Read() => new SafeFile(SavePath).Read(Encoding.UTF8.GetString);

    /// <summary>
    /// Texts are saved in order, so after "older", "newer" the main file holds "newer" and the
    /// previous copy "older".
    /// </summary>
    private static void Write(params string[] texts) =>
        Assert.All(texts, text => Assert.True(new SafeFile(SavePath).Write(Encoding.UTF8.GetBytes(text))));
}
