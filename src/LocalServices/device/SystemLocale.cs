using System.Globalization;

namespace FringeAndFrock.LocalServices;

/// <summary>The language and country that the system is set to, as two-letter codes. The country may be empty.</summary>
public sealed record SystemLocale(string Language, string Country)
{
    // The European Economic Area and the United Kingdom.
    private static readonly string[] GdprCountries =
        "AT BE BG CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK".Split(
            ' '
        );

    public ConsentRegion ConsentRegion =>
        GdprCountries.Contains(Country) ? ConsentRegion.Gdpr : ConsentRegion.Other;

    public string LanguageName =>
        Array
            .Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => culture.Name == Language)
            ?.EnglishName
        ?? "English";

    /// <summary>Takes the first of the system's settings that names a country, as "de_DE.UTF-8" and "de-DE" do.</summary>
    public static SystemLocale Read(Func<string, string?> variable)
    {
        string?[] settings =
        [
            variable("LC_ALL"),
            variable("LC_MESSAGES"),
            variable("LANG"),
            CultureInfo.CurrentCulture.Name,
        ];
        foreach (var setting in settings)
            if (setting?.Split('.', '@')[0].Split('_', '-') is [var language, .., { Length: 2 } country])
                return new(language, country.ToUpperInvariant());
        return new("en", "");
    }
}
