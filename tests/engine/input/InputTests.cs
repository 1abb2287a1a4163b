/*
 * Feeds key, button and stick changes to Input.Devices and checks what the game sees of them after
 * a tick of the headless host. Changes wait for the next tick, so each test sets devices, ticks
 * and then asks. Input.Raw reports presses even where a cover or capture withholds them from the
 * game.
 */
namespace Quirkvat.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = TestGame.Run();

    public InputTests()
    {
        // The host is started by the field initializer, which runs before this constructor, so the
        // bindings are made on a running game.
        Input.Map.Buttons["Jump"] = new([Key.Space], PadButton.A);
        Input.Map.Axes["Horizontal"] = new(PadAxis.LeftX, new([Key.Left]), new([Key.Right], PadButton.Right));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATapShorterThanATickIsStillSeenForOne()
    {
        Input.Devices.SetKey(Key.Space, true);
        Input.Devices.SetKey(Key.Space, false);

        _host.Tick();
        // Down and up both came before this tick, so it must report the press and hold back the
        // release until the next one.
        Assert.True(Input.Pressed("Jump") && Input.Held("Jump"));
        _host.Tick();
        Assert.True(Input.Released(Key.Space) && !Input.Held("Jump"));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    public void WhatGoesDownUnderACoverWorksNothingInTheGameButIsHeldAndHeardAboveIt(string device)
    {
        var cover = Stage.Keep(new SceneObject("Cover", new Cover()));
        _host.Tick();
        Press(true);
        _host.Tick();
        Assert.True(Input.Raw.Pressed("Jump") && !Input.Pressed("Jump"));

        cover.Active = false;
        _host.Tick();
        // The key is still down from under the cover, so it counts as held, but no new press is
        // made up for it.
        Assert.True(Input.Held("Jump") && !Input.Pressed("Jump"));

        // A press made under the cover counts as made there, though the game takes it only after the cover has gone.
        Press(false);
        _host.Tick();
        cover.Active = true;
        Press(true);
        cover.Active = false;
        _host.Tick();
        Assert.True(Input.Held("Jump") && !Input.Pressed("Jump"));

        Press(false);
        _host.Tick();
        // Only a release followed by a fresh press with the cover gone counts as a press in the
        // game.
        Press(true);
        _host.Tick();
        Assert.True(Input.Pressed("Jump"));

        void Press(bool down)
        {
            if (device == "key")
                Input.Devices.SetKey(Key.Space, down);
            else
                Input.Devices.SetPadButton(3, PadButton.A, down);
        }
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(-0.6f, -0.5f)]
    [InlineData(0.95f, 1)]
    public void AStickRestsAtZeroAndReachesFullTilt(float tilt, float expected)
    {
        // The travel between rest and full tilt is stretched to the whole range: 0.2 still rests
        // at 0, 0.6 gives 0.5 and 0.95 already gives 1.
        Input.Devices.SetPadAxis(7, PadAxis.LeftX, tilt);
        _host.Tick();
        Assert.Equal(expected, Input.Axis("Horizontal"), 0.001f);
    }

    [Fact]
    public void UnpluggingAGamepadOrLosingTheFocusLetsGoOfWhatWasHeld()
    {
        Input.Devices.SetPadButton(1, PadButton.Right, true);
        Input.Devices.SetKey(Key.Space, true);
        _host.Tick();
        Assert.True(Input.Axis("Horizontal") == 1 && Input.Held("Jump"));

        // The pad's button drives the axis and the key drives the jump, so each loss is proved by
        // its own half of the check.
        Input.Devices.RemovePad(1);
        Runtime.SetFocus(false);
        _host.Tick();
        Assert.True(Input.Axis("Horizontal") == 0 && !Input.Held("Jump"));
    }

    [Fact]
    public void ThePressThatClosesAPageDoesNotReachTheGameBeneathIt()
    {
        Input.Captured = true;
        Input.Devices.SetKey(Key.Space, true);
        _host.Tick();
        Assert.True(Input.Raw.Pressed("Jump"));

        Input.Captured = false;
        // No tick runs after the capture ends, so the press taken during it is still current and
        // must stay hidden from the game.
        Assert.False(Input.Pressed("Jump"));
    }
}
