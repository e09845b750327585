/*
 * Checks what the driving page sends to the scene when its controls are touched, and which pages
 * it opens. Input goes through HudGame as clicks, drags or single fingers, and the HudRoot in the
 * scene keeps each command as text, which the tests compare in order. HudGame.Open clears that
 * list after the page has settled, so commands sent while opening don't appear in the results.
 */
using System.Numerics;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Hud;

namespace Haulage.Game.Tests.UI.Hud;

public sealed class HudControlTests : IDisposable
{
    readonly HudGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(HudControls.Light, "ForwardLight")]
    [InlineData(HudControls.NextCamera, "NextCamera")]
    [InlineData(HudControls.Brake, "VehicleBrake True|VehicleBrake False")]
    [InlineData(HudControls.Throttle, "VehicleBrake False|VehilceThrottle")]
    [InlineData(HudControls.RearViewButton, "ChangeShowHideRearView True")]
    [InlineData(HudControls.Horn, "")]
    public void Each_control_sends_its_commands(string control, string commands)
    {
        game.Open();

        game.Game.Click(control);

        // A click is a press and a release, so the brake sends True and then False. The throttle
        // first lets the brake go, and the horn sends no command, which joins to an empty string.
        Assert.Equal(commands, string.Join("|", game.Root.Commands));
    }

    [Fact]
    public void The_reset_and_menu_buttons_open_their_pages_the_menu_with_the_run_s_mode()
    {
        game.Open(GameEnum.TaskMode.Challenge);

        game.Game.Click(HudControls.Reset);
        game.Frames(2);
        Assert.Equal([], game.Page(UINameEnum.RoadReset)!.OpenedWith!);
        // The reset page is closed again so that it can't cover the menu button.
        GameUICtr.Instance.CloseUI(UINameEnum.RoadReset);

        game.Game.Click(HudControls.Menu);
        game.Frames(2);
        Assert.Equal([GameEnum.TaskMode.Challenge], game.Page(UINameEnum.GameMenu)!.OpenedWith!);
    }

    [Fact]
    public void The_throttle_lets_go_of_a_held_brake()
    {
        game.Open();
        game.Press(HudControls.Brake, finger: 1);

        // The first finger never lifts, so the brake's False can only come from the throttle; the
        // scale of 1 shows that the button has gone back to its normal size too.
        game.Press(HudControls.Throttle, finger: 2);

        Assert.Equal(["VehicleBrake True", "VehicleBrake False", "VehilceThrottle"], game.Root.Commands);
        Assert.Equal(1, game.RectOf(HudControls.Brake).LocalScale.X);
    }

    [Fact]
    public void Dragging_the_open_ground_turns_the_camera_by_a_fixed_step_each_move()
    {
        game.Open();

        // The drag covers 120 in four moves, 30 each, yet each command carries a turn of 2: the
        // direction of a move counts, not its length.
        game.Game.Drag(HudControls.CameraDrag, new Vector2(0, 120), steps: 4);

        Assert.NotEmpty(game.Root.Commands);
        Assert.All(game.Root.Commands, c => Assert.Equal("CameraMove -2 0 0", c));

        game.Root.Clear();
        game.Game.Drag(HudControls.CameraDrag, new Vector2(90, 0), steps: 3);
        Assert.All(game.Root.Commands, c => Assert.Equal("CameraMove 0 2 0", c));
    }

    [Fact]
    public void The_rear_view_shows_and_hides_its_picture_and_turns_the_rear_camera_with_it()
    {
        game.Open();
        var mirror = game.Hud.RearView!;
        Assert.False(mirror.ActiveSelf);

        game.Game.Click(HudControls.RearViewButton);
        game.Game.Wait(TimeSpan.FromSeconds(0.3));
        Assert.True(mirror.ActiveSelf);
        Assert.Equal(Vector3.One, mirror.Transform.LocalScale);

        game.Game.Click(HudControls.RearViewButton);
        // Three frames into hiding, the picture is still active because it shrinks first; it is
        // switched off only once that has ended.
        game.Frames(3);
        Assert.True(mirror.ActiveSelf);
        game.Game.Wait(TimeSpan.FromSeconds(0.3));
        Assert.False(mirror.ActiveSelf);
        Assert.Equal(["ChangeShowHideRearView True", "ChangeShowHideRearView False"], game.Root.Commands);
    }

    [Fact]
    public void Opening_turns_the_rear_camera_off_and_calls_the_run_back_once()
    {
        var ready = 0;
        // Opened directly, since HudGame.Open would clear the command that turns the rear camera
        // off before it could be checked.
        GameUICtr.Instance.OpenUI(UINameEnum.Gaming, GameEnum.TaskMode.Day, HudGame.Micro, (Action)(() => ready++));
        game.Frames(3);

        Assert.Equal(1, ready);
        Assert.Contains("ChangeShowHideRearView False", game.Root.Commands);
        Assert.True(game.Root.Inputs.Count >= 2);
    }
}
