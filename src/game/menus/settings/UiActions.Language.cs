namespace Quirkvat.UI;

// A change of language reaches the placeholders first, and the labels once every placeholder has its new text.
public sealed partial class UiActions : Component
{
    /// <summary>Takes the index of a language dropdown, whose options are in <see cref="CountryCode"/> order.</summary>
    public void ChangeLanguage(int lang)
    {
        StoredLanguage.Value = (CountryCode)lang;
        Log.Message($"Change CountryPreference to {(CountryCode)lang}");
        UpdateAllLanguageText();
    }

    public void UpdateAllLanguageText()
    {
        var placeholders = Stage.FindAll<TranslateTextItemPlaceholder>();
        foreach (var placeholder in placeholders)
            placeholder.update = true;
        Run(UpdateTextFields(placeholders));
    }

    private static Routine UpdateTextFields(List<TranslateTextItemPlaceholder> placeholders)
    {
        yield return Wait.While(() =>
            placeholders.Exists(static placeholder => placeholder is { update: true, IsRunning: true })
        );
        foreach (var label in Stage.FindAll<TranslateTextItem>())
            label.update = true;
    }
}
