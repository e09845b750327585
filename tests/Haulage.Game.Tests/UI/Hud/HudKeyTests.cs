/*
 * Checks that keyboard keys drive the same controls as touches on the driving page, and only while
 * that page is on top. Keys go in through the game's input, and results are read from the commands
 * HudRoot notes, from the page's raw input, or from the pages that have opened.
 */
using Haulage.Engine.Input;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Tests.UI.Hud;

public sealed class HudKeyTests : IDisposable
{
    readonly HudGame game = new();

    public HudKeyTests() => game.Open();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Key.L, "ForwardLight")]
    [InlineData(Key.C, "NextCamera")]
    [InlineData(Key.V, "ChangeShowHideRearView True")]
    [InlineData(Key.S, "VehicleBrake True|VehicleBrake False")]
    [InlineData(Key.Down, "VehicleBrake True|VehicleBrake False")]
    [InlineData(Key.Space, "VehicleBrake True|VehicleBrake False")]
    [InlineData(Key.W, "VehicleBrake False|VehilceThrottle")]
    [InlineData(Key.Up, "VehicleBrake False|VehilceThrottle")]
    public void Each_key_presses_the_control_it_stands_for(Key key, string commands)
    {
        game.Game.Tap(key);

        // Steering is noted apart in Inputs, so the vectors sent each frame do not get into this
        // list. A brake tap gives two entries, one for the press and one for the release.
        Assert.Equal(commands, string.Join("|", game.Root.Commands));
    }

    [Fact]
    public void A_held_throttle_key_holds_the_throttle()
    {
        game.Game.KeyDown(Key.W);
        game.Frames(5);
        Assert.Equal(1, game.Hud.TempInput.Y);

        game.Game.KeyUp(Key.W);
        Assert.Equal(0, game.Hud.TempInput.Y);
    }

    [Theory]
    [InlineData(Key.Escape, UINameEnum.GameMenu)]
    [InlineData(Key.Backspace, UINameEnum.RoadReset)]
    public void Escape_opens_the_menu_and_backspace_the_road_reset(Key key, string page)
    {
        game.Game.Tap(key);
        game.Frames(2);

        Assert.NotNull(game.Page(page));
    }

    [Fact]
    public void Keys_act_only_while_the_driving_page_is_on_top()
    {
        game.Game.KeyDown(Key.W);
        game.Game.Tap(Key.Escape);
        game.Frames(2);
        Assert.NotNull(game.Page(UINameEnum.GameMenu));
        // W is still down here, so opening the menu must itself let go of the throttle.
        Assert.Equal(0, game.Hud.TempInput.Y);

        // Drops the commands noted before the menu opened, so that the list below can be expected
        // empty.
        game.Root.Clear();
        foreach (var key in new[] { Key.L, Key.C, Key.V, Key.H, Key.R, Key.Space, Key.Backspace, Key.Escape })
            game.Game.Tap(key);
        game.Game.KeyDown(Key.D);
        Assert.Empty(game.Root.Commands);
        Assert.Equal(0, game.Hud.SteeringWheel!.Grip);
        Assert.Null(game.Page(UINameEnum.RoadReset));
        game.Game.KeyUp(Key.D);

        // Closing the menu puts the driving page back on top, and one frame later its keys must
        // work again.
        GameUICtr.Instance.CloseUI(UINameEnum.GameMenu);
        game.Frames(1);
        game.Game.Tap(Key.L);
        Assert.Equal(["ForwardLight"], game.Root.Commands);
    }
}
