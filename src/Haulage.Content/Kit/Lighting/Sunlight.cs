using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Kit.Lighting;

/// <summary>The warm daylight the game's scenes and pictures stand in: one sun, made the scene's sun.</summary>
static class Sunlight
{
    static readonly Color Warm = Color.Html("#FFF1D8");

    /// <param name="angles">Where the sun stands, degrees: down from level, then round from north.</param>
    public static GameObject Add(World world, Vector3 angles, float intensity = 1.1f)
    {
        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.Color = Warm;
        light.Intensity = intensity;
        sun.Transform.EulerAngles = angles;
        RenderSettings.Of(world).Sun = light;
        return sun;
    }
}
