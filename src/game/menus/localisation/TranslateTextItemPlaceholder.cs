namespace Quirkvat.UI;

/// <summary>One key of the translation table. In a scene, it holds the key's text in the current language.</summary>
public sealed class TranslateTextItemPlaceholder : Component
{
    private static readonly Dictionary<string, TranslateTextItemPlaceholder> Found = [];

    public string text = "";
    public string translationName = "";
    public List<TranslationItem> translations = [];

    /// <summary>Asks for <see cref="text"/> to be worked out again in the next frame.</summary>
    public bool update
    {
        get;
        set => field = WakeFrameIf(value);
    }

    /// <summary>The active placeholder of a key. The scenes are searched only if the last search no longer answers.</summary>
    public static TranslateTextItemPlaceholder? Find(string key)
    {
        if (Found.TryGetValue(key, out var known) && known.IsRunning)
            return known;
        Found.Clear();
        foreach (var placeholder in Stage.FindAll<TranslateTextItemPlaceholder>())
            Found.TryAdd(placeholder.translationName, placeholder);
        return Found.GetValueOrDefault(key);
    }

    public string? TextIn(CountryCode language) => translations.Find(item => item.countryCode == language)?.translation;

    public void ChangeText() => text = TextIn(StoredLanguage.Value) ?? text;

    protected override void OnStart() => ChangeText();

    // Called only when asked.
    protected override void OnFrame()
    {
        Rest(TickCall.Frame);
        if (!update)
            return;
        update = false;
        ChangeText();
    }
}
