using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>Snow land: the colours of snow in sun and shade, and of the earth and rock it leaves bare.</summary>
static partial class GroundBuilder
{
    // Snow land is drawn in a white matte so these are the colours seen. Any snowy land may use them.
    static readonly Color SnowLit = Color.Html("#DCE5EF");
    static readonly Color SnowDrift = Color.Html("#EEF3F8");
    static readonly Color SnowShade = Color.Html("#B6C9DF");
    static readonly Color SnowUnderTrees = Color.Html("#9CAEC2");
    static readonly Color BareEarth = Color.Html("#7A5C45");
    static readonly Color BareRock = Color.Html("#8B8985");

    /// <summary>Rise per metre beyond which snow slides off a bank, and over which it is gone entirely.</summary>
    const float SnowSlipSlope = 0.3f, SnowGoneRise = 0.35f;

    /// <summary>How much darker the snow lies in a stand's shade at its middle, where the trees stand closest.</summary>
    const float StandShade = 0.75f;

    /// <summary>
    /// Snow land: bright, blue-white where it drifts in wide swells, bluer in the hollows and in the
    /// shade of the stands of trees, with brown earth and grey rock showing on the steep banks.
    /// </summary>
    static Color SnowTint(Vector3 p, MapPlan plan, float slope)
    {
        var cell = (int)MathF.Floor(p.X / 12) * 7919 + (int)MathF.Floor(p.Z / 12) * 104729;
        var drift = 0.5f + 0.5f * MathF.Sin(p.X * 0.019f + plan.Seed) * MathF.Cos(p.Z * 0.023f - plan.Seed);
        var shade = 0.5f + 0.5f * MathF.Sin(p.X * 0.007f - p.Z * 0.009f + plan.Seed * 3);
        var tone = SnowLit.Lerp(SnowDrift, drift * drift).Lerp(SnowShade, shade * shade * 0.8f);
        var stand = 0f;
        foreach (var piece in plan.Scenery)
            if (piece is SnowWoodsPiece woods)
                stand = MathF.Max(stand, 1 - Vector2.Distance(new Vector2(p.X, p.Z), woods.At) / woods.Radius);
        if (stand > 0)
            tone = tone.Lerp(SnowUnderTrees, MathF.Sqrt(stand) * StandShade);
        var rim = MathF.Max(MathF.Abs(p.X) - plan.HalfWidth + 140, MathF.Abs(p.Z) - plan.HalfDepth + 140);
        if (rim > 0)
            tone = tone.Lerp(SnowShade, Math.Clamp(rim / 200, 0, 0.6f));
        var bare = Math.Clamp((slope - SnowSlipSlope) / SnowGoneRise, 0, 1);
        if (bare > 0)
            tone = tone.Lerp((cell & 3) == 0 ? BareRock : BareEarth.Lerp(BareRock, (cell >> 2 & 3) / 6f), bare);
        return Palette.Vary(tone, cell, 0.035f);
    }
}
