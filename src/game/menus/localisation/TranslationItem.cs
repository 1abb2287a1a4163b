namespace Quirkvat.UI;

public enum LanguageDirection
{
    LeftToRight,
    RightToLeft,
}

/// <summary>The text of one key in one language.</summary>
public sealed record TranslationItem(CountryCode countryCode, LanguageDirection languageDirection, string translation);
