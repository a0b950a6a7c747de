using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>The user's language, as the tag that the engine expects.</summary>
internal static class SystemLocale
{
    public static unsafe string Read()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string tag = locales is null || count == 0
            ? "en"
            : Tag(Marshal.PtrToStringUTF8((IntPtr)locales[0]->language)!, Marshal.PtrToStringUTF8((IntPtr)locales[0]->country));
        SDL_free(locales);
        return tag;
    }

    /// <summary>Systems name Chinese by region or by script, and put the script in either field.</summary>
    public static string Tag(string language, string? country)
    {
        string[] parts = $"{language}-{country}".Split('-', '_');
        if (parts[0] != "zh")
            return parts[0];
        return !parts.Contains("Hans") && parts.Any(part => part is "Hant" or "TW" or "HK" or "MO") ? "zh-Hant" : "zh-Hans";
    }
}
