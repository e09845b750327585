using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>Summer forest land: shaded floor, ferns, earthy banks, sunlit glades and lake shores.</summary>
static partial class GroundBuilder
{
    // Forest land is drawn in a white matte so these are the colours seen.
    static readonly Color Shade = Color.Html("#2E5722");
    static readonly Color Moss = Color.Html("#3B6A28");
    static readonly Color Fern = Color.Html("#587F2E");
    static readonly Color FernPale = Color.Html("#6C9236");
    static readonly Color Understorey = Color.Html("#25481C");
    static readonly Color Glade = Color.Html("#86B04A");
    static readonly Color Earth = Color.Html("#7B6141");
    static readonly Color EarthDark = Color.Html("#5F4A32");
    static readonly Color Shore = Color.Html("#A48E62");
    static readonly Color Silt = Color.Html("#4E5A3C");

    /// <summary>Rise per metre from which a forest slope shows bare earth, and from which it is all earth.</summary>
    const float BankSlope = 0.2f, BareSlope = 0.45f;

    /// <summary>Metres above a lake's water that its shore of sand and mud reaches.</summary>
    const float ShoreHeight = 0.9f;

    /// <summary>
    /// Forest land: a floor of deep shaded greens broken by drifts of paler fern, darker still under the stands, brown earth on
    /// the steep banks, sunlit grass in the glades, and sand and mud round the lakes.
    /// </summary>
    static Color ForestTint(Vector3 p, MapPlan plan, float slope)
    {
        var cell = (int)MathF.Floor(p.X / 12) * 7919 + (int)MathF.Floor(p.Z / 12) * 104729;
        var tone = Shade.Lerp(Moss, 0.5f + 0.5f * MathF.Sin(p.X * 0.017f + plan.Seed) * MathF.Cos(p.Z * 0.013f - plan.Seed));
        // Drifts of fern where light comes through, in two sizes.
        var fern = MathF.Max(0, MathF.Sin(p.X * 0.031f - p.Z * 0.024f + plan.Seed * 3) * MathF.Sin(p.X * 0.011f + p.Z * 0.019f));
        tone = tone.Lerp((cell & 2) == 0 ? Fern : FernPale, Math.Clamp(fern * 1.4f, 0, 0.8f));
        // The floor of a stand lies in the shade of its trees.
        foreach (var stand in plan.Scenery.OfType<StandPiece>())
        {
            var d = Vector2.Distance(new Vector2(p.X, p.Z), stand.At) / stand.Radius;
            if (d < 1.1f)
                tone = tone.Lerp(Understorey, Math.Clamp((1.1f - d) * 2, 0, 0.7f));
        }
        foreach (var glade in plan.Scenery.OfType<ClearingPiece>())
        {
            var d = Vector2.Distance(new Vector2(p.X, p.Z), glade.At) / glade.Radius;
            if (d < 1.2f)
                tone = tone.Lerp(Glade, Math.Clamp((1.2f - d) * 2.5f, 0, 0.85f));
        }
        var bank = Math.Clamp((slope - BankSlope) / (BareSlope - BankSlope), 0, 1);
        if (bank > 0)
            tone = tone.Lerp((cell & 1) == 0 ? Earth : EarthDark, bank * 0.9f);
        foreach (var lake in plan.Scenery.OfType<LakePiece>())
            if (lake.Reach(p.X, p.Z) < 1 && p.Y < lake.Level + ShoreHeight)
                tone = p.Y < lake.Level - 0.4f ? Silt : Shore;
        return Palette.Vary(tone, cell, 0.07f);
    }
}
