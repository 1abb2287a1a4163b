namespace Quirkvat.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = TestGame.Run();

    public InputTests()
    {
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
        Assert.True(Input.Pressed("Jump") && Input.Held("Jump"));
        _host.Tick();
        Assert.True(Input.Released(Key.Space) && !Input.Held("Jump"));
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(-0.6f, -0.5f)]
    [InlineData(0.95f, 1)]
    public void AStickRestsAtZeroAndReachesFullTilt(float tilt, float expected)
    {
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
        Assert.False(Input.Pressed("Jump"));
    }
}
