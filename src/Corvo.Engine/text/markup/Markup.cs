/*
 * Turns tagged text into plain characters and a parallel list of styles, all within the
 * constructor. It walks the tag matches in order, and Open and Close change the running state of
 * sizes, colours and depths. Append stamps that state on each stretch of text, so "a<b>c</b>"
 * gives "ac" with only the second character bold.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvo.Engine;

/// <summary>A rich text split into its characters and their styles. Whatever is not a well-formed tag stays as text.</summary>
internal sealed partial class Markup
{
    /// <summary>The character that holds an inline sprite's place in the plain text.</summary>
    public const char SpriteMark = '\uFFFC';

    private const int RgbDigits = 6;
    private const int RgbaDigits = 8;

    private readonly StringBuilder characters = new();
    private readonly List<TextStyle> styles = [];
    private readonly Stack<float> sizes = [];
    private readonly Stack<Color> colors = [];
    private int boldDepth;
    private int italicDepth;

    public Markup(string text)
    {
        // Line breaks become a single '\n', the one character that ends a paragraph in
        // ShapedGlyph, and tabs become blanks that BreakRules knows.
        text = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // The text before a tag must be added first, while the state still lacks that tag's
            // effect.
            Append(text.AsSpan(position..tag.Index));
            var name = tag.Groups["name"].Value;
            if (!(tag.Groups["closing"].Success ? Close(name) : Open(name, tag.Groups["value"].Value)))
                Append(tag.ValueSpan);

            position = tag.Index + tag.Length;
        }

        Append(text.AsSpan(position));
        Plain = characters.ToString();
    }

    public string Plain { get; }

    /// <summary>One style for each character of <see cref="Plain"/>.</summary>
    public IReadOnlyList<TextStyle> Styles => styles;

    /// <summary>
    /// A quote must be closed by the same quote. A tag without a value yields an empty one, which
    /// Open uses to tell the forms apart.
    /// </summary>
    [GeneratedRegex("""<(?<closing>/)?(?<name>b|i|size|color|sprite name)(=(?<quote>['"]?)(?<value>[^<>'"]+)\k<quote>)?>""")]
    private static partial Regex Tag();

    private static Color? ParseColor(string value)
    {
        if (value[0] != '#')
        {
            var named = System.Drawing.Color.FromName(value);
            return named.IsKnownColor ? new Color(named.R, named.G, named.B, named.A) : null;
        }

        if (!uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number))
            return null;

        // The digits are counted because "#FFF" parses as a number too. For "#FF800080" the shift
        // leaves FF8000 as the colour and the low byte, 128, as the alpha.
        return (value.Length - 1) switch
        {
            RgbDigits => Color.FromRgb(number),
            RgbaDigits => Color.FromRgb(number >> 8) with { A = (byte)number },
            _ => null,
        };
    }

    /// <summary>
    /// Signs, blanks and exponents are refused, and so is zero. The finite check is needed because
    /// a huge number parses as infinity.
    /// </summary>
    private static float? ParseSize(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)
        && float.IsFinite(size) && size > 0 ? size : null;

    private bool Open(string name, string value)
    {
        switch (name, value)
        {
            case ("b", ""): boldDepth++; break;
            case ("i", ""): italicDepth++; break;
            case ("size", _) when ParseSize(value) is { } size: sizes.Push(size); break;
            // ParseColor reads the first character, so an empty value must be turned away before
            // the call.
            case ("color", not "") when ParseColor(value) is { } color: colors.Push(color); break;
            case ("sprite name", not ""): Append([SpriteMark], value); break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// Each kind of tag closes on its own, so different kinds may overlap. A closing tag with
    /// nothing to close is still swallowed, and the depths stop at zero so that it cannot cancel a
    /// later opening.
    /// </summary>
    private bool Close(string name)
    {
        switch (name)
        {
            case "b": boldDepth = Math.Max(0, boldDepth - 1); break;
            case "i": italicDepth = Math.Max(0, italicDepth - 1); break;
            case "size": sizes.TryPop(out _); break;
            case "color": colors.TryPop(out _); break;
            default: return false;
        }

        return true;
    }

    private void Append(ReadOnlySpan<char> text, string? spriteName = null)
    {
        var style = new TextStyle(
            sizes.TryPeek(out var size) ? size : null,
            colors.TryPeek(out var color) ? color : null,
            boldDepth > 0,
            italicDepth > 0,
            spriteName);
        characters.Append(text);
        // One entry for each UTF-16 unit, so a surrogate pair gets two and an index into Plain
        // fits Styles.
        styles.AddRange(Enumerable.Repeat(style, text.Length));
    }
}
