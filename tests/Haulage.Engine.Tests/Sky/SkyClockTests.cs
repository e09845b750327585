/*
 * Drives a sky clock through a shortened day, either by running whole frames or by calling Advance
 * directly, and records its sunrise and sunset events as text in a shared list. Each entry
 * includes the hour the clock showed while the event was raised, so the tests check order, count
 * and timing together. The last tests cover the random start hour and the light and sky settings
 * that the clock drives.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;

namespace Haulage.Engine.Tests.Sky;

public sealed class SkyClockTests : IDisposable
{
    /// <summary>A day of 240 seconds: ten seconds of game time an hour.</summary>
    const float DayLength = 240;
    const float SecondsPerHour = DayLength / 24;

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The hour is set before the handlers are attached, so moving to the start hour cannot add an
    /// entry to the list.
    /// </summary>
    SkyClock StartAt(float startHour)
    {
        var dome = new GameObject("Dome");
        var clock = dome.AddComponent<SkyClock>();
        clock.DayLength = DayLength;
        clock.SetHour(startHour);
        clock.Sunrise += () => heard.Add($"sunrise at {clock.Hour:0.##}");
        clock.Sunset += () => heard.Add($"sunset at {clock.Hour:0.##}");
        return clock;
    }

    void RunSeconds(float seconds)
    {
        // A fraction of a frame counts as a whole one, because the loop goes on while i is below
        // the quotient.
        for (var i = 0; i < seconds / Clock.FrameSeconds; i++)
            world.RunFrame();
    }

    [Fact]
    public void A_sunset_is_raised_once_as_the_clock_passes_it_frame_by_frame()
    {
        var clock = StartAt(17.5f);

        RunSeconds(SecondsPerHour);

        Assert.Equal(["sunset at 18"], heard);
        Assert.InRange(clock.Hour, 18.4f, 18.6f);
        RunSeconds(SecondsPerHour);
        Assert.Single(heard);
    }

    [Fact]
    public void Time_landing_exactly_on_sunrise_raises_it_once_and_not_again_on_the_next_frame()
    {
        var clock = StartAt(5);

        clock.Advance(SecondsPerHour);
        Assert.Equal(["sunrise at 6"], heard);
        // The clock stands exactly on 6; a crossing test that counted both ends of a step would
        // raise sunrise again here.
        clock.Advance(Clock.FrameSeconds);
        clock.Advance(0.5 * SecondsPerHour);
        Assert.Single(heard);
    }

    [Theory]
    [InlineData(16, 20, new[] { "sunset at 18" })]
    [InlineData(4, 20, new[] { "sunrise at 6", "sunset at 18" })]
    [InlineData(20, 32, new[] { "sunrise at 6" })]
    [InlineData(17, 17 + 48, new[] { "sunset at 18", "sunrise at 6", "sunset at 18", "sunrise at 6" })]
    [InlineData(7, 17, new string[0])]
    public void One_long_step_raises_every_crossing_in_order(float from, float to, string[] expected)
    {
        var clock = StartAt(from);

        // From 17 to 65 is 48 hours, or 480 seconds in a single step. Handlers must still read 18
        // and 6, so the clock has to stand at each crossing while its event is raised, and then
        // end at 65 % 24 = 17.
        clock.Advance((to - from) * SecondsPerHour);

        Assert.Equal(expected, heard);
        Assert.Equal(to % 24, clock.Hour, 3);
    }

    [Fact]
    public void Nothing_passes_while_the_time_scale_is_zero()
    {
        var clock = StartAt(17.9f);
        world.Time.TimeScale = 0;

        // At normal speed these ten hours would carry the clock from 17.9 well past sunset.
        RunSeconds(10 * SecondsPerHour);

        Assert.Empty(heard);
        Assert.Equal(17.9f, clock.Hour, 3);
        world.Time.TimeScale = 1;
        RunSeconds(SecondsPerHour);
        Assert.Equal(["sunset at 18"], heard);
    }

    [Fact]
    public void A_clock_with_start_windows_starts_inside_one_of_them()
    {
        HourSpan[] windows = [new(5, 10), new(12, 16)];
        var hours = Enumerable.Range(0, 200).Select(_ =>
        {
            var clock = world.Instantiate(Template.Build(() =>
            {
                var dome = new GameObject("Dome");
                // The windows are set inside the template, so each instance already has them when
                // it picks its start hour.
                dome.AddComponent<SkyClock>().StartWindows = windows;
                return dome;
            })).GetComponent<SkyClock>()!;
            return clock.Hour;
        }).ToList();

        Assert.All(hours, h => Assert.Contains(windows, w => h >= w.From && h < w.To));
        // An hour below 10 can only come from the first window and one from 12 up only from the
        // second, so a clock that kept to one window would fail.
        Assert.Contains(hours, h => h < 10);
        Assert.Contains(hours, h => h >= 12);
    }

    [Fact]
    public void The_clock_steers_the_sun_and_hands_it_to_the_scene()
    {
        var clock = StartAt(12);
        var sun = new GameObject("Sun").AddComponent<Light>();
        clock.Sun = sun;
        world.RunFrame();
        var settings = RenderSettings.Of(world);
        // Kept as a number now, because the same light is dimmed when the clock moves to 23.
        var noonIntensity = sun.Intensity;
        Assert.True(sun.Transform.Forward.Y < -0.5f, "the noon sun shines down from high up");

        clock.SetHour(23);
        world.RunFrame();

        Assert.Same(sun, settings.FindSun(world));
        Assert.True(sun.Intensity < noonIntensity / 3, "the night is lit by a faint moon");
        Assert.True(sun.Transform.Forward.Y < 0, "the moon shines down too");
        Assert.True(settings.StarVisibility > 0.5f);
        Assert.Equal(settings.SkyHorizon, settings.FogColor);
    }
}
