using SDL;
using static SDL.SDL3;

namespace LastSeen.Desktop;

/// <summary>The native window, drawn with GL where there is one and by the processor elsewhere.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int SmallestHeight = 400;
    private const int IconSide = 128;
    private const int BytesPerPixel = 4;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Display display;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly X11Events? x11Events = X11Events.Watch();
    private bool pointing;
    private bool typing;

    public GameWindow(Language language)
    {
        var title = TitleIn(language);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlDisplay.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && GlDisplay.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } gl)
        {
            SDL_GL_SetSwapInterval(1);
            display = gl;
            KeepWithin(gl.LargestSide);
            return;
        }

        CloseNative();
        context = null;
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = Open(title, 0);
        display = window is null
            ? throw new LaunchException($"The window cannot be opened: {SDL_GetError()}")
            : new RasterDisplay();
        KeepWithin(display.LargestSide);
    }

    /// <summary>As the desktop last reported it; the picture keeps its proportions there too, with bars beside it.</summary>
    public bool FullScreen { get; set; }

    // A window larger than the device draws would only be drawn in part; the desktop is asked to keep it smaller.
    private void KeepWithin(int pixels) => SDL_SetWindowMaximumSize(window, LargestInWindow(pixels), LargestInWindow(pixels));

    private int LargestInWindow(int pixels) => (int)(pixels / Math.Max(1, SDL_GetWindowPixelDensity(window)));

    // Without a window manager, or with one that ignores the largest size, the window is resized beyond it all the same.
    // The system's own buffers for GL cannot be made at such a size, and drawing into them ends the process, so the window
    // is made smaller and nothing is drawn until it is.
    private bool TooLargeToDraw(int width, int height)
    {
        if (Math.Max(width, height) <= display.LargestSide)
            return false;

        var side = LargestInWindow(display.LargestSide);
        int windowWidth, windowHeight;
        SDL_GetWindowSize(window, &windowWidth, &windowHeight);
        SDL_SetWindowSize(window, Math.Min(windowWidth, side), Math.Min(windowHeight, side));
        return display is GlDisplay;
    }

    public static string TitleIn(Language language) => language == Language.Chinese ? "最后上线" : "Last Seen";

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>A point of the window in the game's coordinates.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x - Size.X / 2, Size.Y / 2 - y) / Display.ScaleFor(Size);

    public void Show(Renderer renderer)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (TooLargeToDraw(width, height))
            return;

        display.Draw(renderer, width, height);
        if (display is RasterDisplay raster)
        {
            // A window larger than the surface gets it scaled, and one too large for SDL gets nothing.
            var (drawnWidth, drawnHeight) = ((int)raster.SurfaceSize.X, (int)raster.SurfaceSize.Y);
            WithSurface(raster.Pixels, drawnWidth, drawnHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, surface =>
            {
                if (SDL_GetWindowSurface(window) is var target && target is not null)
                    SDL_BlitSurfaceScaled((SDL_Surface*)surface, null, target, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            });
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            SDL_GL_SwapWindow(window);
        }
    }

    /// <summary>Asks the desktop for full screen, or back to the window; it answers with an event.</summary>
    public void SetFullScreen(bool value)
    {
        if (SDL_SetWindowFullscreen(window, value))
            FullScreen = value;
    }

    public void SetIcon(byte[] pixels) =>
        WithSurface(pixels, IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, surface =>
            SDL_SetWindowIcon(window, (SDL_Surface*)surface));

    public static byte[] IconPixels(Picture icon) => RasterDisplay.PixelsOf(icon, IconSide);

    /// <summary>Shows a hand over buttons, and keeps the input method beside the field that takes text.</summary>
    public void Follow(InputRouter input)
    {
        if (pointing != input.IsOverButton)
            SDL_SetCursor((pointing = !pointing) ? hand : SDL_GetDefaultCursor());

        if (input.Typing is { ScreenBounds: var field })
        {
            var scale = Display.ScaleFor(Size);
            var corner = Size / 2 + new Vector2(field.Min.X, -field.Max.Y) * scale;
            var size = field.Size * scale;
            var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window, &area, 0);
        }

        if (typing != input.Typing is not null)
            _ = (typing = !typing) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        display.Dispose();
        CloseNative();
        x11Events?.Dispose();
        SDL_Quit();
    }

    private static SDL_Window* Open(string title, SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop);
        var height = Math.Max(SmallestHeight, (int)MathF.Round(desktop.h * ShareOfDisplayHeight));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, WidthFor(height), height, flags);
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        return window;

        static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);
    }

    private static void WithSurface(byte[] pixels, int width, int height, SDL_PixelFormat format, Action<nint> use)
    {
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, format, (nint)first, width * BytesPerPixel);
            use((nint)surface);
            SDL_DestroySurface(surface);
        }
    }

    private void CloseNative()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
    }
}
