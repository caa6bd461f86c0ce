using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Corvo.Engine;

/// <summary>A weight and the system families preferred for it; what they lack comes from any font that has it.</summary>
public sealed class Font(int weight, params string[] families)
{
    public const int RegularWeight = 400;
    public const int BoldWeight = 700;

    private static readonly string[] SansSerif = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly AppLocal<string> CurrentLanguage = new(() => "en");

    private readonly ConcurrentDictionary<(Rune Character, string Language), Typeface> faces = new();

    public static Font Regular { get; } = new(RegularWeight, SansSerif);

    public static Font Bold => Regular.Bolder;

    /// <summary>The tag of the language being shown ("ja", "zh-Hant"), which picks the regional form of a character.</summary>
    public static string Language
    {
        get => CurrentLanguage.Value;
        set => CurrentLanguage.Value = value;
    }

    public int Weight => weight;

    internal Font Bolder => field ??= weight >= BoldWeight ? this : new Font(BoldWeight, families);

    /// <summary>Whether the system's fonts hold a glyph for every visible character of the text.</summary>
    public bool Covers(string text) =>
        text.EnumerateRunes().All(character => IsInvisible(character) || FaceFor(character, Language).Has(character));

    /// <summary>Opens the faces of the usual text, which the first text on the screen would otherwise wait for.</summary>
    internal static void WarmUp()
    {
        foreach (var font in new[] { Regular, Bold })
            font.FaceFor(new Rune('a'), language: "en");
    }

    internal static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    internal Typeface FaceFor(Rune character, string language) =>
        faces.GetOrAdd((character, language), static (key, font) => font.Search(key.Character, key.Language), this);

    private Typeface Search(Rune character, string language)
    {
        if (IsInvisible(character))
            character = new Rune(' ');

        return families.Concat(FallbackFamilies.For(language))
            .Select(family => Typeface.Named(family, weight))
            .FirstOrDefault(face => face?.Has(character) == true)
            ?? Typeface.AnyWith(character, weight, language)
            ?? Typeface.SystemDefault;
    }
}
