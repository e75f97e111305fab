using SDL;
using static SDL.SDL3;

namespace LastSeen.Desktop;

/// <summary>The player's desktop, apart from the window itself.</summary>
public static unsafe class Desk
{
    public static Language SystemLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var chinese = count > 0 && PtrToStringUTF8(locales[0]->language) == "zh";
        SDL_free(locales);
        return chinese ? Language.Chinese : Language.English;
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void Connect()
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Asking for Wayland where there is none makes its library complain on the error output.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open the game's window on.");
    }

    public static void OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    /// <summary>Tells why the game cannot start, in a box of its own. Without a display nothing shows.</summary>
    public static void Refuse(string reason, Language language) => SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.TitleIn(language), reason, null);
}
