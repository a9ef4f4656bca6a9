/*
 * Gives the engine the clipboard, the preferred language and link opening through SDL, logging a
 * warning when copying or opening fails.
 */
using static SDL.SDL3;

namespace Quarn.Engine.Desktop;

internal sealed unsafe class DesktopPlatform : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
        }
    }

    public string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // The text is copied into a managed string here, so this must come before the list is
            // freed. An empty list ends in "en".
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language?.ToLowerInvariant() ?? "en";
        }
    }

    public bool OpenLink(string url)
    {
        if (SDL_OpenURL(url))
            return true;

        Log.Warning($"Could not open {url}: {SDL_GetError()}");
        return false;
    }
}
