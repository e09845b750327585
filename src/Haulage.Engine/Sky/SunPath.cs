using System.Numerics;

namespace Haulage.Engine.Sky;

/// <summary>
/// Where the sun stands at each hour: it rises due east at six, stands highest in the south at
/// noon, sets due west at six in the evening and is as far below the horizon at midnight. The
/// moon keeps to the opposite side of the sky.
/// </summary>
public readonly record struct SunPath(float NoonElevation, float Heading)
{
    public const float SunriseHour = 6;
    public const float SunsetHour = 18;
    public const float HoursPerDay = 24;

    /// <summary>A high summer sun, with east turned to the given compass heading in degrees.</summary>
    public static SunPath Default { get; } = new(NoonElevation: 62, Heading: 0);

    /// <summary>A unit vector from the ground towards the sun at that hour.</summary>
    public Vector3 ToSun(float hour)
    {
        // The day's angle: 0 at sunrise, a quarter turn at noon, half a turn at sunset.
        var day = (hour - SunriseHour) / HoursPerDay * MathF.Tau;
        var tilt = NoonElevation * MathF.PI / 180;
        var east = Vector3.UnitX;
        var noon = new Vector3(0, MathF.Sin(tilt), -MathF.Cos(tilt));
        var direction = east * MathF.Cos(day) + noon * MathF.Sin(day);
        return Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading * MathF.PI / 180));
    }

    /// <summary>Degrees of the sun above the horizon at that hour; negative at night.</summary>
    public float Elevation(float hour) => MathF.Asin(Math.Clamp(ToSun(hour).Y, -1, 1)) * 180 / MathF.PI;
}
