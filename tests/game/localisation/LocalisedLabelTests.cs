/*
 * Checks that labels take their words from the translation table at the right moment: on the first
 * frame, once the translations have loaded, and after a language switch. The fixture's "Labels"
 * scene holds one label with a known key and one with an unknown key, which must keep its scene
 * text throughout. The second class ties each Phrase number to its row in the table.
 */
using Quirkvat.Scenes;

namespace Quirkvat.Tests;

public sealed class LocalisedLabelTests : IDisposable
{
    private readonly GameFixture _game = new();
    private readonly UiActions _actions = new();
    private readonly Label _play = new("scene text");
    private readonly Label _unknown = new("scene text");

    public LocalisedLabelTests()
    {
        _game.Scenes["Labels"] = () =>
            [
                new Widget("Play", _play, new TranslateTextItem("Key20")),
                new Widget("Unknown", _unknown, new TranslateTextItem("Key999"), _actions),
            ];
        _game.Start();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The stored name must match exactly. Enum.TryParse alone would accept "2" and "Russian,
    /// German", so the last rows show that such values fall back to English.
    /// </summary>
    [Theory]
    [InlineData("German", "Spielen")]
    [InlineData("FrenchFrance", "Jouer")]
    [InlineData("german", "Play")]
    [InlineData("2", "Play")]
    [InlineData("Russian, German", "Play")]
    public void TheVeryFirstFrameIsInTheStoredLanguage(string preference, string expected)
    {
        Preferences.Set("CountryPreference", preference);
        _game.Restart("Labels");

        Assert.Equal(expected, _play.Text);
        Assert.Equal("scene text", _unknown.Text);
    }

    [Fact]
    public void ALabelWaitsForTheTranslations()
    {
        _game.Hub.translationsLoaded = false;
        _game.Load("Labels").Settle();
        Assert.Equal("scene text", _play.Text);

        _game.Hub.translationsLoaded = true;
        _game.Host.Tick();
        Assert.Equal("Play", _play.Text);
    }

    [Fact]
    public void ASwitchReachesShownLabelsAndThoseThatWereHiddenOnceTheyAreShown()
    {
        _game.Load("Labels");
        _actions.ChangeLanguage((int)CountryCode.Russian);
        _game.Host.Tick(3);
        Assert.Equal("Играть", _play.Text);
        Assert.Equal("Russian", Preferences.Get("CountryPreference"));

        // The label is hidden during the switch, so it still holds the Russian word and has to
        // catch up when it is shown again.
        _play.Owner.Active = false;
        _actions.ChangeLanguage((int)CountryCode.SpanishSpain);
        _game.Host.Tick(3);
        _play.Owner.Active = true;

        Assert.Equal("Jugar", _play.Text);
        Assert.Equal("scene text", _unknown.Text);
    }
}

public sealed class PhraseTests
{
    [Fact]
    public void EveryPhraseIsTheKeyOfItsNumberWhereverTheTableListsIt()
    {
        var table = GlobalSettingsManager.Instance.Translations.ToDictionary(row => row.translationName);
        foreach (var phrase in Enum.GetValues<Phrase>())
        {
            // The conversion from a phrase is what is tested: a phrase numbered 20 must yield
            // Key20 and the first translation of that row.
            Words words = phrase;
            var row = table[$"Key{(int)phrase}"];
            Assert.Equal((row.translationName, row.translations[0].translation), (words.Key, words.Text));
        }
    }
}
