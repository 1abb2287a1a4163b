namespace Quirkvat.Scenes;

/// <summary>What a label says: a phrase, which follows the language, or a plain text, which does not.</summary>
public readonly record struct Words(string Text, string? Key = null)
{
    public static implicit operator Words(string text) => new(text);

    public static implicit operator Words(Phrase phrase)
    {
        var entry = GlobalSettingsManager.Instance.Translation((int)phrase);
        return new Words(entry.translations[(int)CountryCode.English].translation, entry.translationName);
    }
}
