using SDL;
using static SDL.SDL_Scancode;

namespace Varkhollow.Desktop;

/// <summary>
/// Keys by where they are and not by what they print, so that W A S D also work on a Farsi or a French keyboard.
/// </summary>
static class KeyMap
{
    public static Key? Of(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_F1 => Key.F1,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_1 => Key.Digit1,
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z when Enum.TryParse([(char)('A' + (code - SDL_SCANCODE_A))], out Key letter) =>
            letter,
        _ => null,
    };
}
