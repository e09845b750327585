/*
 * Loads the sky domes into a headless game through the same kind of prefab address the game uses,
 * then checks the clock, sun, rain and render settings they bring. One test moves the clock over
 * sunset while the dome follows a truck. The last needs no dome: it samples start hours and run
 * lengths to check how often a run sees the light change.
 */
using Haulage.Content.Sky;
using Haulage.Dev.Headless;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Cameras;

namespace Haulage.Content.Tests.Sky;

/// <summary>The two sky domes load by the addresses the run asks for, and carry its day.</summary>
public sealed class SkyDomeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no dome or render setting
    /// carries over.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.Start();

    public void Dispose() => game.Dispose();

    GameObject Load(string weather)
    {
        var load = game.World.Assets.Instantiate(ResourcesTool.PrefabAddress("SkyBox/SkyDome" + weather));
        // The load is a task that is polled between frames, so the game keeps running while it
        // completes.
        while (!load.IsCompleted)
            game.Frames(1);
        return load.Result ?? throw new InvalidOperationException($"No sky dome for {weather}.");
    }

    [Theory]
    [InlineData("Sunny", false)]
    [InlineData("Rain", true)]
    public void Each_dome_brings_its_clock_its_sun_and_its_weather(string weather, bool rains)
    {
        var dome = Load(weather);
        game.Frames(2);

        var clock = dome.GetComponent<SkyClock>()!;
        var settings = RenderSettings.Of(game.World);
        Assert.Equal(SkyDomes.DayLength, clock.DayLength);
        // The clock has been running for two frames by now, so it may stand slightly past the end
        // of its start window.
        Assert.Contains(SkyDomes.StartWindows, w => clock.Hour >= w.From && clock.Hour < w.To + 0.01f);
        Assert.NotNull(clock.Sun);
        Assert.Same(clock.Sun, settings.FindSun(game.World));
        Assert.Equal(rains, dome.GetComponentInChildren<RainShower>() is not null);
        Assert.Equal(rains, settings.Fog);
        Assert.Equal(rains, settings.CloudCover > 0.9f);
    }

    [Fact]
    public void A_dome_that_follows_the_truck_raises_sunset_once_as_the_day_runs_out()
    {
        var dome = Load("Sunny");
        var truck = new GameObject("Body");
        truck.Transform.Position = new(40, 2, 300);
        dome.AddComponent<SkyBoxManager>().SetFollowTarget(truck);
        var clock = dome.GetComponent<SkyClock>()!;
        clock.SetHour(17.9f);
        var sunsets = 0;
        clock.Sunset += () => sunsets++;

        // DayLength / 24 seconds make one hour on the clock, so half of that takes it from 17.9 to
        // about 18.4, across sunset.
        game.Wait(TimeSpan.FromSeconds(SkyDomes.DayLength / 24 * 0.5));

        Assert.Equal(1, sunsets);
        Assert.False(clock.IsDaylight);
        Assert.Equal(truck.Transform.Position, dome.Transform.Position);
    }

    [Fact]
    public void About_half_of_all_runs_of_two_to_four_minutes_see_the_sun_rise_or_set()
    {
        // The fixed seed draws the same runs each time, so the result does not vary.
        var random = new Random(7);
        const int runs = 4000;
        var changes = 0;
        for (var i = 0; i < runs; i++)
        {
            var start = SkyDomes.StartWindows[random.Next(SkyDomes.StartWindows.Count)].Pick(random);
            var minutes = 2 + 2 * random.NextDouble();
            // Seconds of play as a share of DayLength, times 24, give the hours that pass on the
            // clock.
            var end = start + minutes * 60 / SkyDomes.DayLength * 24;
            if (start < SunPath.SunriseHour || end >= SunPath.SunsetHour)
                changes++;
        }
        Assert.InRange(changes / (double)runs, 0.3, 0.7);
    }
}
