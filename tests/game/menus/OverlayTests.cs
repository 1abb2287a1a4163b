/*
 * Checks that raising the curtain releases the waiting button only at full cover and blocks key
 * input until the curtain is lowered again.
 */
namespace Quirkvat.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly GameFixture _game = new GameFixture().Start();

    private LoadingController Overlays => _game.Hub.loadingController;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("down")]
    [InlineData("up")]
    [InlineData("on its way down")]
    public void AButtonIsReleasedOnlyOnceTheCurtainHidesTheScreen(string curtain)
    {
        // Two calls set the start: "down" lowers it twice, "up" raises it twice, and the third
        // case raises it fully, then catches it 0.1 seconds into its fade.
        Overlays.SetCurtainEnabled(curtain != "down");
        _game.Settle();
        Overlays.SetCurtainEnabled(curtain == "up");
        _game.Host.RunFor(0.1f);

        var button = new MenuButton { waitingForAnimation = true };
        Overlays.SetCurtainEnabled(true, button);
        _game.Host.RunUntil(() => !button.waitingForAnimation, limitSeconds: 1);
        Assert.Equal(1, Overlays.fadeCurtain.Opacity);

        _game.Settle();
        Assert.Equal((true, true), (Overlays.fadeCurtain.Active, _game.Hub.blockKeyInput));

        Overlays.SetCurtainEnabled(false);
        _game.Settle();
        Assert.Equal((false, false), (Overlays.fadeCurtain.Active, _game.Hub.blockKeyInput));
    }
}
