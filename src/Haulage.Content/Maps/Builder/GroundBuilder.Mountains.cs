using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>Mountain land: terraces, grass and rock.</summary>
static partial class GroundBuilder
{
    // Mountain land is drawn in a white matte so these are the colours seen, rock grey included.
    static readonly Color Slope = Color.Html("#457A30");
    static readonly Color Gully = Color.Html("#36652A");
    static readonly Color Rock = Color.Html("#847F74");
    static readonly Color Scree = Color.Html("#9A9484");
    static readonly Color Terrace = Color.Html("#82A03C");
    static readonly Color TerraceRice = Color.Html("#A39A42");
    static readonly Color Bank = Color.Html("#3E6429");

    /// <summary>Rise per metre across a slope beyond which the mountains show bare rock, and below which they are terraced.</summary>
    const float RockSlope = 0.42f, TerraceSlope = 0.1f;

    /// <summary>Metres of height each terrace step takes, and the height above which no one farms.</summary>
    const float TerraceStep = 2.5f, TerraceTop = 38;

    /// <summary>
    /// Mountain land: terraced fields in steps of pale green and ripening yellow on the gentler
    /// slopes below the farmed height, grass elsewhere, and grey rock on the steep faces and the high tops.
    /// </summary>
    static Color MountainTint(Vector3 p, MapPlan plan, float slope)
    {
        var cell = (int)MathF.Floor(p.X / 12) * 7919 + (int)MathF.Floor(p.Z / 12) * 104729;
        var tone = Slope.Lerp(Gully, 0.5f + 0.5f * MathF.Sin(p.X * 0.013f - p.Z * 0.009f + plan.Seed));
        if (slope > TerraceSlope && slope < RockSlope && p.Y < TerraceTop)
        {
            var step = (int)MathF.Floor(p.Y / TerraceStep);
            // Each step a flat of crops edged by a darker bank below the next one up.
            tone = (step & 1) == 0 ? Bank : Terrace.Lerp(TerraceRice, 0.5f + 0.5f * MathF.Sin(step * 1.7f + plan.Seed));
        }
        var rocky = Math.Clamp((slope - RockSlope) / 0.35f, 0, 1) + Math.Clamp((p.Y - TerraceTop) / 20, 0, 1);
        if (rocky > 0)
            tone = tone.Lerp((cell & 1) == 0 ? Rock : Scree, Math.Clamp(rocky, 0, 0.95f));
        return Palette.Vary(tone, cell, 0.07f);
    }
}
