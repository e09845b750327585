using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;

namespace Haulage.Engine.Sky;

/// <summary>
/// Turns an hour and a weather into the sun's pose and colour and the scene's sky, fill and haze
/// colours. By night the same light becomes the moon, low and cool, on the far side of the sky.
/// </summary>
static class SkyLighting
{
    /// <summary>Sun heights, in degrees, between which the daylight hands over to the moon.</summary>
    const float MoonRisesBelow = -4;
    const float MoonFullBelow = -10;

    /// <summary>A clear night's moonlight next to the midday sun's 1.15.</summary>
    const float MoonIntensity = 0.22f;
    const float MoonDiscSize = 0.8f;
    static readonly Color Moonlight = Color.Html("#9FB4E6");

    /// <summary>The lowest the light itself comes from: the sine of about two degrees.</summary>
    const float LowestLight = 0.035f;

    /// <summary>Clouds at least this dark hide the disc of the sun or the moon.</summary>
    const float OvercastHidesDisc = 0.5f;

    public static void Apply(RenderSettings settings, Light? light, SunPath path, float hour, float cloudCover, float overcast)
    {
        var toSun = path.ToSun(hour);
        var elevation = path.Elevation(hour);
        var look = SkyPalette.At(elevation).Overcast(overcast);
        var discShown = overcast < OvercastHidesDisc;

        settings.SkyTop = look.Top;
        settings.SkyHorizon = look.Horizon;
        settings.FogColor = look.Horizon;
        settings.SkyGround = look.Ground;
        settings.AmbientSky = look.AmbientSky;
        settings.AmbientGround = look.AmbientGround;
        settings.AmbientIntensity = look.AmbientIntensity;
        settings.HorizonGlow = look.Glow;
        settings.HorizonGlowAmount = look.GlowAmount;
        settings.StarVisibility = look.Stars;
        settings.CloudCover = cloudCover;

        if (light is null)
            return;
        var moon = elevation < MoonRisesBelow;
        if (moon)
        {
            var rise = Math.Clamp((MoonRisesBelow - elevation) / (MoonRisesBelow - MoonFullBelow), 0, 1);
            Point(light, -toSun);
            light.Color = Moonlight;
            light.Intensity = MoonIntensity * rise * (1 - overcast * 0.8f);
            settings.SunDiscSize = discShown ? MoonDiscSize * rise : 0;
        }
        else
        {
            // Just under the horizon the last light still grazes from it, never from below the ground.
            Point(light, Vector3.Normalize(toSun with { Y = MathF.Max(toSun.Y, LowestLight) }));
            light.Color = look.Sun;
            light.Intensity = look.SunIntensity;
            settings.SunDiscSize = discShown && elevation > MoonRisesBelow ? 1 : 0;
        }
    }

    static void Point(Light light, Vector3 toward) =>
        light.Transform.Rotation = Angles.LookRotation(-toward, Vector3.UnitY);
}
