/*
 * Translates SDL window events into engine input events, appended to a list the caller supplies.
 * Translate picks the handler by event type, and mouse and finger positions are converted to
 * bottom-left pixel coordinates on the way. The held mouse buttons and the table of touching
 * fingers persist between calls, so one mapper must see a window's events in order. ReleaseAll
 * empties both, after which late moves and releases of those pointers produce nothing.
 */
using System.Numerics;
using Haulage.Engine.Input;
using SDL;

namespace Haulage.Desktop.Window;

/// <summary>The window's size in logical points and in pixels; they differ on high-density displays.</summary>
readonly record struct WindowMetrics(int PointWidth, int PointHeight, int PixelWidth, int PixelHeight)
{
    /// <summary>
    /// A width of zero gives 1, which avoids dividing by zero. For example, 1600 pixels over 800
    /// points gives 2.
    /// </summary>
    public float Density => PointWidth > 0 ? PixelWidth / (float)PointWidth : 1;
}

/// <summary>
/// Turns the window's events into the game's input: window pixels with y up from the bottom-left,
/// the mouse as pointer 0 that touches only while a button is held, and each finger as a further
/// pointer numbered from 1.
/// </summary>
sealed class InputMapper
{
    const int MousePointer = 0;

    /// <summary>
    /// Maps SDL's finger id to the pointer number given to the game, holding only fingers that are
    /// down.
    /// </summary>
    readonly Dictionary<ulong, int> fingers = [];
    /// <summary>
    /// One bit per held button, at the button's SDL number; zero means the mouse isn't touching.
    /// </summary>
    int mouseButtons;

    /// <summary>Adds what the event means to the game, if anything, to the list.</summary>
    public void Translate(in SDL_Event e, WindowMetrics window, List<InputEvent> output)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                MouseButton(e.button, window, output);
                break;
            // Motion with no button held is dropped, so the game gets no hover moves.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when mouseButtons != 0 && !FromTouch(e.motion.which):
                output.Add(new PointerInput(PointerPhase.Move, MousePointer, FromPoints(e.motion.x, e.motion.y, window)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !FromTouch(e.wheel.which):
                // SDL negates the wheel amounts when it reports a flipped direction; multiplying
                // by -1 undoes that.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                output.Add(new WheelInput(FromPoints(e.wheel.mouse_x, e.wheel.mouse_y, window), new Vector2(e.wheel.x, e.wheel.y) * flip));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(e.Type, e.tfinger, window, output);
                break;
            // The guard covers both patterns, so auto-repeat adds nothing and a held key gives a
            // single press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                if (KeyMap.ToKey(e.key.scancode) is var key and not Key.None)
                    output.Add(new KeyInput(key, e.key.down));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                output.Add(new FocusInput(true));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The cancels go first, so the game sees its pointers end before it hears that
                // focus is gone.
                ReleaseAll(output);
                output.Add(new FocusInput(false));
                break;
        }
    }

    /// <summary>Every pointer still touching is taken away: nothing stays pressed in a window that lost the player.</summary>
    public void ReleaseAll(List<InputEvent> output)
    {
        if (mouseButtons != 0)
            output.Add(new PointerInput(PointerPhase.Cancel, MousePointer, Vector2.Zero));
        foreach (var id in fingers.Values)
            output.Add(new PointerInput(PointerPhase.Cancel, id, Vector2.Zero));
        // Forgetting the buttons and fingers only after the cancels are written keeps their ids
        // available to the loop above.
        mouseButtons = 0;
        fingers.Clear();
    }

    void MouseButton(in SDL_MouseButtonEvent b, WindowMetrics window, List<InputEvent> output)
    {
        if (FromTouch(b.which))
            return;
        var bit = 1 << b.button;
        // Comparing the set before and after makes several buttons act as one touch. Left down (0
        // to 2) sends Down, right down (2 to 10) and left up (10 to 8) send nothing, and right up
        // (8 to 0) sends Up.
        var before = mouseButtons;
        mouseButtons = b.down ? mouseButtons | bit : mouseButtons & ~bit;
        var at = FromPoints(b.x, b.y, window);
        if (before == 0 && mouseButtons != 0)
            output.Add(new PointerInput(PointerPhase.Down, MousePointer, at));
        else if (before != 0 && mouseButtons == 0)
            output.Add(new PointerInput(PointerPhase.Up, MousePointer, at));
    }

    void Finger(SDL_EventType type, in SDL_TouchFingerEvent f, WindowMetrics window, List<InputEvent> output)
    {
        // Touches that SDL makes up from the mouse are skipped, as the mouse events already report
        // them.
        if (f.touchID == SDL3.SDL_MOUSE_TOUCHID)
            return;
        // Finger positions come as fractions of the window.
        var at = new Vector2(f.x * window.PixelWidth, (1 - f.y) * window.PixelHeight);
        var finger = (ulong)f.fingerID;
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            var id = FreePointer();
            fingers[finger] = id;
            output.Add(new PointerInput(PointerPhase.Down, id, at));
            return;
        }
        // A finger without an entry, such as one cancelled by ReleaseAll, stays ignored until it
        // goes down again.
        if (!fingers.TryGetValue(finger, out var pointer))
            return;
        if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            output.Add(new PointerInput(PointerPhase.Move, pointer, at));
            return;
        }
        fingers.Remove(finger);
        output.Add(new PointerInput(type == SDL_EventType.SDL_EVENT_FINGER_UP ? PointerPhase.Up : PointerPhase.Cancel, pointer, at));
    }

    /// <summary>
    /// Takes the lowest number not in use: with 1 and 2 down, lifting 1 makes the next finger 1
    /// again.
    /// </summary>
    int FreePointer()
    {
        var id = MousePointer + 1;
        while (fingers.ContainsValue(id))
            id++;
        return id;
    }

    /// <summary>
    /// True for mouse events SDL synthesises from touch, which would otherwise report one finger
    /// twice.
    /// </summary>
    static bool FromTouch(SDL_MouseID which) => which == SDL3.SDL_TOUCH_MOUSEID;

    /// <summary>
    /// Scales points to pixels, then flips y. At density 2 and 1200 pixels high, (100, 50) becomes
    /// (200, 1100).
    /// </summary>
    static Vector2 FromPoints(float x, float y, WindowMetrics window) =>
        new(x * window.Density, window.PixelHeight - y * window.Density);
}
