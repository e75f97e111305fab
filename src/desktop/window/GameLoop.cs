using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LastSeen.Desktop;

/// <summary>Runs a stage in a window, at sixty steps a second whatever the monitor does, until it is closed.</summary>
public sealed unsafe class GameLoop(Stage stage, GameWindow window)
{
    /// <summary>Logged once the window shows something.</summary>
    public const string FirstPicture = "The first picture is on screen.";

    /// <summary>After a longer stall the game carries on where it was instead of racing to catch up.</summary>
    private const int MostStepsAtOnce = 5;

    /// <summary>The store's key for whether the window was left in full screen, which the next launch restores.</summary>
    private const string FullScreenKey = "FullScreen";

    private static readonly long StepTicks = Stopwatch.Frequency / Clock.FramesPerSecond;

    private volatile bool closing;
    private bool paused;
    private bool exposed = true;

    public void Run()
    {
        // Heard from the start: a session that ends while the first picture is made still closes in good order.
        using var ends = SessionEnd.Watch(Close, stage.Quit);
        stage.Step();
        if (KeyValueStore.GetInt(FullScreenKey) == 1)
            window.SetFullScreen(true);
        Present();
        Log.Info(FirstPicture);
        using var sound = new SoundDevice(stage.Mixer);
        Stage.Guard(LoadIcon);

        // Whatever ends the loop, the game closes as it does for the close button.
        try
        {
            var due = Stopwatch.GetTimestamp();
            while (!closing)
            {
                SDL_Event next;
                while (SDL_PollEvent(&next))
                    Handle(next);

                var now = Stopwatch.GetTimestamp();
                for (due = Math.Max(due, now - (MostStepsAtOnce - 1) * StepTicks); due <= now; due += StepTicks)
                    stage.Step();

                Present();
                var idle = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
                if (idle > TimeSpan.Zero)
                    SDL_DelayNS((ulong)idle.TotalNanoseconds);
            }
        }
        finally
        {
            stage.Quit();
        }
    }

    /// <summary>Ends the run as the window's close button does. May be called from any thread.</summary>
    public void Close() => closing = true;

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    /// <summary>F11 and Alt+Enter, which the desktop keeps for full screen, so the game never sees them.</summary>
    private static bool TogglesFullScreen(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void LoadIcon()
    {
        const string path = "Textures/Icon";
        if (Resources.Load<Picture>(path) is not { } icon)
        {
            Log.Error($"There is no picture at {path} for the window's icon.");
            return;
        }

        Task.Run(() =>
        {
            var pixels = GameWindow.IconPixels(icon);
            stage.Post(() => window.SetIcon(pixels));
        });
    }

    private void Present()
    {
        window.Follow(stage.Input);
        if (!window.IsMinimised && (stage.Renderer.Refresh() || exposed))
        {
            window.Show(stage.Renderer);
            exposed = false;
        }
    }

    private void Handle(SDL_Event next)
    {
        var input = stage.Input;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Move(window.ToScreen(next.button.x, next.button.y));
                input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(next.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TogglesFullScreen(next.key):
                if (!next.key.repeat)
                    window.SetFullScreen(!window.FullScreen);
                break;
            // A held key repeats in a text field only: elsewhere it would tap its control again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when KeyOf(next.key.key) is { } key && !(next.key.repeat && input.Typing is null):
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                var entered = next.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                window.FullScreen = entered;
                KeyValueStore.SetInt(FullScreenKey, entered ? 1 : 0);
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                exposed = true;
                break;
        }
    }

    private void SetPaused(bool value)
    {
        if (paused != value)
            stage.NotifyPause(paused = value);
    }
}
