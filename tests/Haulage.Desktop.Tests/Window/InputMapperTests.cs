/*
 * Feeds hand-built SDL events through an InputMapper and compares what it appends with an exact,
 * ordered list of engine events. The static builders each make one SDL_Event, and Feed passes them
 * in turn to the one mapper, which remembers held buttons and fingers from event to event, so
 * their order matters. xUnit makes a new instance of the class for each test case, so no case
 * inherits a held button from another. Expected positions are in pixels with y up: mouse points
 * are doubled and then y is taken from 750.
 */
using System.Numerics;
using Haulage.Desktop.Window;
using Haulage.Engine.Input;
using SDL;

namespace Haulage.Desktop.Tests.Window;

public sealed class InputMapperTests
{
    // A high-density window: 667 x 375 points drawn with 1334 x 750 pixels.
    static readonly WindowMetrics Window = new(667, 375, 1334, 750);

    readonly InputMapper mapper = new();

    /// <summary>
    /// The output list is new on each call but the mapper is not, so a second Feed in the same test
    /// would carry on from the state the first one left.
    /// </summary>
    List<InputEvent> Feed(params SDL_Event[] events)
    {
        var output = new List<InputEvent>();
        foreach (var e in events)
            mapper.Translate(e, Window, output);
        return output;
    }

    /// <summary>
    /// SDL_Event is a union, so the fields have to be set through the member that belongs to the
    /// event type; here that is button.
    /// </summary>
    static SDL_Event Button(bool down, byte button, float x, float y, SDL_MouseID which = default)
    {
        var e = new SDL_Event();
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.down = down;
        e.button.button = button;
        e.button.x = x;
        e.button.y = y;
        e.button.which = which;
        return e;
    }

    static SDL_Event Motion(float x, float y)
    {
        var e = new SDL_Event();
        e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        e.motion.x = x;
        e.motion.y = y;
        return e;
    }

    /// <summary>
    /// Finger x and y are fractions of the window measured from its top left, not points. So (0.25,
    /// 0.25) becomes x = 0.25 * 1334 = 333.5 and y = 750 - 0.25 * 750 = 562.5.
    /// </summary>
    static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y)
    {
        var e = new SDL_Event();
        e.tfinger.type = type;
        // The fingers share one touch device, so only fingerID tells them apart.
        e.tfinger.touchID = (SDL_TouchID)7;
        e.tfinger.fingerID = (SDL_FingerID)finger;
        e.tfinger.x = x;
        e.tfinger.y = y;
        return e;
    }

    static SDL_Event KeyEvent(SDL_Scancode code, bool down, bool repeat = false)
    {
        var e = new SDL_Event();
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.scancode = code;
        e.key.down = down;
        e.key.repeat = repeat;
        return e;
    }

    /// <summary>
    /// The underscore is needed because a method cannot share the name of the Window field.
    /// </summary>
    static SDL_Event Window_(SDL_EventType type)
    {
        var e = new SDL_Event();
        e.window.type = type;
        return e;
    }

    [Fact]
    public void The_mouse_touches_only_while_a_button_is_held_in_pixels_with_y_up()
    {
        // Down comes with the first button pressed and Up with the last one released. Button 3
        // going down and button 1 coming up therefore send nothing, and the motion after them is
        // still a Move. The motions before the first press and after the last release are dropped.
        // Point (10, 20) gives (20, 750 - 40) = (20, 710).
        var events = Feed(
            Motion(100, 100),
            Button(true, 1, 10, 20),
            Motion(30, 40),
            Button(true, 3, 30, 40),
            Button(false, 1, 30, 40),
            Motion(50, 60),
            Button(false, 3, 50, 60),
            Motion(70, 80));

        Assert.Equal(
        [
            new PointerInput(PointerPhase.Down, 0, new Vector2(20, 710)),
            new PointerInput(PointerPhase.Move, 0, new Vector2(60, 670)),
            new PointerInput(PointerPhase.Move, 0, new Vector2(100, 630)),
            new PointerInput(PointerPhase.Up, 0, new Vector2(100, 630)),
        ], events);
    }

    [Fact]
    public void Fingers_are_further_pointers_and_their_numbers_come_free_again()
    {
        // The mouse is pointer 0, so fingers count from 1. Finger 501 takes 1 and 502 takes 2;
        // once 501 lifts, 503 gets the lowest free number, 1, and not 3. A cancelled finger keeps
        // its own number in the Cancel event.
        var events = Feed(
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 501, 0.25f, 0.25f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 502, 0.5f, 1),
            Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 502, 0.75f, 0.5f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 501, 0.25f, 0.25f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 503, 0, 0),
            Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 502, 0.75f, 0.5f));

        Assert.Equal(
        [
            new PointerInput(PointerPhase.Down, 1, new Vector2(333.5f, 562.5f)),
            new PointerInput(PointerPhase.Down, 2, new Vector2(667, 0)),
            new PointerInput(PointerPhase.Move, 2, new Vector2(1000.5f, 375)),
            new PointerInput(PointerPhase.Up, 1, new Vector2(333.5f, 562.5f)),
            new PointerInput(PointerPhase.Down, 1, new Vector2(0, 750)),
            new PointerInput(PointerPhase.Cancel, 2, new Vector2(1000.5f, 375)),
        ], events);
    }

    [Fact]
    public void Mouse_events_made_up_from_touches_are_not_counted_twice()
    {
        // SDL marks mouse events it makes from touches with SDL_TOUCH_MOUSEID; the finger events
        // already carry the same press.
        Assert.Empty(Feed(Button(true, 1, 10, 10, SDL3.SDL_TOUCH_MOUSEID), Button(false, 1, 10, 10, SDL3.SDL_TOUCH_MOUSEID)));
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_W, Key.W)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, Key.Digit1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LEFT, Key.Left)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift)]
    public void Keys_map_by_their_place_on_the_keyboard(SDL_Scancode code, Key key)
    {
        // SDL numbers the 0 key after 9, so a plain offset from the 1 key would get it wrong; that
        // is why both digits are among the cases.
        Assert.Equal([new KeyInput(key, true), new KeyInput(key, false)], Feed(KeyEvent(code, true), KeyEvent(code, false)));
    }

    [Fact]
    public void A_held_key_repeating_and_keys_the_game_does_not_know_send_nothing()
    {
        Assert.Equal([new KeyInput(Key.Space, true)], Feed(
            KeyEvent(SDL_Scancode.SDL_SCANCODE_SPACE, true),
            KeyEvent(SDL_Scancode.SDL_SCANCODE_SPACE, true, repeat: true),
            KeyEvent(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, true)));
    }

    [Fact]
    public void Losing_the_focus_takes_every_pointer_away_before_saying_so()
    {
        // One mouse button and one finger are held when the focus goes. Both are cancelled at
        // zero, ahead of FocusInput(false), so a listener has no pointer left down when it hears
        // of the loss. The motion that follows sends nothing, because the button no longer counts
        // as held.
        var events = Feed(
            Button(true, 1, 10, 10),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 9, 0.5f, 0.5f),
            Window_(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST),
            Motion(20, 20),
            Window_(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED));

        Assert.Equal(
        [
            new PointerInput(PointerPhase.Down, 0, new Vector2(20, 730)),
            new PointerInput(PointerPhase.Down, 1, new Vector2(667, 375)),
            new PointerInput(PointerPhase.Cancel, 0, Vector2.Zero),
            new PointerInput(PointerPhase.Cancel, 1, Vector2.Zero),
            new FocusInput(false),
            new FocusInput(true),
        ], events);
    }

    [Fact]
    public void The_wheel_reports_where_it_turned_and_honours_a_flipped_wheel()
    {
        var e = new SDL_Event();
        e.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        e.wheel.y = 1;
        e.wheel.mouse_x = 100;
        e.wheel.mouse_y = 75;
        // SDL_Event is a struct, so this is a copy and e keeps its normal direction. Both turn at
        // point (100, 75), which is pixel (200, 750 - 150) = (200, 600); only the sign of the turn
        // differs.
        var flipped = e;
        flipped.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;

        Assert.Equal(
        [
            new WheelInput(new Vector2(200, 600), new Vector2(0, 1)),
            new WheelInput(new Vector2(200, 600), new Vector2(0, -1)),
        ], Feed(e, flipped));
    }
}
