/*
 * Wraps texts in size or colour tags; the UI variants quote the tag's value and the label variants
 * leave it bare, so the two are not interchangeable.
 */
using System.Globalization;

/// <summary>Decorates texts for labels.</summary>
public static class StringExtensions
{
    /// <summary>A number as plain decimal text, whatever the device's culture.</summary>
    public static string ToText<T>(this T number)
        where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);

    public static string AddPrefix(this string s, char sign) => sign + s;

    public static string AddPostfix(this string s, char sign) => s + sign;

    public static string GetUITextSizeFormated(this string s, int size) => $"<size='{size.ToText()}'>{s}</size>";

    public static string GetLabelTextSizeFormated(this string s, int size) => $"<size={size.ToText()}>{s}</size>";

    public static string GetUITextColorFormated(this string s, Color color) => $"<color='{Hex(color)}'>{s}</color>";

    public static string GetLabelTextColorFormated(this string s, Color color) => $"<color={Hex(color)}>{s}</color>";

    /// <summary>
    /// Two upper-case hex digits for each channel, with the opacity left out: red 255, green 128
    /// and blue 0 give #FF8000.
    /// </summary>
    private static string Hex(Color color) => "#" + Convert.ToHexString([color.R, color.G, color.B]);
}
