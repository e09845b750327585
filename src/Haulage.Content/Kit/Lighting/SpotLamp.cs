using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Kit.Lighting;

/// <summary>The beam of a lamp made in code: a cone along the object's forward axis that casts no shadow.</summary>
static class SpotLamp
{
    /// <param name="intensity">The light at the lamp itself; it falls off to nothing by <paramref name="range"/> metres.</param>
    /// <param name="cone">Full opening of the cone, degrees.</param>
    public static Light Fit(GameObject at, Color color, float intensity, float range, float cone)
    {
        var light = at.AddComponent<Light>();
        light.Kind = LightKind.Spot;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        light.SpotAngle = cone;
        light.Shadows = false;
        return light;
    }
}
