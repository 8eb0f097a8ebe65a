/*
 * Turns an SDL scancode into a Key in one stateless switch. Letters and the digits 1 to 9 go by
 * their distance from the first of their run, so Key must hold A to Z and D1 to D9 in the same
 * unbroken order: SDL_SCANCODE_C lies 2 past A and gives Key.A + 2.
 */
using static SDL.SDL_Scancode;

namespace Quorrel.Desktop;

/// <summary>
/// Zero has its own arm because SDL numbers it after 9. A code with no arm gives null.
/// </summary>
internal static class KeyMap
{
    /// <summary>Keys go by their place, so that WASD is a cross on any keyboard. Typing comes as text.</summary>
    public static Key? Find(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.D1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.D0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };
}
