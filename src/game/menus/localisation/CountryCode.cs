namespace Quirkvat.UI;

/// <summary>The languages of the interface, in the order of the language choice. They are stored by name.</summary>
public enum CountryCode
{
    English,
    Russian,
    German,
    SpanishSpain,
    FrenchFrance,
}
