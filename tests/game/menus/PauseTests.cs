/*
 * Drives the pause menu over a running level and checks what restarting, quitting and cancelling
 * cost in lives, which scenes remain, and whether time and key input come back. A second test
 * covers choosing a button with the stick.
 */
namespace Quirkvat.Tests;

public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// Marks the rows that get an hour of unlimited lives; their count is left alone and must still
    /// be 5 at the end.
    /// </summary>
    private const int Unlimited = -1;

    private readonly GameFixture _game = PanelStage.NewGame();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, "Restart Confirm", "RollMe Menu Preview", 1)]
    [InlineData(2, "Restart Cancel", "RollMe Menu PauseMenu", 2)]
    [InlineData(1, "Restart", "RollMe Menu PauseMenu NoLivesLeftRestart", 1)]
    [InlineData(0, "Restart", "RollMe Menu PauseMenu NoLivesLeftRestart", 0)]
    [InlineData(0, "Restart Levels", "World", 0)]
    [InlineData(Unlimited, "Restart", "RollMe Menu Preview", 5)]
    [InlineData(2, "Quit Confirm", "World", 1)]
    [InlineData(1, "Quit Confirm", "World", 0)]
    [InlineData(0, "Quit Confirm", "World", 0)]
    [InlineData(1, "Quit Cancel", "RollMe Menu PauseMenu", 1)]
    [InlineData(Unlimited, "Quit", "World", 5)]
    [InlineData(1, "Quit Cancel Resume", "RollMe Menu", 1)]
    public void LeavingALevelAsksFirstAndCostsOneLife(int lives, string presses, string scenes, int livesLeft)
    {
        _game.Scenes.Remove("World");
        if (lives == Unlimited)
            _game.Profile.AddUnlimitedHours(1);
        else
            _game.Record.Lives = lives;
        _game.Preview().Press("Play").WaitFor("Menu").Load("PauseMenu", LoadMode.Additive);

        // Each button is pressed twice to show that a hurried double press counts once: two lives
        // with Restart and Confirm must leave 1, not 0. The 4 seconds let the change of scenes
        // finish first.
        foreach (string button in presses.Split(' '))
            _game.Press(button, times: 2).Host.RunFor(4);

        Assert.Equal((scenes, livesLeft), (string.Join(' ', _game.LoadedScenes), _game.Record.Lives));
        // Time may run only in the world or in play without a popup; the preview and the pause
        // menu keep it at 0.
        Assert.Equal(scenes is "World" or "RollMe Menu" ? 1 : 0, Time.Scale);
        Assert.False(_game.Hub.blockKeyInput);
    }

    [Fact]
    public void AStickThatIsPushedDownALittleCrookedlyMovesDown()
    {
        _game.Profile.SaveControl1(TouchControlType.GamePad);
        _game.Preview().Press("Play").WaitFor("Menu").Load("PauseMenu", LoadMode.Additive).Settle();

        // The stick leans left by 0.4 but down by 0.9, so the larger axis has to decide and the
        // sideways part be ignored.
        Input.Devices.SetPadAxis(0, PadAxis.LeftX, -0.4f);
        Input.Devices.SetPadAxis(0, PadAxis.LeftY, -0.9f);
        _game.Host.Tick(2);

        Assert.Equal("Restart", Stage.Require<ControllerActionsSelection>().selectedButton.Owner.Name);
    }
}
