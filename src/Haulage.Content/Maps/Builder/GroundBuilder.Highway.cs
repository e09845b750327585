using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>Spring land of the south-east: young grass, tea terraces and clover.</summary>
static partial class GroundBuilder
{
    // Highway land is drawn in a white matte, so these are the colours seen.
    static readonly Color SpringGrass = Color.Html("#84C154");
    static readonly Color SpringLush = Color.Html("#66AE45");
    static readonly Color Clover = Color.Html("#A9D16A");
    static readonly Color TeaBush = Color.Html("#33702F");
    static readonly Color TeaPath = Color.Html("#B3B56A");
    static readonly Color HillWood = Color.Html("#4E8A3F");

    /// <summary>Rise per metre across a slope from which tea is planted, and beyond which the slope is left to wood.</summary>
    const float TeaSlope = 0.16f, WoodSlope = 0.45f;

    /// <summary>Metres of height each row of tea takes on a terrace, and the height below which the flat is grazed and mown.</summary>
    const float TeaRow = 1.6f, TeaAbove = 9;

    /// <summary>
    /// Fresh green in the flat with paler clover drifts and lusher hollows; on the slopes above
    /// the valley floor, rows of dark tea bushes along the contours with pale paths between them;
    /// the steepest faces wooded.
    /// </summary>
    static Color SpringTint(Vector3 p, MapPlan plan, float slope)
    {
        var cell = (int)MathF.Floor(p.X / 12) * 7919 + (int)MathF.Floor(p.Z / 12) * 104729;
        var clover = 0.5f + 0.5f * MathF.Sin(p.X * 0.027f + plan.Seed) * MathF.Cos(p.Z * 0.021f - plan.Seed);
        var lush = 0.5f + 0.5f * MathF.Sin(p.X * 0.0091f - p.Z * 0.0073f + plan.Seed * 2);
        var tone = SpringGrass.Lerp(Clover, clover * clover * 0.6f).Lerp(SpringLush, lush * lush * 0.5f);
        // Tea wants a slope that drains, high enough off the floor of the valley.
        var tea = Math.Clamp((p.Y - TeaAbove) / 4, 0, 1) * Math.Clamp((slope - TeaSlope) / 0.08f, 0, 1);
        if (tea > 0)
        {
            var row = (int)MathF.Floor(p.Y / TeaRow);
            tone = tone.Lerp((row & 1) == 0 ? TeaBush : TeaPath.Lerp(TeaBush, 0.5f), tea);
        }
        if (slope > WoodSlope)
            tone = tone.Lerp(HillWood, Math.Clamp((slope - WoodSlope) / 0.3f, 0, 0.9f));
        return Palette.Vary(tone, cell, 0.06f);
    }
}
