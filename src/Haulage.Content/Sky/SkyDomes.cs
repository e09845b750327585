using Haulage.Engine.Assets;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Sky;

/// <summary>
/// The two skies a run can have, sunny and rainy. Each dome brings the day's clock and the sun
/// it steers; the rainy one brings low dark cloud and the shower too. A day lasts twelve minutes
/// and starts some time in the morning or the afternoon, so a run of a few minutes now and then
/// drives into a sunset, or out of the night into a sunrise.
/// </summary>
public static class SkyDomes
{
    public const string SunnyName = "SkyDomeSunny";
    public const string RainyName = "SkyDomeRain";
    public const string SunName = "Sun";
    public const string RainName = "Rain";

    /// <summary>Seconds of game time in one day: half a minute an hour.</summary>
    public const float DayLength = 12 * 60;

    /// <summary>Hours a run may start at: dawn to mid-morning, and early to late afternoon.</summary>
    public static readonly IReadOnlyList<HourSpan> StartWindows = [new(5, 10), new(12, 16)];

    /// <summary>Fair weather's scattered puffs, and the closed grey deck of rain.</summary>
    const float SunnyClouds = 0.42f;
    const float RainClouds = 0.97f;
    const float RainOvercast = 0.9f;

    public static string SunnyAddress { get; } = ResourcesTool.PrefabAddress("SkyBox/SkyDomeSunny");
    public static string RainAddress { get; } = ResourcesTool.PrefabAddress("SkyBox/SkyDomeRain");

    public static void Register(AssetLoader assets)
    {
        assets.AddTemplate(SunnyAddress, Sunny);
        assets.AddTemplate(RainAddress, Rain);
    }

    public static GameObject Sunny() => Dome(SunnyName, SunnyClouds, overcast: 0);

    public static GameObject Rain()
    {
        var dome = Dome(RainyName, RainClouds, RainOvercast);
        var shower = new GameObject(RainName);
        shower.Transform.SetParent(dome.Transform, keepWorldPose: false);
        shower.AddComponent<RainShower>();
        return dome;
    }

    static GameObject Dome(string name, float clouds, float overcast)
    {
        var dome = new GameObject(name);
        var sun = new GameObject(SunName);
        sun.Transform.SetParent(dome.Transform, keepWorldPose: false);
        var light = sun.AddComponent<Light>();
        var clock = dome.AddComponent<SkyClock>();
        clock.DayLength = DayLength;
        clock.StartWindows = StartWindows;
        clock.Sun = light;
        clock.CloudCover = clouds;
        clock.Overcast = overcast;
        return dome;
    }
}
