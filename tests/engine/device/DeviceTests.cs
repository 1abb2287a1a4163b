/*
 * Tests link opening through a headless host, then the device id and preferences across three
 * hosts run one after another. Device and Preferences are static and answer for the host now
 * running, so each run is disposed before the next starts.
 */
namespace Quirkvat.Engine.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/terms?lang=ru", "https://example.com/terms?lang=ru")]
    [InlineData("HTTP://example.com/a b", "http://example.com/a%20b")]
    [InlineData("mailto:help@example.com?subject=Stuck%20blob", "mailto:help@example.com?subject=Stuck%20blob")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAndMailLinksAreOpened(string link, string? opened)
    {
        using var host = TestGame.Run();

        Assert.Equal(opened is not null, Device.OpenLink(link));
        // SingleOrDefault throws on a second entry, so this also proves that the link was opened
        // no more than once.
        Assert.Equal(opened, host.Device.OpenedLinks.SingleOrDefault());
    }

    [Fact]
    public void PreferencesAndTheIdBelongToTheDataFolder()
    {
        // This device only lends its folder, which has to outlive the first and third runs.
        using var scratch = new HeadlessDevice();
        string id;
        using (RunIn(scratch.DataFolder))
        {
            id = Device.Id;
            Preferences.Set("Language", "Русский");
            Preferences.Set("Gone", "soon");
            Preferences.Remove("Gone");
        }

        string temporary;
        using (RunIn(null))
        {
            // The path is read while the host runs, to check after disposal that the folder went
            // with it.
            temporary = Device.DataFolder;
            Assert.NotEqual(id, Device.Id);
            Assert.False(Preferences.Has("Language"));
        }
        Assert.False(Directory.Exists(temporary));

        using (RunIn(scratch.DataFolder))
            Assert.Equal(
                (id, "Русский", "none"),
                (Device.Id, Preferences.Get("Language"), Preferences.Get("Gone", "none"))
            );
    }

    private static HeadlessHost RunIn(string? folder) =>
        new HeadlessHost(dataFolder: folder).Start(new TestGame(("Empty", () => [])));
}
