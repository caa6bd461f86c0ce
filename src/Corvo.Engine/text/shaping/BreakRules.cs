using System.Globalization;

namespace Corvo.Engine;

/// <summary>Finds the places in a text where a line may end.</summary>
internal static class BreakRules
{
    private const string Blanks = " \u3000\u200B";
    private const string Dashes = "-\u2010\u2013\u2014";
    private const string Glue = "\u00A0\u202F\u2060";
    private const string NeverLast = Glue + "([{«“‘（［｛「『【〈《〔เแโใไ";
    private const string NeverFirst = Glue +
        ".,:;!?%)]}»”’…、。，．：；！？％）］｝」』】〉》〕・ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶะาำๅๆฯ";

    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    /// <summary>The kind of break in front of each character.</summary>
    public static BreakKind[] Find(string text)
    {
        var breaks = new BreakKind[text.Length];
        for (var index = ClusterLength(text, 0); index < text.Length; index += ClusterLength(text, index))
            breaks[index] = Before(text, index);

        return breaks;
    }

    public static bool IsBlank(char character) => character == '\n' || IsIn(character, Blanks);

    private static int ClusterLength(string text, int index) => StringInfo.GetNextTextElementLength(text.AsSpan(index));

    private static BreakKind Before(string text, int index)
    {
        var (left, right) = (text[index - 1], text[index]);
        if (IsBlank(right) || IsIn(left, NeverLast) || IsIn(right, NeverFirst))
            return BreakKind.Never;

        if (IsBlank(left))
            return index > 1 && IsAmount(text[index - 2], right) ? BreakKind.InsideWord : BreakKind.Word;

        if (IsIdeographic(left) || IsIdeographic(right) || (IsIn(left, Dashes) && char.IsLetter(right)))
            return BreakKind.Word;

        // Thai writes no blanks between words, and without a dictionary these edges of syllables are the best guess.
        return IsIn(right, ThaiSyllableStarts) || IsIn(left, ThaiSyllableEnds) ? BreakKind.Syllable : BreakKind.InsideWord;
    }

    private static bool IsIn(char character, string set) => set.Contains(character, StringComparison.Ordinal);

    private static bool IsAmount(char left, char right) =>
        (char.IsDigit(left) && right == Markup.SpriteMark) || (left == Markup.SpriteMark && char.IsDigit(right));

    // Hangul is left out on purpose: Korean wraps at its blanks.
    private static bool IsIdeographic(char character) => character
        is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF')
        or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF9F');
}
