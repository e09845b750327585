using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>Plain land in high summer: big fields in long strips, grass headlands between them.</summary>
static partial class GroundBuilder
{
    // Plain land is drawn in a white matte, so these are the colours seen.
    static readonly Color Headland = Color.Html("#5E9A3A");
    static readonly Color CornDeep = Color.Html("#3F7F2E");
    static readonly Color Soy = Color.Html("#6FA23E");
    static readonly Color WheatRipe = Color.Html("#CFAF4A");
    static readonly Color BlackEarth = Color.Html("#4B4034");
    static readonly Color Sward = Color.Html("#4E7F35");
    static readonly Color Hillside = Color.Html("#5B8A3C");

    /// <summary>Metres of the strips the plain is farmed in (across the rows, along them), and of the grass between them.</summary>
    const float StripWide = 42, StripLong = 120, HeadlandWidth = 6;

    /// <summary>Rise per metre beyond which a slope is left as grass, not ploughed.</summary>
    const float FarmedSlope = 0.16f;

    /// <summary>
    /// Plain land: a quilt of long field strips (deep green corn, paler soy, ripe wheat and a few
    /// of black earth just turned) edged by grass headlands, rougher grass on the steep banks and
    /// a darker upland towards the edge of the map.
    /// </summary>
    static Color PlainTint(Vector3 p, MapPlan plan, float slope)
    {
        var cell = (int)MathF.Floor(p.X / 12) * 7919 + (int)MathF.Floor(p.Z / 12) * 104729;
        // Each band of strips is shifted along, as neighbouring farms' fields never line up.
        var band = (int)MathF.Floor(p.X / StripWide);
        var along = p.Z + band * 37.3f;
        var strip = (int)MathF.Floor(along / StripLong);
        var (inX, inZ) = (p.X - band * StripWide, along - strip * StripLong);
        var tone = Headland;
        if (inX > HeadlandWidth && inZ > HeadlandWidth && slope < FarmedSlope)
        {
            var pick = Math.Abs((band * 73856093) ^ (strip * 19349663) ^ plan.Seed) % 10;
            tone = pick switch
            {
                < 4 => CornDeep,
                < 6 => Soy,
                < 9 => WheatRipe,
                _ => BlackEarth,
            };
        }
        else if (slope >= FarmedSlope)
            tone = Sward;
        var rim = MathF.Max(MathF.Abs(p.X) - plan.HalfWidth + 140, MathF.Abs(p.Z) - plan.HalfDepth + 140);
        if (rim > 0)
            tone = tone.Lerp(Hillside, Math.Clamp(rim / 120, 0, 0.9f));
        return Palette.Vary(tone, cell, 0.05f);
    }
}
