using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>The light and air of a scene: sky colours, the fill light from sky and ground, and the haze.</summary>
public sealed class RenderSettings
{
    /// <summary>The haze density a run sets when it turns fog on: exp(-0.005 x metres) of the view is left.</summary>
    public const float DefaultFogDensity = 0.005f;

    /// <summary>Haze everyone gets even with fog off, so the far clip melts into the sky.</summary>
    public const float ClearAirDensity = 0.0011f;

    /// <summary>Fill light on faces that look up at the sky.</summary>
    public Color AmbientSky { get; set; } = Color.Html("#A9C4E4");

    /// <summary>Fill light on faces that look down, bounced from the ground.</summary>
    public Color AmbientGround { get; set; } = Color.Html("#9C8A70");

    /// <summary>Strength of the fill light.</summary>
    public float AmbientIntensity { get; set; } = 0.75f;

    public bool Fog { get; set; }
    public float FogDensity { get; set; } = DefaultFogDensity;

    /// <summary>The colour that distance fades into; the sky's horizon takes it too, so the edge of the world never shows.</summary>
    public Color FogColor { get; set; } = Color.Html("#CFE0EE");

    /// <summary>Straight overhead.</summary>
    public Color SkyTop { get; set; } = Color.Html("#4F8FD6");

    /// <summary>At eye level; fog, when on, takes over here.</summary>
    public Color SkyHorizon { get; set; } = Color.Html("#CFE0EE");

    /// <summary>Below the horizon, where no ground was drawn.</summary>
    public Color SkyGround { get; set; } = Color.Html("#B9B6A8");

    /// <summary>The light the sky draws its sun disc for and the shadows come from; else the brightest directional light.</summary>
    public Light? Sun { get; set; }

    /// <summary>How much of the sky the clouds cover: 0 clear, 1 overcast.</summary>
    public float CloudCover { get; set; } = DefaultCloudCover;

    /// <summary>Fair weather: scattered puffs with plenty of blue between them.</summary>
    public const float DefaultCloudCover = 0.4f;

    /// <summary>Metres per second the clouds drift, east and north.</summary>
    public Vector2 Wind { get; set; } = new(8, 3);

    /// <summary>Size of the sun disc; 0 hides it (night, overcast).</summary>
    public float SunDiscSize { get; set; } = 1;

    /// <summary>Warm light low in the sky on the sun's side, at dawn and dusk.</summary>
    public Color HorizonGlow { get; set; } = Color.Html("#FF9650");

    /// <summary>How strongly <see cref="HorizonGlow"/> shows: 0 none (the day's default), 1 a full sunset.</summary>
    public float HorizonGlowAmount { get; set; }

    /// <summary>How bright the stars are: 0 hidden (day), 1 a clear night.</summary>
    public float StarVisibility { get; set; }

    /// <summary>How wet the ground is: 0 dry, 1 soaked, darker with a sheen of the sky on everything that faces up.</summary>
    public float Wetness { get; set; }

    /// <summary>The density the renderer uses this frame: the scene's fog when on, else a light clear-air haze.</summary>
    public float EffectiveFogDensity => Fog ? FogDensity : ClearAirDensity;

    public Color EffectiveHorizon => Fog ? FogColor : SkyHorizon;

    /// <summary>The world's settings, made with the defaults the first time they are asked for.</summary>
    public static RenderSettings Of(World world)
    {
        if (world.Service<RenderSettings>() is { } settings)
            return settings;
        settings = new RenderSettings();
        world.AddService(settings);
        return settings;
    }

    /// <summary>The sun to use: the chosen one if enabled, else the brightest enabled directional light.</summary>
    public Light? FindSun(World world)
    {
        if (Sun is { IsActiveAndEnabled: true, Kind: LightKind.Directional })
            return Sun;
        Light? best = null;
        foreach (var light in world.Registry<Light>())
            if (light.Kind == LightKind.Directional && (best is null || light.Intensity > best.Intensity))
                best = light;
        return best;
    }
}
