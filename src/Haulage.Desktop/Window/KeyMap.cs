/*
 * Translates SDL scancodes into the engine's keys through a dictionary filled once, when the type
 * is initialised, and only read afterwards. Runs of neighbouring keys are filled by counting, the
 * rest from a list of pairs.
 */
using Haulage.Engine.Input;
using SDL;

namespace Haulage.Desktop.Window;

/// <summary>The keyboard's physical keys as the game names them; positions, so WASD stays put on any layout.</summary>
static class KeyMap
{
    static readonly Dictionary<SDL_Scancode, Key> Keys = Build();

    /// <summary>
    /// A scancode without an entry gives Key.None, which InputMapper takes as a key to ignore.
    /// </summary>
    public static Key ToKey(SDL_Scancode scancode) => Keys.GetValueOrDefault(scancode, Key.None);

    static Dictionary<SDL_Scancode, Key> Build()
    {
        var map = new Dictionary<SDL_Scancode, Key>();
        // Adding the same offset to both enums works only while each keeps its letters
        // consecutive: offset 2 pairs C with C, and 25 pairs Z with Z. Reordering Key's letters
        // would silently mismap them.
        for (var i = 0; i < 26; i++)
            map[SDL_Scancode.SDL_SCANCODE_A + i] = Key.A + i;
        // Scancodes run 1 to 9 and then 0.
        for (var i = 0; i < 9; i++)
            map[SDL_Scancode.SDL_SCANCODE_1 + i] = Key.Digit1 + i;
        // Set apart from the loop, so Digit0 need not follow Digit9 in Key.
        map[SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0;
        // Covers F1 to F12; higher function keys are left out and give Key.None.
        for (var i = 0; i < 12; i++)
            map[SDL_Scancode.SDL_SCANCODE_F1 + i] = Key.F1 + i;
        (SDL_Scancode, Key)[] others =
        [
            (SDL_Scancode.SDL_SCANCODE_UP, Key.Up), (SDL_Scancode.SDL_SCANCODE_DOWN, Key.Down),
            (SDL_Scancode.SDL_SCANCODE_LEFT, Key.Left), (SDL_Scancode.SDL_SCANCODE_RIGHT, Key.Right),
            (SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space), (SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter),
            (SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter), (SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape),
            (SDL_Scancode.SDL_SCANCODE_TAB, Key.Tab), (SDL_Scancode.SDL_SCANCODE_BACKSPACE, Key.Backspace),
            (SDL_Scancode.SDL_SCANCODE_DELETE, Key.Delete),
            (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift), (SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift),
            (SDL_Scancode.SDL_SCANCODE_LCTRL, Key.LeftControl), (SDL_Scancode.SDL_SCANCODE_RCTRL, Key.RightControl),
            (SDL_Scancode.SDL_SCANCODE_LALT, Key.LeftAlt), (SDL_Scancode.SDL_SCANCODE_RALT, Key.RightAlt),
            (SDL_Scancode.SDL_SCANCODE_PAGEUP, Key.PageUp), (SDL_Scancode.SDL_SCANCODE_PAGEDOWN, Key.PageDown),
            (SDL_Scancode.SDL_SCANCODE_HOME, Key.Home), (SDL_Scancode.SDL_SCANCODE_END, Key.End),
            (SDL_Scancode.SDL_SCANCODE_MINUS, Key.Minus), (SDL_Scancode.SDL_SCANCODE_EQUALS, Key.Equals),
            (SDL_Scancode.SDL_SCANCODE_COMMA, Key.Comma), (SDL_Scancode.SDL_SCANCODE_PERIOD, Key.Period),
        ];
        // Two scancodes may share a key, as both Enter keys do, but a repeated scancode would
        // overwrite the earlier entry without an error.
        foreach (var (code, key) in others)
            map[code] = key;
        return map;
    }
}
