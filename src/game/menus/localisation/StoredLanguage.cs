namespace Quirkvat.UI;

/// <summary>The language that the player chose, kept in the preferences.</summary>
public static class StoredLanguage
{
    public const string PreferenceKey = "CountryPreference";

    private static readonly string[] Names = Enum.GetNames<CountryCode>();

    /// <summary>English unless exactly the name of a language is stored: a number or a list of names is not one.</summary>
    public static CountryCode Value
    {
        get =>
            Array.IndexOf(Names, Preferences.Get(PreferenceKey)) is >= 0 and var index
                ? (CountryCode)index
                : CountryCode.English;
        set => Preferences.Set(PreferenceKey, value.ToString());
    }
}
