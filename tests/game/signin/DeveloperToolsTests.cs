/*
 * Runs the developer tools of the advanced settings in a simulated game, signs a test account in
 * and out, and checks what a production build shows instead. Start replaces the fixture's settings
 * before it starts the game, and OpenTools then lays the tools over a blank scene, so a test has
 * to call them in that order. A press that begins a sign-in or sign-out is followed by Settle,
 * because the assertions read its outcome.
 */
namespace Quirkvat.Tests;

public sealed class DeveloperToolsTests : IDisposable
{
    private readonly GameFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTestAccountSignsInAndOutInADevelopmentBuild()
    {
        Start(development: true, new() { TestEmail = "tester@quirkvat.example", TestPassword = "goo" });
        OpenTools().Press("EmailLogin").Settle();
        string userId = _game.Hub.user!.UserId;
        Assert.True(_game.Record.LoggedIn);
        Assert.NotNull(_game.Services.BackOffice.ReadCloudCopy(userId));
        Assert.Contains("Sign Out - Tester", _game.Texts);

        Assert.Contains(userId, OpenTools().Texts);
        _game.Press("EmailLogin").Settle();
        Assert.Equal((null, false), (_game.Hub.user, _game.Record.LoggedIn));
        Assert.Contains("Login - Tester", _game.Texts);
    }

    [Fact]
    public void WithoutATestAccountTheLoginIsRefused()
    {
        Start(development: true, new());
        Assert.Contains("Invalid Credentials", OpenTools().Press("EmailLogin").Settle().Texts);
        Assert.False(_game.Record.LoggedIn);
    }

    [Fact]
    public void AProductionBuildShowsNothingButTheDeviceToADevelopersAccount()
    {
        Start(development: false, new() { Accounts = ["somebody else"] }).SignIn();
        Assert.DoesNotContain(BackOffice.PlayerUserId, OpenTools().Texts);
        // The second lookup runs when the first gives null, so this passes just when neither
        // button is shown.
        Assert.Null(_game.Shown("EmailLogin") ?? _game.Shown("CopyDeviceId"));

        Start(development: false, new() { Accounts = [BackOffice.PlayerUserId] }).SignIn();
        Preferences.Set("DeviceId", "abc");
        OpenTools().Press("CopyDeviceId");
        // The clipboard receives a digest and not the stored id: this is the MD5 of "abc" in
        // upper-case hexadecimal.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Device.Clipboard);
    }

    private GameFixture Start(bool development, DeveloperSettings developers)
    {
        _game.Settings = _game.Settings with { Development = development, Developers = developers };
        return _game.Start().Settle();
    }

    private GameFixture OpenTools() =>
        _game.Load(GameFixture.Blank).Load("AdvancedSettings", LoadMode.Additive).WaitFor("AdvancedSettings");
}
