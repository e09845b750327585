/*
 * Checks how steering and throttle turn into the vector the driving page sends each frame, with X
 * for steering and Y for the throttle. Steering setting 0 shows the wheel and 1 the buttons; the
 * tests drive both by touch and by key, and check that settings apply on opening and when changed
 * during a run. HudRoot.Inputs keeps one vector per frame, so the easing can be compared step by
 * step. Pressing or releasing also runs a frame, which the expected counts include.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Hud;

namespace Haulage.Game.Tests.UI.Hud;

public sealed class HudSteeringTests : IDisposable
{
    const float Close = 1e-4f;

    /// <summary>
    /// Not readonly, because a test that needs other saved settings replaces the game.
    /// </summary>
    HudGame game = new();

    public void Dispose() => game.Dispose();

    void Restart(int steering)
    {
        // The old game is disposed before its only reference is overwritten, since the final
        // Dispose reaches just the game held last.
        game.Dispose();
        game = new HudGame(steering: steering);
    }

    static float[] Steering(HudRoot root) => [.. root.Inputs.Select(i => i.X)];

    static void AssertClose(float[] expected, IEnumerable<float> actual)
    {
        var values = actual.ToArray();
        // Comparing the lengths first catches missing or extra frames, which the loop alone would
        // miss or meet as an index error.
        Assert.Equal(expected.Length, values.Length);
        for (var i = 0; i < expected.Length; i++)
            Assert.True(MathF.Abs(expected[i] - values[i]) < Close, $"value {i}: expected {expected[i]}, got {values[i]}");
    }

    [Fact]
    public void The_throttle_eases_in_by_a_tenth_of_the_way_each_frame_and_eases_out_when_let_go()
    {
        game.Open();

        game.Press(HudControls.Throttle);
        game.Frames(2);
        game.Release(HudControls.Throttle);

        // Each frame covers a tenth of the distance left: 0.1, then 0.1 + 0.09 = 0.19, then 0.19 +
        // 0.081 = 0.271. After the release the target is 0, so 0.271 * 0.9 = 0.2439. The four
        // values come from the press, two frames and the release.
        AssertClose([0.1f, 0.19f, 0.271f, 0.2439f], game.Root.Inputs.Select(i => i.Y));
    }

    [Theory]
    [InlineData("云雀微卡", new[] { 0.03f, 0.0591f, 0.0873f })]
    [InlineData("巨垣重卡", new[] { 0.02f, 0.0396f, 0.0588f })]
    public void Steering_buttons_ease_in_by_the_truck_s_own_share_and_straighten_at_once(string truck, float[] steps)
    {
        Restart(steering: 1);
        game.Open(truck: new CarEntityData { CarName = truck });

        game.Press(HudControls.SteerRight);
        game.Frames(2);
        // The share depends on the truck. At 0.03 the steps are 0.03, 0.03 + 0.97 * 0.03 = 0.0591
        // and about 0.0873; at 0.02 the second is 0.0396.
        AssertClose(steps, Steering(game.Root));

        // Emptying the list first means LastInput can only come from the release, and it throws if
        // no input was sent.
        game.Root.Clear();
        game.Release(HudControls.SteerRight);
        Assert.Equal(0, game.Root.LastInput.X);

        game.Root.Clear();
        game.Press(HudControls.SteerLeft);
        // Left starts from zero with the first step's size, so nothing of the right turn is left
        // over.
        AssertClose([-steps[0]], Steering(game.Root));
    }

    [Fact]
    public void A_quarter_turn_of_the_wheel_to_the_left_steers_left_by_a_quarter_and_springs_back_when_let_go()
    {
        game.Open();
        var centre = game.Game.PointOf(HudControls.Wheel);
        const float radius = 100;

        game.Pointer(PointerPhase.Down, centre + new Vector2(radius, 0));
        // The finger goes round in nine steps of ten degrees, from the wheel's right side to its
        // top, which turns the wheel to the left.
        for (var degrees = 10; degrees <= 90; degrees += 10)
            game.Pointer(PointerPhase.Move, centre + radius * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)));
        game.Frames(1);

        var wheel = game.Hud.SteeringWheel!;
        Assert.Equal(90, wheel.Angle, 2);
        // The share is the angle over a full turn, 90 / 360 = 0.25, and left is negative in what
        // the page sends.
        Assert.Equal(-0.25f, game.Root.LastInput.X, 3);

        var reports = new List<float>();
        // Subscribing after the drag keeps the drag's own reports out of the list.
        wheel.RotaHandler += reports.Add;
        game.Pointer(PointerPhase.Up, centre + new Vector2(0, radius));
        game.Frames(2);
        // Each frame keeps 0.8 of the angle: 90 becomes 72, 57.6 and 46.08, which over 360 are
        // 0.2, 0.16 and 0.128. The wheel reports left as positive, the opposite of the page's
        // sign.
        AssertClose([0.2f, 0.16f, 0.128f], reports);
        // The page may run before the wheel in a frame, and then sends the wheel's previous report.
        Assert.InRange(game.Root.LastInput.X, -0.16f - Close, -0.128f + Close);
    }

    [Fact]
    public void A_finger_that_slides_off_the_wheel_lets_it_spring_back_while_still_down()
    {
        game.Open();
        var centre = game.Game.PointOf(HudControls.Wheel);
        game.Pointer(PointerPhase.Down, centre + new Vector2(100, 0));
        game.Pointer(PointerPhase.Move, centre + new Vector2(0, 100));
        var wheel = game.Hud.SteeringWheel!;
        Assert.Equal(90, wheel.Angle, 2);

        game.Pointer(PointerPhase.Move, centre + new Vector2(600, 300));
        game.Frames(1);

        Assert.False(wheel.IsDrag);
        // Two spring-back steps take 90 to 72 and then 57.6, so the angle must have fallen at
        // least that far with no Up sent.
        Assert.True(wheel.Angle < 90 * 0.8f * 0.8f + Close);
    }

    [Fact]
    public void The_wheel_may_pass_its_limit_by_the_last_step_then_turns_no_further_that_way()
    {
        game.Open();
        var wheel = game.Hud.SteeringWheel!;
        var centre = game.Game.PointOf(HudControls.Wheel);
        Vector2 At(float degrees) => centre + 100 * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        game.Pointer(PointerPhase.Down, At(0));
        // Set after the press, so the wheel is held and does not spring back from 260.
        wheel.Angle = 260;

        game.Pointer(PointerPhase.Move, At(30));
        // The limit is tested before a step is added, so from 260 the full 30 degrees still go in.
        Assert.Equal(290, wheel.Angle, 2);
        game.Pointer(PointerPhase.Move, At(60));
        Assert.Equal(290, wheel.Angle, 2);
        game.Pointer(PointerPhase.Move, At(30));
        // Turning back is allowed past the limit. It is measured from the finger's last place at
        // 60 degrees, so the refused step must still have moved that reference; measured from 30
        // the change would be 0.
        Assert.Equal(260, wheel.Angle, 2);
    }

    [Fact]
    public void In_wheel_mode_the_steering_keys_turn_the_wheel_steadily_and_let_it_spring_back()
    {
        game.Open();
        var wheel = game.Hud.SteeringWheel!;

        game.Game.KeyDown(Key.A);
        game.Frames(29);
        // The key press runs the first frame and the loop the other 29, which makes 30 equal
        // steps.
        Assert.Equal(30 * SteeringWheel.GripDegreesPerFrame, wheel.Angle, 2);
        Assert.True(game.Root.LastInput.X < -0.2f);

        game.Game.KeyUp(Key.A);
        game.Game.KeyDown(Key.Right);
        game.Frames(9);
        Assert.True(wheel.Angle < 90 * 0.8f);
        game.Game.KeyUp(Key.Right);
        game.Frames(60);
        // At 0.8 a frame, 60 frames leave about two millionths of any angle.
        Assert.Equal(0, wheel.Angle, 2);
    }

    [Fact]
    public void In_button_mode_the_steering_keys_press_the_buttons()
    {
        Restart(steering: 1);
        game.Open();

        game.Game.KeyDown(Key.D);
        // TempInput holds the full target of 1 at once; the easing applies only to what is sent to
        // the run.
        Assert.Equal(1, game.Hud.TempInput.X);
        game.Game.KeyUp(Key.D);
        game.Game.KeyDown(Key.Left);
        Assert.Equal(-1, game.Hud.TempInput.X);
        game.Game.KeyUp(Key.Left);
        Assert.Equal(0, game.Hud.TempInput.X);
    }

    [Fact]
    public void The_steering_setting_switches_between_wheel_and_buttons_at_once_during_a_run()
    {
        game.Open();
        Assert.True(game.Shows(HudControls.Wheel));
        Assert.False(game.Shows(HudControls.SteerLeft));

        EventManager.Instance.Brocasts(EventNameEnum.UpdateOperation, 1);
        Assert.False(game.Shows(HudControls.Wheel));
        Assert.False(game.Shows(HudControls.WheelLeft));
        Assert.True(game.Shows(HudControls.SteerLeft));
        Assert.True(game.Shows(HudControls.SteerRight));

        // A string and a number other than 0 or 1 must both be ignored, so the buttons stay.
        EventManager.Instance.Brocasts(EventNameEnum.UpdateOperation, "0");
        EventManager.Instance.Brocasts(EventNameEnum.UpdateOperation, 2);
        Assert.True(game.Shows(HudControls.SteerLeft));

        EventManager.Instance.Brocasts(EventNameEnum.UpdateOperation, 0);
        Assert.True(game.Shows(HudControls.Wheel));
        Assert.False(game.Shows(HudControls.SteerRight));
    }

    [Fact]
    public void The_layout_setting_swaps_the_two_corners()
    {
        game.Open();
        var steering = game.RectOf(HudControls.LeftCluster);
        var driving = game.RectOf(HudControls.RightCluster);

        EventManager.Instance.Brocasts(EventNameEnum.UpdateLayout, 1);
        // The steering cluster is now anchored to the right corner, so its horizontal offset
        // changes sign while the height stays 200.
        Assert.Equal((new Vector2(1, 0), new Vector2(-200, 200)), (steering.AnchorMin, steering.AnchoredPosition));
        Assert.Equal((new Vector2(0, 0), new Vector2(200, 200)), (driving.AnchorMax, driving.AnchoredPosition));
        game.Frames(1);
        Assert.True(steering.ScreenCenter.X > driving.ScreenCenter.X);

        EventManager.Instance.Brocasts(EventNameEnum.UpdateLayout, 1.0f);
        EventManager.Instance.Brocasts(EventNameEnum.UpdateLayout, 0);
        Assert.Equal((new Vector2(0, 0), new Vector2(200, 200)), (steering.AnchorMax, steering.AnchoredPosition));
        Assert.Equal((new Vector2(1, 0), new Vector2(-200, 200)), (driving.AnchorMin, driving.AnchoredPosition));
    }

    [Fact]
    public void The_page_opens_with_the_saved_settings()
    {
        game.Dispose();
        // No setting event is sent here, so the page has to read both saved values by itself when
        // it opens.
        game = new HudGame(steering: 1, layout: 1);
        game.Open();

        Assert.False(game.Shows(HudControls.Wheel));
        Assert.True(game.Shows(HudControls.SteerRight));
        Assert.True(game.RectOf(HudControls.LeftCluster).ScreenCenter.X > game.RectOf(HudControls.RightCluster).ScreenCenter.X);
    }
}
