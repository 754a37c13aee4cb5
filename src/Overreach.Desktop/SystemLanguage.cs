using static SDL.SDL3;

namespace Overreach.Desktop;

/// <summary>The user's language. The runtime's own cultures are switched off, so SDL is asked.</summary>
static unsafe class SystemLanguage
{
    /// <returns>A code such as "en", or null when the system names none.</returns>
    public static string? Code()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code;
    }
}
