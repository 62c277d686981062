/*
 * Opens an SDL window with an OpenGL 3.3 core context and passes its events to a run. The
 * constructor depends on its order: hints come before SDL_Init, context attributes before the
 * window, and the window before its context and icon. Pump brings the run's display and the text
 * input up to date, then drains the event queue. HandleOwn takes minimising and F11 first, and
 * Translate turns the rest into input events or drops them.
 */
using Homeground.Content.Art.Kit;
using SDL;
using static SDL.SDL3;

namespace Homeground.Desktop.Windowing;

/// <summary>The native window with its OpenGL context. It turns the system's events into the game's.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconPixels = 128;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartUpException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public GameWindow(WindowSize size, bool fullscreen = false)
    {
        NativeHeap.Tune();
        // Painting loads the painter's library, which takes as long as making the window: the two are done side by side.
        var icon = Task.Run(() => Brand.Crest.Rasterise(new Vector2(IconPixels), IconPixels, IconPixels));
        // Otherwise SDL catches SIGINT and SIGTERM itself and turns them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also arrives as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland display where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // SDL_Init can succeed with a driver that shows nothing, so those two drivers count as
        // having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Brand.Title, size.Width, size.Height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartUpException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, WindowSize.Least, WindowSize.Least);
        // Swap waits for the screen's refresh, which also paces a loop that calls it each frame.
        SDL_GL_SetSwapInterval(1);
        // Waits here if the painting is not done yet. The bitmap lives until the constructor ends,
        // so SetIcon can borrow its pixels.
        using var iconPixels = icon.Result;
        SetIcon(iconPixels);
    }

    public bool IsMinimised { get; private set; }

    public WindowSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // A side of 0 is reported as 1, so the display is never resized to nothing.
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Hands the run all that has happened since the last call. False once the window has been closed.</summary>
    public bool Pump(Run run)
    {
        // This comes before the events, because Translate places the pointer by the display's size
        // and scale.
        run.Display.Resize(Pixels.Width, Pixels.Height);
        SetTyping(run.Ui.Focused is not null);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Events queued behind the quit are left unread.
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            if (!HandleOwn(next, run) && Translate(next, run.Display) is { } input)
                run.Input.Post(input);
        }
        return true;
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // The context goes before the window it draws to. SDL_Quit ends the sound subsystem too,
        // so an AudioOutput has to be disposed before this.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private bool HandleOwn(SDL_Event happened, Run run)
    {
        switch (happened.Type)
        {
            // The guards let only a real change through, so flipping the flag is enough and the
            // run hears of each change once. A restore after maximising, for instance, is not
            // taken here.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                run.SetFocus(!IsMinimised);
                return true;
            // Holding F11 switches once: its repeats go on to Translate, where the key map finds
            // no key for them.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happened.key.repeat:
                SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                return true;
            default:
                return false;
        }
    }

    private InputEvent? Translate(SDL_Event happened, Display display)
    {
        // Null drops the event, as for the right mouse button or an unmapped key. Sideways
        // scrolling is folded into the wheel: one step right gives -1, the same as one step down.
        return happened.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(ToUnits(happened.motion.x, happened.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new InputEvent.PointerButton(ToUnits(happened.button.x, happened.button.y), happened.button.down),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(happened.wheel.y - happened.wheel.x),
            SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Find(happened.key.scancode) is { } key =>
                new InputEvent.KeyChanged(key, happened.key.down, happened.key.repeat),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(happened.text.GetText() ?? ""),
            _ => null,
        };

        // SDL measures from the top left in window coordinates, the game upward from the bottom in
        // units. With a density of 2, 4 pixels per unit and a display 180 units high, (100, 30)
        // becomes (50, 15) and then (50, 165).
        Vector2 ToUnits(float x, float y)
        {
            var units = new Vector2(x, y) * SDL_GetWindowPixelDensity(window) / display.PixelsPerUnit;
            return units with { Y = display.Size.Y - units.Y };
        }
    }

    /// <summary>Text input is on only in a field, so that an input method never swallows the keys of play.</summary>
    private void SetTyping(bool isTyping)
    {
        // Asks SDL for the present state, so that input is started or stopped only on a change,
        // though Pump calls this every time.
        if (isTyping != SDL_TextInputActive(window))
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private void SetIcon(SkiaSharp.SKBitmap bitmap)
    {
        // The surface only borrows the bitmap's memory, so the bitmap must outlive it. SDL copies
        // the icon, which is why the surface can go at once.
        var surface = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(),
            bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
