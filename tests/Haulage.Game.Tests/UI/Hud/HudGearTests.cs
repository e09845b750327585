/*
 * Checks the gear lever of the driving page, both by tapping its positions and by the R and P
 * keys. The constructor opens the page for each test, and every step is judged twice: by the
 * letter the page shows and by the gear command that HudRoot notes.
 */
using Haulage.Engine.Input;
using Haulage.Game.UI.Hud;

namespace Haulage.Game.Tests.UI.Hud;

public sealed class HudGearTests : IDisposable
{
    readonly HudGame game = new();

    public HudGearTests() => game.Open();

    public void Dispose() => game.Dispose();

    void Tap(string tile)
    {
        var at = game.Game.PointOf(tile);
        game.Pointer(PointerPhase.Down, at);
        game.Pointer(PointerPhase.Up, at);
    }

    string Shown => game.TextOf(HudControls.GearText);

    [Fact]
    public void A_tap_on_a_position_moves_the_lever_there_shows_its_letter_and_changes_gear()
    {
        Tap("gm_GearR");
        Assert.Equal("R", Shown);
        Tap("gm_GearP");
        Assert.Equal("P", Shown);
        Tap("gm_GearD");
        Assert.Equal("D", Shown);

        // R, P and D send -1, 0 and 1. The whole list is compared, so a repeated or extra command
        // fails too.
        Assert.Equal(["VehicleChangeGears -1", "VehicleChangeGears 0", "VehicleChangeGears 1"], game.Root.Commands);
    }

    [Fact]
    public void The_reverse_key_goes_back_and_forth_between_D_and_R_and_the_park_key_to_P()
    {
        // R toggles: from D it selects reverse, from R it returns to D, and from P it selects
        // reverse again.
        game.Game.Tap(Key.R);
        Assert.Equal("R", Shown);
        game.Game.Tap(Key.R);
        Assert.Equal("D", Shown);
        game.Game.Tap(Key.P);
        Assert.Equal("P", Shown);
        game.Game.Tap(Key.R);
        Assert.Equal("R", Shown);
        game.Game.Tap(Key.P);

        Assert.Equal(["VehicleChangeGears -1", "VehicleChangeGears 1", "VehicleChangeGears 0", "VehicleChangeGears -1", "VehicleChangeGears 0"],
            game.Root.Commands);
    }

    [Fact]
    public void The_reverse_key_s_cap_stands_where_the_key_will_take_the_lever()
    {
        var shift = game.RectOf(HudControls.GearShift);
        Assert.Equal(game.Game.PointOf("gm_GearR"), shift.ScreenCenter);

        game.Game.Tap(Key.R);

        Assert.Equal(game.Game.PointOf("gm_GearD"), shift.ScreenCenter);
    }
}
