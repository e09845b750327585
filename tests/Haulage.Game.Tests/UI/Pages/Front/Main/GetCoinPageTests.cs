/*
 * Checks the page that trades a watched video for coins, reached directly or from the hub's top
 * bar. The house ads' answer decides the path: a finished video pays and is reported, a refused
 * one shows a toast and pays nothing. Coins are read through the fixture after the video has run.
 */
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Game.Tests.UI.Pages.Front.Main;

public sealed class GetCoinPageTests : IDisposable
{
    readonly FrontPagesGame front = new();

    public void Dispose() => front.Dispose();

    [Fact]
    public void Each_watched_video_adds_ten_thousand_coins_and_the_page_stays()
    {
        front.Coins = 250;
        front.Open<GetCoinUICtr>(UINameEnum.GetCoin);

        front.Game.Click(GetCoinUICtr.VideoButton);
        front.WatchVideo();
        // 250 + 10000; the second video brings it to 20250, so the reward has no limit of one per
        // opening.
        Assert.Equal(10250, front.Coins);
        front.Game.Click(GetCoinUICtr.VideoButton);
        front.WatchVideo();

        Assert.Equal(20250, front.Coins);
        Assert.Equal(2, front.Count("report " + GetCoinUICtr.VideoReport));
        Assert.True(front.IsOpen(UINameEnum.GetCoin));
    }

    [Fact]
    public void Without_a_video_there_are_no_coins()
    {
        // The answer is set before the click, since the request for a video goes out with it.
        front.Ads.Answer = HouseAnswer.Refuse;
        front.Open<GetCoinUICtr>(UINameEnum.GetCoin);

        front.Game.Click(GetCoinUICtr.VideoButton);
        front.Wait(0.5);

        Assert.Equal(0, front.Coins);
        Assert.Contains(SDKManager.NoVideoTip, front.Toasts());
        // The report belongs to a paid video, so a refused one must leave no trace of it.
        Assert.Equal(0, front.Count("report " + GetCoinUICtr.VideoReport));
    }

    [Fact]
    public void The_top_bar_coin_button_opens_it_and_its_close_shuts_it()
    {
        front.Open<MainUICtr>(UINameEnum.Main);

        front.Game.Click(MainTopBox.VideoCoinButton);
        front.Wait(0.5);
        Assert.True(front.IsOpen(UINameEnum.GetCoin));

        front.Game.Click(GetCoinUICtr.CloseButton);
        Assert.False(front.IsOpen(UINameEnum.GetCoin));
        Assert.True(front.IsOpen(UINameEnum.Main));
    }
}
