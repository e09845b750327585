/*
 * Follows the prize wheel from press to payment: a free turn once per calendar day, later turns
 * for a video, and the prize paid when the wheel stops or when the page is closed or the game
 * quits before that. The tests turn the real page with the game's clock, read the slot back from
 * the wheel's angle and compare the coins with the table row of that slot. The last tests take the
 * spin's arithmetic alone: target angle, draw and easing.
 */
using Haulage.Content.Kit.Interface;
using Haulage.Dev.Headless;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Game.Tests.UI.Pages.Front.Main;

public sealed class LuckBoxPageTests : IDisposable
{
    /// <summary>
    /// Eight slots make 45 degrees each; the angle helper and the spin calculations below rest on
    /// this number.
    /// </summary>
    const int Slots = 8;

    readonly FrontPagesGame front = new();

    public void Dispose() => front.Dispose();

    LuckBoxUICtr OpenWheel() => front.Open<LuckBoxUICtr>(UINameEnum.LuckBox);

    string TurnLabel => front.Game.Find(LuckBoxUICtr.TurnButton).GetComponentInChildren<Text>()!.Content;

    /// <summary>
    /// Reads the mark's own active flag, looked up below the turn button.
    /// </summary>
    bool VideoMarkShows => Tool.FindGameObjectByName(LuckBoxUICtr.VideoMark, front.Game.Find(LuckBoxUICtr.TurnButton))!.ActiveSelf;

    /// <summary>
    /// The margin of 0.3 seconds lets the wheel pass its end, so the prize and the new label are in
    /// place when a test goes on.
    /// </summary>
    void LetItStop() => front.Wait(WheelSpin.Seconds + 0.3);

    /// <summary>The slot the wheel stands on, from its angle.</summary>
    static int SlotUnder(LuckBoxUICtr page) => (int)MathF.Round(page.Angle % WheelSpin.FullTurn / (WheelSpin.FullTurn / Slots)) % Slots;

    /// <summary>
    /// Coins for a slot. A turn lands on slots 0 to 6, whose rows hold coin amounts; the last slot
    /// shows the truck.
    /// </summary>
    static int Prize(int slot) => Numbers.Int(LuckBoxMessage.Count[slot]);

    [Fact]
    public void The_slots_show_the_table_and_the_first_turn_of_a_day_is_free()
    {
        OpenWheel();

        var slots = front.Game.Find(LuckBoxUICtr.Slots).Transform;
        Assert.Equal(["2000", "3000", "4000", "5000", "6000", "7000", "8000", DailyReward.TruckCount],
            Enumerable.Range(0, Slots).Select(k => Tool.FindGameObjectByName(DailyReward.CountName, slots.GetChild(k).GameObject)!.GetComponent<Text>()!.Content));
        Assert.Equal(LuckBoxUICtr.FreeLabel, TurnLabel);
        Assert.False(VideoMarkShows);
    }

    [Fact]
    public void A_free_turn_is_spent_before_the_wheel_moves_and_pays_its_slot_when_it_stops()
    {
        front.Coins = 100;
        var page = OpenWheel();

        front.Game.Click(LuckBoxUICtr.TurnButton);

        // Halfway state: the free turn is already used up while the coins are still 100. Spending
        // first means that leaving the page cannot win the free turn back.
        Assert.True(page.IsSpinning);
        Assert.False(LuckBoxUICtr.TurnIsFree());
        Assert.Equal(100, front.Coins);

        LetItStop();

        Assert.False(page.IsSpinning);
        Assert.Equal(100 + Prize(SlotUnder(page)), front.Coins);
        Assert.Equal(LuckBoxUICtr.VideoLabel, TurnLabel);
        Assert.True(VideoMarkShows);
    }

    [Fact]
    public void The_second_turn_of_the_day_asks_for_a_video_and_leaves_the_free_stamp()
    {
        var page = OpenWheel();
        front.Game.Click(LuckBoxUICtr.TurnButton);
        LetItStop();
        // Taken after the free turn, to be compared once the paid one is over. The clock has moved
        // on by then, so a paid turn that wrote a new stamp would show.
        var stamp = JsonToPrefabs.GetLuckBoxData().LastTurnTime;
        var coins = front.Coins;

        front.Game.Click(LuckBoxUICtr.TurnButton);
        // The press by itself starts nothing; the wheel moves once the video has been watched.
        Assert.False(page.IsSpinning);
        front.WatchVideo();
        LetItStop();

        Assert.Equal(coins + Prize(SlotUnder(page)), front.Coins);
        Assert.Equal(stamp, JsonToPrefabs.GetLuckBoxData().LastTurnTime);
    }

    // A wheel laid out the wrong way round would stop with one prize under the pointer and pay its mirror image.
    [Fact]
    public void The_prize_paid_is_the_one_that_stops_under_the_pointer()
    {
        OpenWheel();
        var pointer = ((RectTransform)front.Game.Find("luckbox_Pointer").Transform).ScreenCenter;
        var slots = front.Game.Find(LuckBoxUICtr.Slots).Transform;
        var landed = new List<int>();
        for (var turn = 0; turn < 5; turn++)
        {
            // Coins are compared turn by turn, so a wrong prize cannot be hidden by a later one.
            var coins = front.Coins;
            front.Game.Click(LuckBoxUICtr.TurnButton);
            // Turn 0 is the free one; the four after it each need a video.
            if (turn > 0)
                front.WatchVideo();
            LetItStop();

            // Finds the slot by its distance to the pointer on the screen, not from the page's
            // angle, so the check does not depend on the angle calculation it is meant to prove.
            var under = Enumerable.Range(0, Slots)
                .MinBy(k => System.Numerics.Vector2.Distance(((RectTransform)slots.GetChild(k)).ScreenCenter, pointer));
            Assert.Equal(Prize(under), front.Coins - coins);
            landed.Add(under);
        }
        // Slots 0 and 4 lie on the wheel's axis and read the same either way round.
        Assert.Contains(landed, k => k % (Slots / 2) != 0);
    }

    [Fact]
    public void Without_a_video_a_paid_turn_does_not_start()
    {
        // A stamp of now uses up today's free turn before the page opens.
        JsonToPrefabs.SetLuckBoxData(new LuckBoxData(JsonToPrefabs.DataTimeToTimestamp()));
        front.Ads.Answer = HouseAnswer.Refuse;
        var page = OpenWheel();

        front.Game.Click(LuckBoxUICtr.TurnButton);
        front.Wait(0.5);

        Assert.False(page.IsSpinning);
        Assert.Equal(0, front.Coins);
        Assert.Contains(SDKManager.NoVideoTip, front.Toasts());
    }

    [Fact]
    public void Presses_while_the_wheel_turns_neither_spin_again_nor_pay_again()
    {
        var page = OpenWheel();

        // Covers two cases: three presses within one frame, before the page could redraw, and one
        // more while the wheel is well under way.
        front.ClickInOneFrame(LuckBoxUICtr.TurnButton, 3);
        front.Wait(0.5);
        front.Game.Click(LuckBoxUICtr.TurnButton);
        Assert.Null(front.Ads.Showing);
        LetItStop();
        // Long enough for a rewarded video to have played to its end, so a late second payment
        // would be seen below.
        front.Wait(HouseVideo.RewardedSeconds + 3);

        Assert.Equal(Prize(SlotUnder(page)), front.Coins);
        Assert.Equal(1, front.Count("report pay_money"));
    }

    [Fact]
    public void Closing_while_it_turns_pays_the_turn_at_once_and_only_once()
    {
        var flows = front.FlowSteps();
        var page = OpenWheel();
        front.Game.Click(LuckBoxUICtr.TurnButton);
        front.Wait(0.5);

        front.Game.Click(LuckBoxUICtr.CloseButton);
        // Read right after the click, before any time passes; the wait then outlasts the rest of
        // the spin to show that its end does not pay a second time.
        var paid = front.Coins;
        front.Wait(WheelSpin.Seconds + 1);

        Assert.Equal(Prize(SlotUnder(page)), paid);
        Assert.Equal(paid, front.Coins);
        Assert.False(front.IsOpen(UINameEnum.LuckBox));
        // Closing the wheel moves the daily gifts on by one step.
        Assert.Equal([ProcessEnumName.DayGift], flows);
    }

    [Fact]
    public void Quitting_while_it_turns_pays_before_the_save_and_a_restart_offers_only_a_video_turn()
    {
        var page = OpenWheel();
        front.Game.Click(LuckBoxUICtr.TurnButton);
        front.Wait(0.5);

        // The prize has to be in the coins by the end of the next frame, because the save that
        // follows is all the restarted game gets to see.
        front.World.Quit();
        front.Game.Frames(1);
        var prize = Prize(SlotUnder(page));
        Assert.Equal(prize, front.Coins);
        Assert.True(front.Game.Store.SaveNow());

        // The restart works on a copy in a folder of its own; the Guid keeps runs at the same time
        // apart.
        var copy = Path.Combine(Path.GetTempPath(), "haulage-restart-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        File.Copy(Path.Combine(front.Game.SaveFolder, "progress.json"), Path.Combine(copy, "progress.json"));
        try
        {
            // Disposed on leaving the try block, so before the finally block deletes the folder it
            // saves to.
            using var restart = HeadlessGame.Start(saveFolder: copy);
            // Back an hour later, the same day.
            restart.Clock.Advance(TimeSpan.FromHours(1));
            // This game is started without the fixture, so the canvas and the ad object are built
            // by hand before the page opens.
            _ = Kit.Canvas(GameUICtr.CanvasName, 0);
            _ = new GameObject("AD").AddComponent<AdNative>();
            GameUICtr.Instance.OpenUI(UINameEnum.LuckBox);
            restart.Wait(TimeSpan.FromSeconds(0.5));

            Assert.Equal(prize, JsonToPrefabs.GetCoins());
            Assert.Equal(LuckBoxUICtr.VideoLabel, restart.Find(LuckBoxUICtr.TurnButton).GetComponentInChildren<Text>()!.Content);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    [Fact]
    public void The_free_turn_comes_back_the_next_calendar_day()
    {
        JsonToPrefabs.SetLuckBoxData(new LuckBoxData(JsonToPrefabs.DataTimeToTimestamp()));
        OpenWheel();
        Assert.Equal(LuckBoxUICtr.VideoLabel, TurnLabel);
        // The page is closed and opened again, so the label is worked out anew under the advanced
        // clock.
        front.Pages.CloseUI(UINameEnum.LuckBox);

        front.Game.Clock.Advance(TimeSpan.FromDays(1));
        OpenWheel();

        Assert.Equal(LuckBoxUICtr.FreeLabel, TurnLabel);
    }

    /// <summary>
    /// Full turns times 360 plus the slot times 45: 7 turns to slot 3 give 2520 + 135 = 2655.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 2655)]
    [InlineData(5, 0, 1800)]
    [InlineData(9, 6, 3510)]
    public void A_spin_ends_its_full_turns_plus_the_slot_angle(int turns, int index, int degrees) =>
        Assert.Equal(degrees, WheelSpin.Target(turns, index, Slots));

    [Fact]
    public void The_draw_never_lands_on_the_last_slot_and_reaches_every_other()
    {
        // Seeds 0 to 1999 make the draws the same on every run. Distinct values are compared, so a
        // missing slot or turn count fails as surely as one out of range.
        var draws = Enumerable.Range(0, 2000).Select(seed => WheelSpin.Draw(new Random(seed), Slots)).ToList();

        Assert.Equal([0, 1, 2, 3, 4, 5, 6], draws.Select(d => d.Index).Distinct().Order());
        Assert.Equal([5, 6, 7, 8, 9], draws.Select(d => d.Turns).Distinct().Order());
    }

    /// <summary>
    /// The first half follows (1 - sqrt(1 - 4t²)) / 2: at 0.25 this is (1 - 0.8660) / 2 = 0.0670.
    /// The second half mirrors it, so 0.75 gives 1 - 0.0670.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.0670)]
    [InlineData(0.5f, 0.5)]
    [InlineData(0.75f, 0.9330)]
    [InlineData(1, 1)]
    public void The_wheel_eases_in_and_out_along_a_circle(float t, double shape) =>
        Assert.Equal(shape, WheelSpin.CircularInOut(t), 3);
}
