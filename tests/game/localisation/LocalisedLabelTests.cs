namespace Quirkvat.Game.Tests;

public sealed class LocalisedLabelTests : IGame, IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiActions _actions = new();
    private readonly Label _play = new("scene text");
    private readonly Label _unknown = new("scene text");
    private string? _preference;

    void IGame.Begin()
    {
        if (_preference is not null)
            Preferences.Set("CountryPreference", _preference);
        Stage.Load("Screen");
    }

    IEnumerable<SceneObject> IGame.BuildScene(string name) =>
        [
            new Widget("Play", _play, new TranslateTextItem("Key20")),
            new Widget("Unknown", _unknown, new TranslateTextItem("Key999")),
            new SceneObject("Translations", new TranslateTextItemGenerator(), _actions),
        ];

    void IGame.End() { }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("German", "Spielen")]
    [InlineData("FrenchFrance", "Jouer")]
    [InlineData(null, "Play")]
    [InlineData("german", "Play")]
    [InlineData("2", "Play")]
    [InlineData("Russian, German", "Play")]
    public void TheVeryFirstFrameIsInTheStoredLanguage(string? preference, string expected)
    {
        _preference = preference;
        _host.Start(this);

        Assert.Equal(expected, _play.Text);
        Assert.Equal("scene text", _unknown.Text);
    }

    [Fact]
    public void ASwitchReachesShownLabelsAndARefreshThoseThatWereHidden()
    {
        _host.Start(this);
        _actions.ChangeLanguage((int)CountryCode.Russian);
        _host.Tick(3);
        Assert.Equal("Играть", _play.Text);
        Assert.Equal("Russian", Preferences.Get("CountryPreference"));

        _play.Owner.Active = false;
        _actions.ChangeLanguage((int)CountryCode.SpanishSpain);
        _host.Tick(3);
        _play.Owner.Active = true;
        _actions.UpdateAllLanguageText();
        _host.Tick(3);
        Assert.Equal("Jugar", _play.Text);
        Assert.Equal("scene text", _unknown.Text);
    }
}
