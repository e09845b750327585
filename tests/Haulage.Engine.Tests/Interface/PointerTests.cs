/*
 * Checks how pointer input becomes events on controls: enter, down, exit, up and click. The Pedal
 * component logs each call with its pointer id, so the tests can compare whole sequences and not
 * just outcomes. Input goes through the fixture's Send, which queues the given events and runs one
 * frame; events in one Send therefore share a frame. Further tests cover button listeners, tints,
 * and controls or window focus lost during a press.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Interface;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The default 1334 x 750 screen has one pixel to a unit, so the tests use canvas positions
    /// directly as pointer positions.
    /// </summary>
    readonly InterfaceFixture ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>Writes down every pointer event it gets, as "down 0", "exit 1" and so on.</summary>
    sealed class Pedal : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
    {
        /// <summary>
        /// Kept in order of arrival, since the order of the calls is part of what is checked.
        /// </summary>
        public readonly List<string> Calls = [];
        public void OnPointerDown(PointerEvent p) => Calls.Add($"down {p.PointerId}");
        public void OnPointerUp(PointerEvent p) => Calls.Add($"up {p.PointerId}");
        public void OnPointerEnter(PointerEvent p) => Calls.Add($"enter {p.PointerId}");
        public void OnPointerExit(PointerEvent p) => Calls.Add($"exit {p.PointerId}");
        public void OnPointerClick(PointerEvent p) => Calls.Add($"click {p.PointerId}");
    }

    /// <summary>
    /// The position is the pedal's centre, so one at (200, 200) catches pointers from 150 to 250 on
    /// both axes.
    /// </summary>
    Pedal AddPedal(string name, Vector2 position)
    {
        var rect = ui.Box(name, Vector2.Zero, position, new Vector2(100, 100));
        return rect.GameObject.AddComponent<Pedal>();
    }

    [Fact]
    public void A_press_and_release_within_one_frame_both_arrive_and_click()
    {
        var pedal = AddPedal("Throttle", new Vector2(200, 200));
        ui.Tap(new Vector2(200, 200));
        Assert.Equal(["enter 0", "down 0", "up 0", "click 0"], pedal.Calls);
    }

    [Fact]
    public void Sliding_off_sends_exit_while_pressed_and_a_release_elsewhere_does_not_click()
    {
        var pedal = AddPedal("Brake", new Vector2(200, 200));
        // The move ends 150 pixels past the pedal's right edge, in the same frame as the press.
        ui.Send(InterfaceFixture.Down(new Vector2(200, 200)), InterfaceFixture.Move(new Vector2(400, 200)));
        ui.Send(InterfaceFixture.Up(new Vector2(400, 200)));
        // The release still goes to the pedal that was pressed, though the finger is elsewhere;
        // only the click is withheld.
        Assert.Equal(["enter 0", "down 0", "exit 0", "up 0"], pedal.Calls);
    }

    [Fact]
    public void The_mouse_without_a_button_held_sends_no_enter_or_exit()
    {
        var pedal = AddPedal("Horn", new Vector2(200, 200));
        // The pointer moves on, off and on again with no press before it, so hovering alone must
        // stay silent.
        ui.Send(InterfaceFixture.Move(new Vector2(200, 200)), InterfaceFixture.Move(new Vector2(500, 200)), InterfaceFixture.Move(new Vector2(200, 210)));
        Assert.Empty(pedal.Calls);
    }

    [Fact]
    public void Two_fingers_hold_two_controls_at_once_and_each_lets_go_of_its_own()
    {
        var throttle = AddPedal("Throttle", new Vector2(1100, 150));
        var left = AddPedal("Left", new Vector2(150, 150));
        ui.Send(InterfaceFixture.Down(new Vector2(1100, 150), id: 1), InterfaceFixture.Down(new Vector2(150, 150), id: 2));
        // Only finger 2 lifts; the throttle's log must not change until finger 1 does.
        ui.Send(InterfaceFixture.Up(new Vector2(150, 150), id: 2));
        Assert.Equal(["enter 1", "down 1"], throttle.Calls);
        Assert.Equal(["enter 2", "down 2", "up 2", "click 2"], left.Calls);
        ui.Send(InterfaceFixture.Up(new Vector2(1100, 150), id: 1));
        Assert.Equal(["enter 1", "down 1", "up 1", "click 1"], throttle.Calls);
    }

    [Fact]
    public void Rebinding_a_click_listener_between_press_and_release_keeps_the_click()
    {
        var button = ui.Button("Confirm", Vector2.Zero, new Vector2(300, 300), new Vector2(120, 60));
        var got = new List<string>();
        void First() => got.Add("first");
        button.AddListener(First);
        ui.Send(InterfaceFixture.Down(new Vector2(300, 300)));
        // Passing First again makes a new delegate, but it equals the one added, so the removal
        // finds it.
        button.RemoveListener(First);
        button.AddListener(() => got.Add("second"));
        ui.Send(InterfaceFixture.Up(new Vector2(300, 300)));
        // The listeners are looked up at the release, so the one present then gets the click and
        // the removed one does not.
        Assert.Equal(["second"], got);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    public void A_control_taken_away_mid_press_gets_nothing_more(string how)
    {
        // One press, then three ways of losing the control; in each the log must stop after the
        // down, with no exit, up or click.
        var pedal = AddPedal("Gone", new Vector2(200, 200));
        ui.Send(InterfaceFixture.Down(new Vector2(200, 200)));
        Action takeAway = how switch
        {
            "destroyed" => () => GameObject.Destroy(pedal.GameObject),
            "hidden" => () => pedal.GameObject.SetActive(false),
            _ => () => pedal.Enabled = false,
        };
        // Taken away and released in the same frame: the object is still there until the frame ends.
        takeAway();
        ui.Send(InterfaceFixture.Move(new Vector2(210, 200)), InterfaceFixture.Up(new Vector2(210, 200)));
        // A fresh tap in a later frame shows the control stays out of reach, not just that the old
        // press was dropped.
        ui.Tap(new Vector2(200, 200));
        Assert.Equal(["enter 0", "down 0"], pedal.Calls);
    }

    [Fact]
    public void A_disabled_button_shows_it_and_does_not_click()
    {
        var button = ui.Button("Buy", Vector2.Zero, new Vector2(300, 300), new Vector2(120, 60));
        var clicks = 0;
        button.AddListener(() => clicks++);
        button.Interactable = false;
        ui.Tap(new Vector2(300, 300));
        Assert.Equal(0, clicks);
        // Disabled shows as a washed-out and partly transparent tint.
        Assert.True(button.Tint.Saturation < 0.5f && button.Tint.Alpha < 1);

        button.Interactable = true;
        ui.Send(InterfaceFixture.Down(new Vector2(300, 300)));
        Assert.True(button.IsPressed);
        // Pressed shows as a darker tint, and needs the button to be enabled again first.
        Assert.True(button.Tint.Brightness < 1);
        ui.Send(InterfaceFixture.Up(new Vector2(300, 300)));
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Losing_the_window_lets_go_of_every_finger_without_a_click()
    {
        var pedal = AddPedal("Throttle", new Vector2(200, 200));
        // Focus is lost in the very frame of the press, so the up has to come from the focus loss
        // itself.
        ui.Send(InterfaceFixture.Down(new Vector2(200, 200), id: 3), new FocusInput(false));
        // The finger's real release comes late and must not add a second up or a click.
        ui.Send(InterfaceFixture.Up(new Vector2(200, 200), id: 3));
        Assert.Equal(["enter 3", "down 3", "up 3"], pedal.Calls);
        Assert.Empty(ui.Events.HeldPointers);
    }
}
