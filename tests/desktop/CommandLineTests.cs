/*
 * Starts the game as a process without a screen and judges it by its exit code, its output and the
 * files it leaves. Failures must end with a single line of error, while help and version must
 * succeed before a display or a data folder is needed.
 */
namespace Quirkvat.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Code 2 answers arguments that are wrong in themselves, code 1 those that were understood but
    /// with which the game cannot start. In "--data-dir --log" the second option is not taken for
    /// the folder's name, so the error is about --data-dir.
    /// </summary>
    [Theory]
    [InlineData("--fast", 2, "--fast")]
    [InlineData("--data-dir", 2, "--data-dir")]
    [InlineData("--data-dir --log", 2, "--data-dir")]
    [InlineData("--data-dir /dev/null/saves", 1, "/dev/null/saves")]
    [InlineData("--data-dir /proc/self", 1, "/proc/self")] // There, and not to be written by anyone.
    [InlineData("--development --log", 1, "no display")]
    public void WhatKeepsTheGameFromStartingIsToldInOneLine(string arguments, int exitCode, string told)
    {
        using var game = new GameProcess(screen: null, arguments.Split(' '));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(told, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [Fact]
    public void AFolderInTheDataFolderThatCannotBeWrittenKeepsTheGameFromStarting()
    {
        var data = Directory.CreateTempSubdirectory("quirkvat-data-");
        try
        {
            // Not to be written by anyone, as a folder of saves that was made read-only would be to its player.
            Directory.CreateSymbolicLink(Path.Combine(data.FullName, "User Data"), "/proc/self");
            using var game = new GameProcess(screen: null, ["--data-dir", data.FullName]);

            Assert.Equal(1, game.WaitForExit());
            Assert.Contains("User Data", Assert.Single(game.Errors));
        }
        finally
        {
            // Deleting recursively removes the symbolic link itself and does not follow it into
            // /proc/self.
            data.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("--help", "(?s)--data-dir.*--development.*--log.*--version")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void HelpAndVersionNeedNoDisplayAndLeaveNoFiles(string option, string pattern)
    {
        using var game = new GameProcess(screen: null, [option]);

        Assert.Equal(0, game.WaitForExit());
        Assert.Matches(pattern, string.Join('\n', game.Output));
        Assert.Empty(Directory.GetFileSystemEntries(game.Home));
    }
}
