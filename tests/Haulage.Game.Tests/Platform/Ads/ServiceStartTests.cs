/*
 * Checks how the advertising service starts with different account keys and platform answers, and
 * that the key stays out of the log. The key comes from an environment variable, so it must be set
 * before StartService.
 */
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;

namespace Haulage.Game.Tests.Platform.Ads;

public sealed class ServiceStartTests : IDisposable
{
    readonly AdGame ads = new();
    /// <summary>
    /// The variable belongs to the whole process, so its value is kept and put back in Dispose;
    /// restoring null removes it.
    /// </summary>
    readonly string? keyBefore = Environment.GetEnvironmentVariable(AdSettings.KeySetting);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(AdSettings.KeySetting, keyBefore);
        ads.Dispose();
    }

    /// <summary>
    /// A missing key still starts the service. An unaccepted key logs 1002, and a platform refusal
    /// with a good key logs 1001.
    /// </summary>
    [Theory]
    [InlineData(null, HouseAnswer.Play, "init success result= ok", true)]
    [InlineData("271828182845", HouseAnswer.Play, "init success result= ok", true)]
    [InlineData("sesame-opens", HouseAnswer.Play, "init error result=1002,msg=", false)]
    [InlineData("271828182845", HouseAnswer.Refuse, "init error result=1001,msg=", false)]
    public void The_service_starts_with_the_account_key_and_never_writes_it_down(string? key, HouseAnswer answer, string line, bool started)
    {
        Environment.SetEnvironmentVariable(AdSettings.KeySetting, key);
        ads.Platform.Answer = answer;

        var native = ads.StartService();
        ads.Game.Frames(1);
        ads.AskForReward();
        ads.Wait(HouseVideo.RewardedSeconds + 1);

        Assert.True(ads.Logs(line), string.Join('\n', ads.Logged));
        Assert.Equal(started, native.IsSDKInited);
        Assert.DoesNotContain(ads.Logged, l => l.Contains(AdNative.AppKey, StringComparison.Ordinal));
    }

    [Fact]
    public void A_service_that_never_answers_leaves_videos_still_asked_for()
    {
        ads.Platform.Answer = HouseAnswer.Silent;
        var native = ads.StartService();
        ads.Wait(2);
        Assert.False(native.IsSDKInited);

        // Only the platform's answer changes; the service stays unstarted, yet the request must
        // still play and pay.
        ads.Platform.Answer = HouseAnswer.Play;
        ads.AskForReward();
        ads.Wait(HouseVideo.RewardedSeconds + 1);

        Assert.Equal(1, ads.Rewards);
    }
}
