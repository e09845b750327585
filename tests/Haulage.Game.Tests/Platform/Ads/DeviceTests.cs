/*
 * Checks what the game passes to the device and platform: vibration shown as a shaking picture,
 * event reports, and banner requests. xUnit builds a new instance for each test, so each has its
 * own AdGame, which Dispose closes. The report test swaps in RecordingPlatform to see what crosses
 * the bridge.
 */
using Haulage.Engine.Graphics;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.Bridge;

namespace Haulage.Game.Tests.Platform.Ads;

public sealed class DeviceTests : IDisposable
{
    readonly AdGame ads = new();

    public void Dispose() => ads.Dispose();

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_vibration_shakes_the_picture_briefly_only_when_the_setting_is_on(int setting, bool shakes)
    {
        LocalStorage.Instance.Vibrate = setting;
        var shake = ScreenShake.Of(ads.World);

        SDKManager.Instance.Vibrate();
        // The shake is read as a non-zero picture offset, which needs frames to run after the
        // call.
        ads.Game.Frames(2);
        Assert.Equal(shakes, shake.Offset != System.Numerics.Vector2.Zero);

        ads.Wait(ScreenShake.Seconds);
        Assert.Equal(System.Numerics.Vector2.Zero, shake.Offset);
    }

    [Fact]
    public void Reports_from_anywhere_in_the_game_reach_the_platform_once_each()
    {
        var platform = new RecordingPlatform();
        // Replaces the bridge before the first report, or that report would go elsewhere and be
        // missed.
        PlatformBridge.Use(ads.World, platform);
        var parameters = new Dictionary<string, object> { ["Mode"] = "Day", ["Level"] = 3, ["CarType"] = "TruckMicro" };

        SDKManager.Instance.EventReporting("GameOutDay3", 0, parameters);
        // Changing coins sends pay_money by itself, which is why two direct calls yield three
        // tracked events.
        JsonToPrefabs.ChangeCoins(500);
        SDKManager.Instance.EventReporting("Loading");

        Assert.Equal(["GameOutDay3", "pay_money", "Loading"], platform.Tracked.Select(t => t.Name));
        Assert.Equal(3, platform.Tracked[0].Parameters!["Level"]);
        // A report sent without parameters arrives with an empty dictionary; null would fail here.
        Assert.Empty(platform.Tracked[2].Parameters!);
    }

    [Fact]
    public void A_banner_is_refused_on_a_desktop()
    {
        AdNative.ShowBannerAd();
        ads.Game.Frames(1);

        Assert.True(ads.Logs("ShowBannerAd ad show fail"));
    }

    /// <summary>
    /// Accepts the start, fails videos and banners at once, and keeps only tracked events, in
    /// order.
    /// </summary>
    sealed class RecordingPlatform : IPlatformBridge
    {
        public List<(string Name, IReadOnlyDictionary<string, object?>? Parameters)> Tracked { get; } = [];

        public void Init(object context, string apiKey, IInitReply reply) => reply.Ready();

        public void ShowVideo(int placement, IVideoReply reply) => reply.ShowFailed(1, "none");

        public void ShowBanner(int placement, IAdReply reply) => reply.ShowFailed(1, "none");

        public void Track(string eventName, IReadOnlyDictionary<string, object?>? parameters) => Tracked.Add((eventName, parameters));

        public void Vibrate()
        {
        }
    }
}
