namespace Quirkvat.UI;

/// <summary>Keeps the label on its object in the player's language. With an unknown key, the label keeps its text.</summary>
public sealed class TranslateTextItem(string key = "") : Component
{
    private Label _textField = null!;

    public string translationName = key;
    public TranslateTextItemPlaceholder? translateTextItemPlaceholder;

    /// <summary>Asks for the placeholder's text to be copied again in the next frame.</summary>
    public bool update
    {
        get;
        set => field = WakeFrameIf(value);
    }

    public void ChangeText()
    {
        if (translateTextItemPlaceholder is { text.Length: > 0 } placeholder)
            _textField.Text = placeholder.text;
    }

    // A change of language passes over the labels that are hidden.
    protected override void OnEnable() => ChangeText();

    protected override void OnStart()
    {
        _textField = Get<Label>();
        Run(LoadPlaceholder());
    }

    // Called only when asked.
    protected override void OnFrame()
    {
        Rest(TickCall.Frame);
        if (!update)
            return;
        update = false;
        ChangeText();
    }

    private Routine LoadPlaceholder()
    {
        yield return Wait.While(static () => GameSystem._instance is { translationsLoaded: false });
        translateTextItemPlaceholder = TranslateTextItemPlaceholder.Find(translationName);
        if (translateTextItemPlaceholder is not { } placeholder)
            yield break;
        yield return Wait.While(() => placeholder.text.Length == 0);
        ChangeText();
    }
}
