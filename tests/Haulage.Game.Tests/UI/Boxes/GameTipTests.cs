/*
 * Exercises the message dialog inside the menu page: its question form, its coins-short form and
 * the videos tied to them. xUnit builds a new instance for each test, so each one starts with a
 * fresh BoxesGame whose menu is already open and whose dialog is still hidden. A test fills the
 * dialog through initCompent, runs frames so that it shows, clicks by control name, then reads the
 * texts, coins or log. Coins and the answer of the house ads belong to that one game and go with
 * it on Dispose.
 */
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;

namespace Haulage.Game.Tests.UI.Boxes;

public sealed class GameTipTests : IDisposable
{
    readonly BoxesGame boxes = new();

    public GameTipTests() => boxes.OpenMenu();

    public void Dispose() => boxes.Dispose();

    [Fact]
    public void The_dialog_waits_hidden_in_its_page()
    {
        // The dialog exists but is inactive at this point, and Shows is false for such an object;
        // the log count proves that opening the page alone asks for no video.
        Assert.False(boxes.Shows("Box_GameTipUI"));
        Assert.Equal(0, boxes.Logs("播放插屏视频"));
    }

    [Fact]
    public void A_question_is_confirmed_by_its_action_and_the_dialog_stays_until_cancelled()
    {
        var first = 0;
        var second = 0;
        // Both calls come before any frame runs, so the second has to replace the text and the
        // action of the first: one click then gives (0, 1), not (1, 1).
        boxes.Tip.initCompent(1, "提示", "是否选择该车辆？", () => first++);
        boxes.Tip.initCompent(1, "提示", "是否雇佣该司机？", () => second++);
        boxes.Game.Frames(30);

        Assert.Equal("提示", boxes.TextOf(GameTipUICtr.TitleText));
        Assert.Equal("是否雇佣该司机？", boxes.TextOf(GameTipUICtr.MessageText));
        Assert.False(boxes.Shows(GameTipUICtr.CoinsShortPanel));

        boxes.Game.Click(GameTipUICtr.ConfirmButton);
        Assert.Equal((0, 1), (first, second));
        Assert.True(boxes.Shows(GameTipUICtr.MessagePanel));

        boxes.Game.Click(GameTipUICtr.CancelButton);
        Assert.False(boxes.Shows("Box_GameTipUI"));
    }

    [Fact]
    public void Confirming_a_message_without_an_action_does_nothing()
    {
        boxes.Tip.initCompent(1, "签到成功", "明天再来", null);
        boxes.Game.Frames(30);

        // With a null action the click must neither throw nor close the dialog.
        boxes.Game.Click(GameTipUICtr.ConfirmButton);

        Assert.True(boxes.Shows("Box_GameTipUI"));
    }

    [Fact]
    public void The_coins_short_panel_shows_its_own_offer_not_the_content()
    {
        // The question form is set first so that the message panel has something to be switched
        // off from when the type changes.
        boxes.Tip.initCompent(1, "提示", "是否选择该车辆？", null);
        boxes.Tip.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", null);
        boxes.Game.Frames(30);

        Assert.Equal("金币不足", boxes.TextOf(GameTipUICtr.TitleText));
        Assert.True(boxes.Shows(GameTipUICtr.VideoButton));
        Assert.False(boxes.Shows(GameTipUICtr.MessagePanel));

        boxes.Game.Click(GameTipUICtr.CloseButton);
        Assert.False(boxes.Shows("Box_GameTipUI"));
    }

    [Fact]
    public void A_watched_video_pays_ten_thousand_once_and_the_top_bar_shows_it_at_once()
    {
        boxes.Tip.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", null);
        boxes.Game.Frames(30);

        boxes.Game.Click(GameTipUICtr.VideoButton);
        // The extra three seconds let the video end and its reward arrive before the balance is
        // read.
        boxes.Wait(HouseVideo.RewardedSeconds + 3);

        Assert.Equal(GameTipUICtr.VideoCoins, boxes.Coins);
        Assert.Equal("10000", boxes.Readout(MainTopBox.CoinReadout).Content);
        Assert.True(boxes.Shows(GameTipUICtr.CoinsShortPanel));
        Assert.False(boxes.Shows("tip_box"));
    }

    [Theory]
    [InlineData(HouseAnswer.Refuse)]
    [InlineData(HouseAnswer.Play)]
    public void No_video_or_a_skipped_one_pays_nothing_and_says_so(HouseAnswer answer)
    {
        // Refuse means no video starts at all; Play starts one, which is skipped below after one
        // second. Both must end with the same toast and no coins.
        boxes.Ads.Answer = answer;
        boxes.Tip.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", null);
        boxes.Game.Frames(30);

        boxes.Game.Click(GameTipUICtr.VideoButton);
        if (answer == HouseAnswer.Play)
        {
            boxes.Wait(1);
            boxes.Game.Click(HouseVideo.SkipButton);
        }
        // The toast is up for a second.
        boxes.Wait(0.5);

        Assert.Equal(0, boxes.Coins);
        Assert.Equal(SDKManager.NoVideoTip, boxes.TextOf("tip_lab"));
        Assert.True(boxes.Shows(GameTipUICtr.CoinsShortPanel));
    }

    [Fact]
    public void Only_the_first_showing_on_a_page_asks_for_a_full_screen_video()
    {
        // Long enough after the service started that a full-screen video may play.
        boxes.Game.Clock.Advance(TimeSpan.FromSeconds(AdSettings.FullScreenGapSeconds));

        boxes.Tip.initCompent(1, "提示", "是否选择该车辆？", null);
        boxes.Game.Frames(2);
        Assert.Equal(HouseVideoKind.FullScreen, boxes.Ads.Showing?.Kind);
        boxes.Wait(HouseVideo.FullScreenSeconds + 1);
        Assert.Null(boxes.Ads.Showing);

        boxes.Game.Click(GameTipUICtr.CancelButton);
        // Twice the gap passes, so the time between videos can't be what stops a second one here.
        boxes.Game.Clock.Advance(TimeSpan.FromSeconds(AdSettings.FullScreenGapSeconds * 2));
        boxes.Tip.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", null);
        boxes.Game.Frames(2);

        Assert.Null(boxes.Ads.Showing);
        // Counting the log line shows that the second showing made no request, rather than one
        // that was turned down.
        Assert.Equal(1, boxes.Logs("播放插屏视频"));
    }
}
