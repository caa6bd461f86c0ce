using System.Globalization;

namespace Corvo.Localization;

/// <summary>Escapes, plural forms and placeholders of translated texts.</summary>
public static class LocaleExtensions
{
    private const int EndOfTeens = 20;

    public static string Unescape(this string text) =>
        text.Replace(@"\n", "\n", StringComparison.Ordinal).Replace(@"\r", "\r", StringComparison.Ordinal);

    /// <summary>Chooses between the forms for one (1, 21), few (2 to 4, 22) and many (0, 5 to 20, 111).</summary>
    public static string Numeral(this int value, string v1, string v234, string v5i) =>
        CheckNumeral(value % 100 < EndOfTeens ? value % 100 : value % 10, v1, v234, v5i);

    public static string CheckNumeral(int mod, string v1, string v234, string v5i) => mod switch
    {
        1 => v1,
        >= 2 and <= 4 => v234,
        _ => v5i,
    };

    /// <summary>Fills the placeholders in. A text that does not suit its arguments is shown as it is.</summary>
    public static string Variable(this string text, params object?[] formatArgs)
    {
        try
        {
            return formatArgs.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, formatArgs);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
