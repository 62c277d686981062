using SDL;
using static SDL.SDL_Scancode;

namespace Homeground.Desktop.Windowing;

/// <summary>The game's key for each place on the keyboard.</summary>
internal static class KeyMap
{
    public static Key? Find(SDL_Scancode code) => code switch
    {
        // Both lists run from A through the digits, Enter, Escape, Backspace and Tab to Space.
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_SPACE => Key.A + (code - SDL_SCANCODE_A),
        SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        _ => null,
    };
}
