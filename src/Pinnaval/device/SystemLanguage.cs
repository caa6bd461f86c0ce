/*
 * Turns the system's preferred locales into one language the game knows. Detect takes SDL's list
 * in order of preference and hands each entry to FromLocale until one gives something other than
 * Unknown. FromLocale is a plain lookup on lower-case codes that needs no SDL; only Chinese also
 * looks at the region, and without one counts as simplified.
 */
using static Corvo.Engine.DeviceLanguage;
using static SDL.SDL3;

namespace Pinnaval.Device;

/// <summary>Tells the device's language from the system's locale.</summary>
public static class SystemLanguage
{
    /// <summary>The first of the player's preferred languages that has a name here.</summary>
    public static unsafe DeviceLanguage Detect()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = Unknown;
        // With "eo" before "de", the first pass gives Unknown and the second German, which ends
        // the loop. A null list skips it.
        for (var i = 0; locales is not null && i < count && language == Unknown; i++)
            language = FromLocale(PtrToStringUTF8(locales[i]->language), PtrToStringUTF8(locales[i]->country));

        // Freed only after the loop, which still reads strings out of this memory; freeing null
        // does nothing.
        SDL_free(locales);
        return language;
    }

    /// <param name="language">An ISO 639 code.</param>
    /// <param name="region">An ISO 3166 code or, on some systems, the name of a script.</param>
    public static DeviceLanguage FromLocale(string? language, string? region) => language switch
    {
        "af" => Afrikaans,
        "ar" => Arabic,
        "be" => Belarusian,
        "bg" => Bulgarian,
        "bs" or "hr" or "sh" or "sr" => SerboCroatian,
        "ca" => Catalan,
        "cs" => Czech,
        "da" => Danish,
        "de" => German,
        "el" => Greek,
        "en" => English,
        "es" => Spanish,
        "et" => Estonian,
        "eu" => Basque,
        "fi" => Finnish,
        "fo" => Faroese,
        "fr" => French,
        "he" => Hebrew,
        "hu" => Hungarian,
        "id" => Indonesian,
        "is" => Icelandic,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "lt" => Lithuanian,
        "lv" => Latvian,
        "nb" or "nn" or "no" => Norwegian,
        "nl" => Dutch,
        "pl" => Polish,
        "pt" => Portuguese,
        "ro" => Romanian,
        "ru" => Russian,
        "sk" => Slovak,
        "sl" => Slovenian,
        "sv" => Swedish,
        "th" => Thai,
        "tr" => Turkish,
        "uk" => Ukrainian,
        "vi" => Vietnamese,
        "zh" => region?.Split('_', '-')[0] is "TW" or "HK" or "MO" or "Hant" ? ChineseTraditional : ChineseSimplified,
        _ => Unknown,
    };
}
