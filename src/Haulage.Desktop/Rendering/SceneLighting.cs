using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop.Rendering;

/// <summary>The light of one frame as the shaders take it: sun, sky fill, haze and the nearest lamps.</summary>
sealed class SceneLighting
{
    static readonly Vector3 NoSunDirection = Vector3.Normalize(new Vector3(0.3f, 1, 0.2f));

    /// <summary>Seconds after which the drift starts over, so the clock's float never loses precision.</summary>
    const double CloudDriftPeriod = 3600;

    readonly Vector4[] positions = new Vector4[Shaders.MaxLocalLights];
    readonly Vector4[] directions = new Vector4[Shaders.MaxLocalLights];
    readonly Vector4[] colors = new Vector4[Shaders.MaxLocalLights];
    readonly List<(float Distance, Light Light)> candidates = [];

    public Light? Sun { get; private set; }
    public Vector3 ToSun { get; private set; }
    public Vector3 SunColor { get; private set; }
    public Vector3 AmbientSky { get; private set; }
    public Vector3 AmbientGround { get; private set; }
    public Vector3 SkyTop { get; private set; }
    public Vector3 Horizon { get; private set; }
    public Vector3 SkyGround { get; private set; }
    public Vector3 FogColor { get; private set; }
    public float FogDensity { get; private set; }

    /// <summary>Only real fog veils the sky; clear-air haze leaves it alone.</summary>
    public float SkyFogDensity { get; private set; }
    public float SunDisc { get; private set; }
    public float CloudCover { get; private set; }
    public Vector3 HorizonGlow { get; private set; }
    public float HorizonGlowAmount { get; private set; }
    public float Stars { get; private set; }
    public float Wetness { get; private set; }

    /// <summary>How far the wind has carried the clouds, in metres, wrapped to one tile of the deck.</summary>
    public Vector2 CloudDrift { get; private set; }
    public int LocalCount { get; private set; }

    public ReadOnlySpan<Vector4> Positions => positions;
    public ReadOnlySpan<Vector4> Directions => directions;
    public ReadOnlySpan<Vector4> Colors => colors;

    public void Gather(World world, RenderSettings settings)
    {
        Sun = settings.FindSun(world);
        ToSun = Sun is null ? NoSunDirection : -Sun.Transform.Forward;
        SunColor = Sun is null ? Vector3.Zero : Linear.Rgb(Sun.Color, Sun.Intensity);
        AmbientSky = Linear.Rgb(settings.AmbientSky, settings.AmbientIntensity);
        AmbientGround = Linear.Rgb(settings.AmbientGround, settings.AmbientIntensity);
        SkyTop = Linear.Rgb(settings.SkyTop);
        Horizon = Linear.Rgb(settings.EffectiveHorizon);
        SkyGround = Linear.Rgb(settings.SkyGround);
        FogColor = Linear.Rgb(settings.EffectiveHorizon);
        FogDensity = settings.EffectiveFogDensity;
        SkyFogDensity = settings.Fog ? settings.FogDensity : 0;
        SunDisc = Sun is null ? 0 : settings.SunDiscSize;
        CloudCover = Math.Clamp(settings.CloudCover, 0, 1);
        HorizonGlow = Linear.Rgb(settings.HorizonGlow);
        HorizonGlowAmount = Math.Clamp(settings.HorizonGlowAmount, 0, 1);
        Stars = Math.Clamp(settings.StarVisibility, 0, 1);
        Wetness = Math.Clamp(settings.Wetness, 0, 1);
        var drift = settings.Wind * (float)(world.Time.UnscaledTime % CloudDriftPeriod);
        CloudDrift = new Vector2(drift.X % SkyPass.CloudTileMetres, drift.Y % SkyPass.CloudTileMetres);
    }

    /// <summary>Metres ahead of the eye whose light matters most: the road and the yard in front, not behind.</summary>
    public const float LampFocus = 20;

    /// <summary>Picks the lamps that can reach what this camera sees, those reaching nearest the focus first.</summary>
    public void ChooseLocalLights(World world, Vector3 focus, in Frustum frustum)
    {
        candidates.Clear();
        foreach (var light in world.Registry<Light>())
        {
            if (light.Kind == LightKind.Directional || light.Intensity <= 0)
                continue;
            var at = light.Transform.Position;
            // Nearest reach first: a long headlight beam counts before a short yard lamp a little
            // closer, so the truck's own beams keep their places among the few.
            if (frustum.Intersects(at, light.Range))
                candidates.Add((Vector3.Distance(at, focus) - light.Range, light));
        }
        candidates.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        LocalCount = Math.Min(candidates.Count, Shaders.MaxLocalLights);
        for (var i = 0; i < LocalCount; i++)
        {
            var light = candidates[i].Light;
            positions[i] = new Vector4(light.Transform.Position, light.Range);
            // A point light's cone covers every direction.
            var (outer, inner) = light.Kind == LightKind.Spot
                ? (MathF.Cos(light.SpotAngle * MathF.PI / 360), MathF.Cos(light.SpotAngle * 0.7f * MathF.PI / 360))
                : (-2f, -1f);
            directions[i] = new Vector4(light.Transform.Forward, outer);
            colors[i] = new Vector4(Linear.Rgb(light.Color, light.Intensity), inner);
        }
    }
}
