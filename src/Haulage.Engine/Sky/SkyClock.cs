using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Sky;

/// <summary>
/// The time of day of a scene, and the sky and sunlight that go with it. The clock runs on game
/// time (it stands still while the time scale is 0), a whole day in <see cref="DayLength"/>
/// seconds, and raises <see cref="Sunrise"/> and <see cref="Sunset"/> once each time it passes
/// them, however the time falls into frames. Each frame it points <see cref="Sun"/> and paints the
/// world's <see cref="RenderSettings"/>.
/// </summary>
public sealed class SkyClock : Behaviour, ISkyTime
{
    double hours;

    /// <summary>Seconds of game time a whole day takes.</summary>
    public float DayLength { get; set; } = 600;

    /// <summary>The hour the clock starts at when <see cref="StartWindows"/> is empty.</summary>
    public float StartHour { get; set; } = 10;

    /// <summary>Stretches of the day to start in: at creation one is picked at random, then an hour within it.</summary>
    public IReadOnlyList<HourSpan> StartWindows { get; set; } = [];

    public SunPath Path { get; set; } = SunPath.Default;

    /// <summary>The light this clock steers: the sun by day, the moon by night.</summary>
    public Light? Sun { get; set; }

    /// <summary>How much of the sky the clouds cover: 0 clear, 1 a closed deck.</summary>
    public float CloudCover { get; set; } = RenderSettings.DefaultCloudCover;

    /// <summary>How dark the clouds are: 0 fair weather, 1 rain that hides sun, glow and stars.</summary>
    public float Overcast { get; set; }

    public event Action? Sunrise;
    public event Action? Sunset;

    /// <summary>The time of day in hours from midnight, 0 up to 24.</summary>
    public float Hour => (float)(hours % SunPath.HoursPerDay);

    /// <summary>Degrees of the sun above the horizon; negative at night.</summary>
    public float SunElevation => Path.Elevation(Hour);

    public bool IsDaylight => Hour is >= SunPath.SunriseHour and < SunPath.SunsetHour;

    /// <summary>Game hours that pass in one second of game time.</summary>
    public float HoursPerSecond => DayLength > 0 ? SunPath.HoursPerDay / DayLength : 0;

    /// <summary>Jumps to an hour of the day without raising anything (a new day, a picture).</summary>
    public void SetHour(float hour) =>
        hours = ((hour % SunPath.HoursPerDay) + SunPath.HoursPerDay) % SunPath.HoursPerDay;

    /// <summary>
    /// Lets some seconds of game time pass, raising each sunrise and sunset on the way in the order
    /// they come, with <see cref="Hour"/> standing at that moment while the handlers run.
    /// </summary>
    public void Advance(double seconds)
    {
        if (seconds <= 0)
            return;
        var end = hours + seconds * HoursPerSecond;
        while (true)
        {
            var rise = NextAfter(hours, SunPath.SunriseHour);
            var set = NextAfter(hours, SunPath.SunsetHour);
            var next = Math.Min(rise, set);
            if (next > end)
                break;
            hours = next;
            (next == rise ? Sunrise : Sunset)?.Invoke();
        }
        hours = end;
    }

    /// <summary>Points the light and paints the sky for the present hour and weather.</summary>
    public void Paint()
    {
        if (GameObject.World is { } world)
            SkyLighting.Apply(RenderSettings.Of(world), Sun, Path, Hour, CloudCover, Overcast);
    }

    /// <summary>The first moment after <paramref name="now"/> at which the clock shows that hour.</summary>
    static double NextAfter(double now, float hour) =>
        hour + SunPath.HoursPerDay * (Math.Floor((now - hour) / SunPath.HoursPerDay) + 1);

    protected internal override void OnCreate()
    {
        var random = GameObject.World?.Random ?? Random.Shared;
        SetHour(StartWindows.Count == 0 ? StartHour : StartWindows[random.Next(StartWindows.Count)].Pick(random));
    }

    protected internal override void OnEnabled()
    {
        GameObject.World?.Registry<SkyClock>().Add(this);
        if (GameObject.World is { } world && Sun is not null)
            RenderSettings.Of(world).Sun = Sun;
        Paint();
    }

    protected internal override void OnDisabled() => GameObject.World?.Registry<SkyClock>().Remove(this);

    protected internal override void OnFrame()
    {
        Advance(GameObject.World?.Time.DeltaTime ?? 0);
        Paint();
    }
}
