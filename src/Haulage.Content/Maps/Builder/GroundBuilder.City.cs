using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>Town land: pavements, paved courtyards, park lawns and gravel walks.</summary>
static partial class GroundBuilder
{
    // Town land is drawn in a white matte so these are the colours seen.
    static readonly Color Pavement = Color.Html("#CBC4B6");
    static readonly Color Flagstone = Color.Html("#B9B1A3");
    static readonly Color Courtyard = Color.Html("#BFB7A7");
    static readonly Color Lawn = Color.Html("#7DB356");
    static readonly Color LawnShade = Color.Html("#659F48");
    static readonly Color Walk = Color.Html("#D4C6A4");
    static readonly Color WorksYard = Color.Html("#A7A297");

    /// <summary>Metres of pavement beyond a street's asphalt, and how far past the last street the town's paving runs.</summary>
    const float PavementWidth = 9, TownEdge = 40;

    /// <summary>Metres between a park's edge and the walk round it, and half a walk's width.</summary>
    const float WalkInset = 9, HalfWalk = 2.5f;

    /// <summary>
    /// Town land: pavements along every street; in parks, lawns crossed by gravel walks and ringed by
    /// one; in the blocks, paved courtyards with patches of lawn, or the works' plain concrete yards; beyond the last streets the meadow.
    /// </summary>
    static Color CityTint(Vector3 p, MapPlan plan)
    {
        var cell = (int)MathF.Floor(p.X / 6) * 7919 + (int)MathF.Floor(p.Z / 6) * 104729;
        var at = new Vector2(p.X, p.Z);
        foreach (var park in plan.Scenery.OfType<ParkPiece>())
            if (Inside(at, park.Min, park.Max, 0))
            {
                var middle = (park.Min + park.Max) / 2;
                var walk = MathF.Abs(at.X - middle.X) < HalfWalk || MathF.Abs(at.Y - middle.Y) < HalfWalk
                    || (Inside(at, park.Min, park.Max, WalkInset - HalfWalk) && !Inside(at, park.Min, park.Max, WalkInset + HalfWalk));
                return Palette.Vary(walk ? Walk : Lawn.Lerp(LawnShade, 0.5f + 0.5f * MathF.Sin(p.X * 0.05f + p.Z * 0.03f)), cell, 0.05f);
            }
        var street = float.MaxValue;
        foreach (var road in plan.Roads)
            for (var i = 0; i + 1 < road.Points.Count; i++)
                street = MathF.Min(street, ToSegment(at, road.Points[i], road.Points[i + 1]) - road.HalfWidth);
        if (street < PavementWidth)
            return Palette.Vary((cell & 1) == 0 ? Pavement : Pavement.Lerp(Flagstone, 0.5f), cell, 0.03f);
        foreach (var block in plan.Scenery.OfType<CityBlockPiece>())
            if (Inside(at, block.Min, block.Max, 0))
            {
                if (block.District == District.Works)
                    return Palette.Vary(WorksYard, cell, 0.04f);
                var green = MathF.Sin(p.X * 0.045f + plan.Seed) * MathF.Sin(p.Z * 0.05f) > 0.25f;
                return Palette.Vary(green ? Lawn : Courtyard, cell, 0.05f);
            }
        if (street < TownEdge)
            return Palette.Vary(Courtyard.Lerp(Lawn, Math.Clamp((street - PavementWidth) / (TownEdge - PavementWidth), 0, 1)), cell, 0.05f);
        return Tint(p, plan);
    }

    static bool Inside(Vector2 at, Vector2 min, Vector2 max, float inset) =>
        at.X > min.X + inset && at.X < max.X - inset && at.Y > min.Y + inset && at.Y < max.Y - inset;

    static float ToSegment(Vector2 at, Vector3 a, Vector3 b)
    {
        var (from, to) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        var along = to - from;
        var t = Math.Clamp(Vector2.Dot(at - from, along) / MathF.Max(along.LengthSquared(), 1e-4f), 0, 1);
        return Vector2.Distance(at, from + along * t);
    }
}
