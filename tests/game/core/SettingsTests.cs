namespace Quirkvat.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Override = GameSettings.EnvironmentPrefix + "Links__Social";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quirkvat-settings-");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Override, null);
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void TheShippedFileSpellsOutTheDefaults()
    {
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, GameSettings.FileName)));
        Assert.Equivalent(GameSettings.Load(_folder.FullName), GameSettings.Load(), strict: true);
    }

    [Fact]
    public void TheEnvironmentGoesOverTheFileAndTheFileOverTheDefaults()
    {
        Environment.SetEnvironmentVariable(Override, "https://environment.example");
        var settings = Load(
            """
            {
              "Links": { "Social": "https://file.example", "Terms": "https://file.example" },
              "Games": { "LevelLeaderboards": { "RollMe": "roll" }, "Achievements": { "welcome": "hello" } },
              "Developers": { "Accounts": ["ann"], "TestEmail": "ann@example.com", "TestPassword": "secret" },
              "Rating": { "SinceThisLaunch": "00:00:10" }
            }
            """
        );

        Assert.Equal(
            new LinkSettings { Social = "https://environment.example", Terms = "https://file.example" },
            settings.Links
        );
        Assert.Equal(new RatingConditions { SinceThisLaunch = TimeSpan.FromSeconds(10) }, settings.Rating);
        Assert.Equal(("roll", "hello"), (settings.Games.LeaderboardOf("RollMe"), settings.Games.AchievementIds()[0]));
        Assert.Equal(["ann"], settings.Developers.Accounts);
        Assert.NotNull(settings.Developers.TestAccount());
    }

    [Theory]
    [InlineData("{ \"Offline\": ")]
    [InlineData("[]")]
    [InlineData("{ \"Offline\": \"perhaps\" }")]
    public void ABrokenFileGetsOneLineThatNamesIt(string json) =>
        Assert.Matches(@"^[^\n]*appsettings\.json[^\n]*$", Assert.Throws<SettingsException>(() => Load(json)).Message);

    private GameSettings Load(string json)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, GameSettings.FileName), json);
        return GameSettings.Load(_folder.FullName);
    }
}
