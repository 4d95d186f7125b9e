/*
 * Asks SDL for the desktop's preferred locales and maps the first one, by its language and country
 * codes, to a Language.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Hollowmere.Desktop;

/// <summary>The language that the desktop is set to.</summary>
static unsafe class Locale
{
    public static Language Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Later entries are not tried: a first choice that Named does not list gives Unknown.
        var language = count > 0 && locales is not null
            ? Named(Text(locales[0]->language), Text(locales[0]->country))
            : Language.Unknown;
        // Freed only now, as the codes that Text reads belong to the list.
        SDL_free(locales);
        return language;

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }

    /// <summary>
    /// The country decides only for Chinese: "zh" with "TW" is traditional, "zh" with none
    /// simplified.
    /// </summary>
    static Language Named(string? language, string? country) => language switch
    {
        "en" => Language.English,
        "zh" => country is "TW" or "HK" or "MO" ? Language.ChineseTraditional : Language.ChineseSimplified,
        "fr" => Language.French,
        "de" => Language.German,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "pt" => Language.Portuguese,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        "tr" => Language.Turkish,
        _ => Language.Unknown,
    };
}
