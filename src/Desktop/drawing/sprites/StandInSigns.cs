using System.Globalization;
using System.Text;

namespace FringeAndFrock.Desktop;

/// <summary>What the game's font draws for a letter that no font at hand has.</summary>
internal static class StandInSigns
{
    /// <summary>
    /// A sign of the device's number format becomes its plain counterpart, so that a figure still reads right. Anything
    /// else becomes "?" rather than nothing: dropping a letter could turn 1.2K into 12K without a sign of it.
    /// </summary>
    public static string For(Rune rune)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category == UnicodeCategory.DecimalDigitNumber)
            return $"{(int)Rune.GetNumericValue(rune)}";

        var numbers = CultureInfo.CurrentCulture.NumberFormat;
        var letter = rune.ToString();
        if (
            Visible(numbers.NumberDecimalSeparator) == letter
            || Visible(numbers.CurrencyDecimalSeparator) == letter
        )
            return ".";
        if (
            Visible(numbers.NumberGroupSeparator) == letter
            || Visible(numbers.CurrencyGroupSeparator) == letter
        )
            return ",";
        if (Visible(numbers.NegativeSign) == letter)
            return "-";
        if (Visible(numbers.PositiveSign) == letter)
            return "+";
        if (Visible(numbers.PercentSymbol) == letter)
            return "%";
        return category switch
        {
            UnicodeCategory.SpaceSeparator => " ",
            UnicodeCategory.DashPunctuation => "-",
            _ => "?",
        };
    }

    /// <summary>A sign without the marks that only steer the direction of writing.</summary>
    private static string Visible(string sign) =>
        string.Concat(
            sign.Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.Format)
        );
}
