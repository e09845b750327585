/*
 * Checks the overlay pages that open over a delivery: the goods card, the road reset question and
 * the pause menu, with the settings page opened on top of it. A test opens a page through the
 * shared game object, drives it with keys or clicks, then reads the commands noted by the run's
 * root, the journal of events and the world's time scale. A time scale of 0 means the run stands
 * still and 1 means it goes on, so a page that pauses must put back 1 when it closes.
 */
using Haulage.Engine.Input;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Run.Overlays;
using static Haulage.Game.Foundation.Settings.GameEnum;

namespace Haulage.Game.Tests.UI.Pages.Run;

public sealed class OverlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case and disposes it afterwards, so
    /// commands, events and open pages start afresh every time.
    /// </summary>
    readonly RunPagesGame run = new();

    public void Dispose() => run.Dispose();

    float TimeScale => run.World.Time.TimeScale;

    [Fact]
    public void The_goods_card_shows_a_day_tasks_cargo_and_the_run_stands_still_until_enter_takes_it()
    {
        var task = DayTaskItemData.FromTable(2);
        run.Open<GoodsUICtr>(UINameEnum.Goods, TaskMode.Day, task);

        Assert.Equal(task.GoodsData.NickName, run.TextOf(GoodsUICtr.NameText));
        Assert.Equal(task.GoodsData.Type, run.TextOf(GoodsUICtr.TypeText));
        Assert.Equal("9999分钟", run.TextOf(GoodsUICtr.TimeText));
        Assert.Equal(task.Coin.ToString(System.Globalization.CultureInfo.InvariantCulture), run.TextOf(GoodsUICtr.CoinsText));
        Assert.NotNull(run.Game.Find(GoodsUICtr.Image).GetComponent<Engine.Interface.Image>()!.Sprite);
        Assert.Equal(0, TimeScale);

        // The second Enter arrives when the card has already been taken. The command list must
        // still hold a single GetGoods, so a repeated key cannot take the goods twice.
        run.Game.Tap(Key.Enter);
        run.Game.Tap(Key.Enter);

        Assert.Equal([CtrEventEnum.GetGoods], run.Root.Commands);
        Assert.False(run.IsOpen(UINameEnum.Goods));
        Assert.Equal(1, TimeScale);
    }

    [Fact]
    public void Leaving_the_goods_sends_nothing_and_lets_the_run_go_on()
    {
        run.Open<GoodsUICtr>(UINameEnum.Goods, TaskMode.Challenge, ChallengeItemData.FromTable(0));

        run.Game.Tap(Key.Escape);

        Assert.Empty(run.Root.Commands);
        Assert.False(run.IsOpen(UINameEnum.Goods));
        Assert.Equal(1, TimeScale);
    }

    [Fact]
    public void A_goods_page_of_an_unknown_mode_keeps_its_own_texts()
    {
        // The mode is passed as the bare number 7, which the page has no case for. It must leave
        // the texts it was built with, even though a valid task comes along as data.
        run.Open<GoodsUICtr>(UINameEnum.Goods, 7, DayTaskItemData.FromTable(2));

        Assert.Equal("货物", run.TextOf(GoodsUICtr.NameText));
        Assert.Equal("30分钟", run.TextOf(GoodsUICtr.TimeText));
    }

    [Fact]
    public void The_road_reset_asks_once_and_does_not_pause_the_run()
    {
        run.Open<RoadResetUICtr>(UINameEnum.RoadReset);
        Assert.Equal(1, TimeScale);

        // Both clicks land before the next frame, so the page has to guard against the second one
        // itself and cannot rely on being closed by then.
        run.ClickInOneFrame(RoadResetUICtr.ConfirmButton, times: 2);

        Assert.Equal(1, run.Count(EventNameEnum.GameReset));
        Assert.False(run.IsOpen(UINameEnum.RoadReset));
    }

    [Theory]
    [InlineData(TaskMode.Day, true)]
    [InlineData(TaskMode.Challenge, true)]
    [InlineData(TaskMode.ChallengeDemo, true)]
    [InlineData(TaskMode.ChallengNovice, false)]
    public void The_menu_pauses_and_silences_the_run_and_only_the_novice_run_has_no_way_back(TaskMode mode, bool back)
    {
        run.Open<GameMenuUICtr>(UINameEnum.GameMenu, mode);

        Assert.Equal(0, TimeScale);
        Assert.False(run.Listener.Enabled);
        Assert.Equal(back, run.Shows(GameMenuUICtr.BackButton));

        run.Game.Click(GameMenuUICtr.ContinueButton);

        Assert.Equal(1, TimeScale);
        Assert.True(run.Listener.Enabled);
    }

    [Fact]
    public void Esc_closes_the_menu_and_no_key_leaves_the_run()
    {
        run.Open<GameMenuUICtr>(UINameEnum.GameMenu, TaskMode.Day);

        // Escape is left out of this loop because it is the one key here that closes the menu, as
        // the next step shows.
        foreach (var key in new[] { Key.Enter, Key.Backspace, Key.Space })
            run.Game.Tap(key);
        Assert.True(run.IsOpen(UINameEnum.GameMenu));
        run.Game.Tap(Key.Escape);

        Assert.False(run.IsOpen(UINameEnum.GameMenu));
        Assert.Equal(0, run.Count(EventNameEnum.GameOver));
        Assert.Equal(1, TimeScale);
    }

    [Fact]
    public void Leaving_from_the_menu_ends_the_run_once_however_often_it_is_pressed()
    {
        run.Open<GameMenuUICtr>(UINameEnum.GameMenu, TaskMode.Day);

        // Two clicks share a frame and a third comes later, which covers both a double click and a
        // late one. GameOver must be counted once, and the menu stays open after sending it.
        run.ClickInOneFrame(GameMenuUICtr.BackButton, times: 2);
        run.Game.Click(GameMenuUICtr.BackButton);

        Assert.Equal(1, run.Count(EventNameEnum.GameOver));
        Assert.True(run.IsOpen(UINameEnum.GameMenu));
    }

    [Fact]
    public void The_settings_open_over_the_menu_and_closing_both_lets_the_run_go_on()
    {
        run.Open<GameMenuUICtr>(UINameEnum.GameMenu, TaskMode.Day);
        run.Game.Click(GameMenuUICtr.SettingButton);
        // The settings page is checked only after half a second, and the menu beneath it still
        // holds the time scale at 0.
        run.Wait(0.5);
        Assert.True(run.IsOpen(UINameEnum.Setting));
        Assert.Equal(0, TimeScale);

        run.Game.Tap(Key.Escape);
        Assert.False(run.IsOpen(UINameEnum.Setting));
        // The first Escape reaches only the top page. Closing the settings must not set the time
        // scale back to 1 while the menu is still open; the second Escape does that.
        Assert.Equal(0, TimeScale);
        run.Game.Tap(Key.Escape);

        Assert.False(run.IsOpen(UINameEnum.GameMenu));
        Assert.Equal(1, TimeScale);
        Assert.True(run.Listener.Enabled);
    }
}
