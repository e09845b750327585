/*
 * Checks that a full-screen video stops game time, mutes the mixer and keeps input from the pages
 * under it, then undoes this when it closes. Each test builds its own AdGame, starts a video
 * through it, moves time on with Wait and reads the world's time, mixer and input directly. A wait
 * of HouseVideo.RewardedSeconds, added to the waits before it, carries a test past the end of the
 * video.
 */
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Audio;
using Haulage.Engine.Input;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;

namespace Haulage.Game.Tests.Platform.Ads;

public sealed class WhileAVideoShowsTests : IDisposable
{
    readonly AdGame ads = new();

    public void Dispose() => ads.Dispose();

    [Theory]
    [InlineData(true, 1f, 1f)]
    [InlineData(true, 0.5f, 0.7f)]
    [InlineData(false, 0f, 0.25f)]
    public void The_game_stands_still_and_silent_and_gets_its_time_and_sound_back(bool rewarded, float timeScale, float volume)
    {
        var mixer = AudioMixer.Of(ads.World);
        ads.World.Time.TimeScale = timeScale;
        mixer.MasterVolume = volume;

        if (rewarded)
            ads.AskForReward();
        else
            AdNative.PlayFullVideo();
        ads.Wait(1);
        // Counted only after the first second, so steps taken before the video came up do not
        // matter; the next second must add none.
        var steps = ads.World.Time.StepCount;
        ads.Wait(1);

        Assert.Equal(0, ads.World.Time.TimeScale);
        Assert.Equal(0, mixer.MasterVolume);
        Assert.Equal(steps, ads.World.Time.StepCount);

        ads.Wait(HouseVideo.RewardedSeconds);
        Assert.Null(ads.Showing);
        Assert.Equal(timeScale, ads.World.Time.TimeScale);
        Assert.Equal(volume, mixer.MasterVolume);
    }

    [Fact]
    public void What_the_game_sets_meanwhile_is_what_it_gets_back()
    {
        ads.AskForReward();
        ads.Wait(1);

        // Written while the video holds both at zero: the zeros must win on screen, yet these
        // values, not those from before the video, are due back.
        ads.World.Time.TimeScale = 0.5f;
        AudioMixer.Of(ads.World).MasterVolume = 0.3f;
        ads.Wait(1);
        Assert.Equal(0, ads.World.Time.TimeScale);
        Assert.Equal(0, AudioMixer.Of(ads.World).MasterVolume);

        ads.Wait(HouseVideo.RewardedSeconds);
        Assert.Equal(0.5f, ads.World.Time.TimeScale);
        Assert.Equal(0.3f, AudioMixer.Of(ads.World).MasterVolume);
    }

    [Fact]
    public void No_finger_or_key_reaches_the_pages_under_it()
    {
        var dialog = ads.Game.Find("WelcomeCounter").GetComponent<WelcomeCounter>()!;
        ads.AskForReward();
        ads.Wait(0.5);

        var covered = Assert.Throws<InvalidOperationException>(() => ads.Game.Click("wd_StartBtn"));
        Assert.Contains("Reel", covered.Message, StringComparison.Ordinal);
        ads.Game.Tap(Key.Enter);
        Assert.Equal(0, dialog.Clicks("wd_StartBtn"));

        ads.Wait(HouseVideo.RewardedSeconds);
        // Exactly one click now also shows that the Enter tapped under the video was swallowed,
        // not queued for later.
        ads.Game.Tap(Key.Enter);
        Assert.Equal(1, dialog.Clicks("wd_StartBtn"));
    }

    [Fact]
    public void A_control_held_when_the_video_comes_up_is_let_go()
    {
        var key = ads.Game.Find("wd_StartBtn").GetComponent<Haulage.Engine.Interface.KeyBinding>()!;
        // No KeyUp follows, so only the arrival of the video can release the key.
        ads.Game.KeyDown(Key.Enter);
        Assert.True(key.Held);

        ads.AskForReward();
        ads.Wait(0.5);

        Assert.False(key.Held);
        Assert.False(ads.World.Input.IsHeld(Key.Enter));
    }
}
