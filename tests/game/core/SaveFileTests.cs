/*
 * Checks that the saved record survives restarts, damaged files, failed writes and a killed
 * process. Changes made through Profile are saved as they happen, and the file before the newest
 * is kept with the suffix .previous. On Start the game reads the newest copy, falls back to the
 * previous one, and begins a new record if neither is readable. Unreadable files are set aside
 * under a .damaged name. Tests that edit the files stop the game first.
 */
using System.Diagnostics;
using MemoryPack;

namespace Quirkvat.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly GameFixture _game = new GameFixture().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryValueOfTheRecordSurvivesARestart()
    {
        var record = _game.Record;
        Assert.Equal(
            (5, 0, TouchControlType.DPad2Axis, TouchControlType.BoxButton),
            (record.Lives, record.Coins, record.Control1, record.Control2)
        );
        Assert.True(File.Exists(_game.SaveFile));

        _game.Profile.DeductLife();
        _game.Profile.AddCoins(70, CoinAction.Earned);
        _game.Profile.AddPlays(1, 34);
        _game.Profile.UnlockLevel(7, UnlockAction.Reward);
        _game.Profile.UnlockWorld(1);
        _game.Profile.SaveControl1(TouchControlType.Joystick);
        _game.Profile.SaveControl1Position(TouchControlPosition.Right);
        _game.Profile.SetMusicMuted(true);
        _game.Profile.Login(true, "provider");
        record.Badges = ["early"];
        record.Levels.Add(
            new(34, 5_000_000_000, 4, 3, 900)
            {
                stars = 2,
                mastered = true,
                timeMedal = Medal.Silver,
            }
        );
        _game.Profile.SyncGiftToCloud();

        // The JSON form shows every property, and the kind of every date.
        string before = CloudJson.Write(record);
        Assert.Equal(before, CloudJson.Write(_game.Restart().Record));
        // A different object shows that the values came from the file and not from memory.
        Assert.NotSame(record, _game.Record);
    }

    [Fact]
    public void AFileCutOrFlippedAtAnyByteGivesWayToThePreviousCopy()
    {
        // Two changes make two saves: the newest file holds 11 coins and the previous one 10, so
        // the balance tells which copy was read.
        _game.Profile.AddCoins(10, CoinAction.Gift);
        _game.Profile.AddCoins(1, CoinAction.Gift);
        _game.Stop();
        byte[] newest = File.ReadAllBytes(_game.SaveFile);
        byte[] previous = File.ReadAllBytes(_game.SaveFile + ".previous");

        for (int at = 0; at < newest.Length; at++)
        {
            byte[] flipped = [.. newest];
            // Flips one bit, a different one from byte to byte. The second variant keeps only the
            // bytes before this position, so the first round also tries an empty file.
            flipped[at] ^= (byte)(1 << at % 8);
            foreach (byte[] damaged in new[] { flipped, newest[..at] })
            {
                File.WriteAllBytes(_game.SaveFile, damaged);
                // Both files are restored for each try, since running the game writes to them.
                File.WriteAllBytes(_game.SaveFile + ".previous", previous);

                Assert.Equal(10, _game.Start().Record.Coins);

                _game.Stop();
                Assert.Equal(damaged, File.ReadAllBytes(_game.SaveFile + ".damaged-1"));
                // Without this the next damaged file could not take the number 1 that the check
                // above expects.
                File.Delete(_game.SaveFile + ".damaged-1");
            }
        }
    }

    [Fact]
    public void WithNoReadableCopyANewRecordStartsAndTheLogSaysSo()
    {
        _game.Profile.AddCoins(10, CoinAction.Gift);
        _game.Stop();
        // SafeFile wraps the text as a properly written file, so its content fails only when read
        // as a record. The previous copy is plain rubbish, and both must be set aside.
        new SafeFile(_game.SaveFile).Write(MemoryPackSerializer.Serialize("whole, but in another layout"));
        File.WriteAllText(_game.SaveFile + ".previous", "rubbish");

        Assert.Equal((0, 5), (_game.Start().Record.Coins, _game.Record.Lives));
        Assert.Contains(_game.Log, line => line.Contains("starting anew"));
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(_game.SaveFile)!, "*.damaged-*").Length);
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheNextOneCarriesItsChange()
    {
        // A folder with the name of the file that a save writes first makes that save fail.
        var obstacle = Directory.CreateDirectory(_game.SaveFile + ".next");
        _game.Profile.AddCoins(10, CoinAction.Gift);
        Assert.Contains(_game.Log, line => line.StartsWith("Could not save"));

        obstacle.Delete();
        // A save writes the whole record, so this one also carries the ten coins that could not be
        // saved before.
        _game.Profile.AddPlays(1, 34);
        Assert.Equal(10, _game.Restart().Record.Coins);
    }

    [Fact]
    public async Task AProcessKilledWhileSavingLosesAtMostTheSaveUnderWay()
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        for (int round = 0; round < 6; round++)
        {
            // The game must let go of the data folder before the other process saves into it.
            _game.Stop();
            var start = new ProcessStartInfo("dotnet", [typeof(SaveLoop).Assembly.Location, _game.DataFolder])
            {
                RedirectStandardOutput = true,
            };
            using var saver = Process.Start(start)!;
            string? printed = null;
            try
            {
                // Waits for between 1 and 99 reported saves, then spins briefly, so that the kill
                // lands at varying points of a save.
                for (int saves = Random.Shared.Next(1, 100); saves > 0; saves--)
                    printed = await saver.StandardOutput.ReadLineAsync(limit.Token);
                Thread.SpinWait(Random.Shared.Next(20_000));
            }
            finally
            {
                saver.Kill();
            }
            // Reads what was printed before the kill but not yet fetched; otherwise the last
            // reported number would be too low.
            while (await saver.StandardOutput.ReadLineAsync(limit.Token) is { } line)
                printed = line;
            await saver.WaitForExitAsync(limit.Token);

            int lastSaved = int.Parse(printed!);
            // The process may die after a save is complete but before its number is printed, so
            // one more than the last number is also right.
            Assert.InRange(_game.Start().Record.Coins, lastSaved, lastSaved + 1);
        }
    }
}
