/*
 * Checks the seven-day sign-in page: which day can be claimed, what it pays, the offer to double
 * coins for a video, and the restart after a full week. The state is one saved record, the last
 * signed day counted from 0 and the time of that signing; tests write it before opening the page
 * or move the game's clock. Results are read from the marks on the day cards, the coins and the
 * record. A claimed coin day leaves a dialog up, which a test answers or closes.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Game.Tests.UI.Pages.Front.Main;

public sealed class SignPageTests : IDisposable
{
    static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    readonly FrontPagesGame front = new();

    public void Dispose() => front.Dispose();

    SignUICtr OpenSign() => front.Open<SignUICtr>(UINameEnum.Sign);

    /// <summary>Signed the days up to <paramref name="lastDay"/> (0-based), the last one a day ago.</summary>
    void SignedUpTo(int lastDay) =>
        JsonToPrefabs.SetSignData(new SignData(lastDay, JsonToPrefabs.DataTimeToTimestamp() - (long)OneDay.TotalMilliseconds));

    /// <summary>
    /// Clicks on the card's own rectangle, because a day is known by its place in the box.
    /// </summary>
    void TapDay(int day) => front.ClickOn((RectTransform)front.Day(day).Transform);

    /// <summary>
    /// Looks below the card of that day and reads the mark's own active flag.
    /// </summary>
    bool Marked(int day, string child) => Tool.FindGameObjectByName(child, front.Day(day))!.ActiveSelf;

    /// <summary>
    /// Days carrying the today mark, as a list, so that a test can prove there is just one or none.
    /// </summary>
    int[] Claimable => [.. Enumerable.Range(0, 7).Where(d => Marked(d, SignUICtr.TodayName))];

    /// <summary>
    /// Days carrying the signed mark; a day may have neither this nor the today mark.
    /// </summary>
    int[] Signed => [.. Enumerable.Range(0, 7).Where(d => Marked(d, SignUICtr.SignedName))];

    /// <summary>
    /// Null while the image has no sprite.
    /// </summary>
    string? Picture(int day) => Tool.FindGameObjectByName(DailyReward.TypeName, front.Day(day))!.GetComponent<Image>()!.Sprite?.Name;

    /// <summary>
    /// Loads the sprite by the same kind of address and gives its name, so a picture is compared by
    /// name and not by instance.
    /// </summary>
    string? SpriteAt(string path) => front.World.Assets.LoadNow<Sprite>(Game.Foundation.Assets.ResourcesTool.SpriteAddress(path))?.Name;

    /// <summary>
    /// Turns down the offer to double that a coin claim puts up.
    /// </summary>
    void CloseDialog() => front.Game.Click(GameTipUICtr.CloseButton);

    [Fact]
    public void The_week_shows_its_days_and_rewards_in_table_order()
    {
        OpenSign();

        string[] titles = ["第一天", "第二天", "第三天", "第四天", "第五天", "第六天", "第七天"];
        Assert.Equal(titles, Enumerable.Range(0, 7).Select(d => Tool.FindGameObjectByName(SignUICtr.TitleName, front.Day(d))!.GetComponent<Text>()!.Content));
        Assert.Equal(["2000", "3000", "4000", "5000", "6000", "7000", DailyReward.TruckCount],
            Enumerable.Range(0, 7).Select(d => Tool.FindGameObjectByName(DailyReward.CountName, front.Day(d))!.GetComponent<Text>()!.Content));
        front.Wait(0.3);
        Assert.Equal(SpriteAt(SignUICtr.CoinPileSprite), Picture(0));
        // The seventh card, index 6, shows the truck of row 7; the two numbers do not count the
        // same thing.
        Assert.Equal(SpriteAt(DailyReward.TruckSprite(7)), Picture(6));
    }

    /// <summary>
    /// The limit belongs to the pile: 10000 is still a pile and 10001 the first heap.
    /// </summary>
    [Theory]
    [InlineData(2000, SignUICtr.CoinPileSprite)]
    [InlineData(10000, SignUICtr.CoinPileSprite)]
    [InlineData(10001, SignUICtr.CoinHeapSprite)]
    public void Big_coin_rewards_show_a_heap_and_smaller_ones_a_pile(int coins, string sprite) =>
        Assert.Equal(sprite, SignUICtr.CoinSprite(coins));

    [Fact]
    public void A_new_player_claims_day_one_at_once_and_nothing_else_that_day()
    {
        front.Coins = 100;
        OpenSign();
        Assert.Equal([0], Claimable);

        TapDay(0);
        front.Wait(0.3);

        // 100 + 2000 for the first day.
        Assert.Equal(2100, front.Coins);
        Assert.Equal([0], Signed);
        Assert.Empty(Claimable);
        Assert.Contains("获得金币2000", front.Toasts());
        Assert.Equal(0, JsonToPrefabs.GetSignData().LastSignIndex);

        CloseDialog();
        // Tries both ways to get more the same day: the next day too early, and the first day
        // again.
        TapDay(1);
        TapDay(0);
        Assert.Equal(2100, front.Coins);
        Assert.Equal(0, JsonToPrefabs.GetSignData().LastSignIndex);
    }

    [Fact]
    public void Enter_claims_the_day_that_can_be_claimed_and_no_other()
    {
        // Days 0 to 2 are signed and the last was a day ago, so day 3 is the one Enter has to
        // find.
        SignedUpTo(2);
        OpenSign();
        var coins = front.Coins;

        front.Game.Tap(Engine.Input.Key.Enter);
        front.Wait(0.2);

        Assert.Equal([0, 1, 2, 3], Signed);
        Assert.Equal(coins + int.Parse(Haulage.Game.Data.Tables.SignMessage.Count[3], System.Globalization.CultureInfo.InvariantCulture), front.Coins);
    }

    [Fact]
    public void The_next_calendar_day_offers_the_next_day()
    {
        OpenSign();
        TapDay(0);
        front.Pages.CloseUI(UINameEnum.Sign);

        // The same day again: the first claim shows as signed and nothing is on offer. This
        // separates a new day from a mere reopening.
        OpenSign();
        Assert.Equal([0], Signed);
        Assert.Empty(Claimable);
        front.Pages.CloseUI(UINameEnum.Sign);

        // A full day later the calendar date has changed, so index 1 follows index 0.
        front.Game.Clock.Advance(OneDay);
        OpenSign();
        Assert.Equal([1], Claimable);
    }

    [Fact]
    public void A_week_done_starts_again_on_a_later_day()
    {
        // Index 6 is the last day, signed a day ago, so merely opening the page starts the week
        // over.
        SignedUpTo(6);

        OpenSign();

        var record = JsonToPrefabs.GetSignData();
        // -1 means no day signed and 0 no time, which makes the first day claimable at once.
        Assert.Equal((-1, 0L), (record.LastSignIndex, record.LastSignTime));
        Assert.Empty(Signed);
        Assert.Equal([0], Claimable);
    }

    [Fact]
    public void A_week_done_today_stays_done_until_tomorrow()
    {
        // The same full week but stamped now: the restart must wait, or the first day could be
        // claimed on the day of the seventh.
        JsonToPrefabs.SetSignData(new SignData(6, JsonToPrefabs.DataTimeToTimestamp()));

        OpenSign();

        Assert.Equal(6, JsonToPrefabs.GetSignData().LastSignIndex);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Signed);
        Assert.Empty(Claimable);
    }

    [Fact]
    public void A_coin_day_offers_the_double_and_the_video_pays_it_once()
    {
        SignedUpTo(1);
        OpenSign();

        TapDay(2);
        Assert.True(front.Shows(GameTipUICtr.MessagePanel));
        Assert.Equal(SignUICtr.DoubleTitle, front.TextOf(GameTipUICtr.TitleText));
        Assert.Equal(SignUICtr.DoubleMessage, front.TextOf(GameTipUICtr.MessageText));
        // The plain 4000 is paid on the tap itself, before the player has answered the offer.
        Assert.Equal(4000, front.Coins);

        front.Game.Click(GameTipUICtr.ConfirmButton);
        // The dialog goes away on confirming, before the video is over, so it cannot be confirmed
        // twice.
        Assert.False(front.Shows(UINameEnum.GameTipUI));
        front.WatchVideo();

        // The video pays the day's 4000 once more, which makes 8000 in all. The tap after it finds
        // the day signed and adds nothing.
        Assert.Equal(8000, front.Coins);
        TapDay(2);
        Assert.Equal(8000, front.Coins);
    }

    [Fact]
    public void Without_a_video_the_double_is_not_paid()
    {
        front.Ads.Answer = HouseAnswer.Refuse;
        OpenSign();
        TapDay(0);

        front.Game.Click(GameTipUICtr.ConfirmButton);
        front.Wait(0.5);

        // The day's own 2000 stay paid; the refusal costs the extra coins and nothing more.
        Assert.Equal(2000, front.Coins);
        Assert.Contains(SDKManager.NoVideoTip, front.Toasts());
    }

    [Fact]
    public void The_seventh_day_gives_its_truck_without_the_double()
    {
        SignedUpTo(5);
        // A known amount, so the check below shows that a truck day pays no coins.
        front.Coins = 500;
        OpenSign();

        TapDay(6);
        front.Wait(0.3);

        // The reward makes truck row 7 owned and free to drive. No dialog follows, as there are no
        // coins to double.
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetCarData(7).CarStage);
        Assert.Equal(500, front.Coins);
        Assert.False(front.Shows(UINameEnum.GameTipUI));
        Assert.Contains(SignUICtr.TruckWord, front.Toasts());
    }

    [Fact]
    public void A_truck_reward_leaves_a_truck_away_on_its_job()
    {
        // The truck is already owned and out on a job before the seventh day is claimed. Writing
        // the idle stage over it would call it back from that job.
        var away = JsonToPrefabs.GetCarData(7);
        away.CarStage = OwnedStage.Away;
        JsonToPrefabs.SetCarData(7, away);
        SignedUpTo(5);
        OpenSign();

        TapDay(6);

        Assert.Equal(OwnedStage.Away, JsonToPrefabs.GetCarData(7).CarStage);
    }

    [Fact]
    public void Closing_moves_the_daily_gifts_on()
    {
        // Called before the click, so that the daily gifts are running when the page closes and
        // the step it leaves is noted.
        var flows = front.FlowSteps();
        OpenSign();

        front.Game.Click(SignUICtr.CloseButton);

        Assert.False(front.IsOpen(UINameEnum.Sign));
        Assert.Equal([ProcessEnumName.DayGift], flows);
    }
}
