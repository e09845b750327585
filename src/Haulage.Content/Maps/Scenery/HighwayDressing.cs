using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// A road dressed as a highway: a hard shoulder on each side behind a solid white line, broken
/// where a station's slip road leaves it; steel crash barriers on posts along both verges, open
/// wherever another road, a junction or a yard meets it; and a white stake with a green cap
/// every hundred metres on the right.
/// </summary>
public sealed record HighwayPiece(string Road, float Shoulder) : ScenePiece;

static class HighwayDressing
{
    const float LineWidth = 0.2f, Dash = 6, Gap = 6;

    /// <summary>Lift of the shoulder's paler surface: over the asphalt, under the paint.</summary>
    const float ShoulderLift = 0.06f;

    /// <summary>Metres from the asphalt's edge to the barrier's face, between its posts, and the rail's height.</summary>
    const float BarrierSetback = 0.8f, PostSpacing = 4, RailBottom = 0.5f, RailTop = 0.82f;

    /// <summary>Metres kept clear of a junction's stop line, a yard and another road's edge: the barrier stops short of them.</summary>
    const float OpenNearJunction = JunctionLayout.StopLine + 6, OpenNearYard = 6, OpenNearRoad = 4;

    const float StakeSpacing = 100;

    static readonly Color ShoulderTone = Color.Html("#5C606A");
    static readonly Color Galvanised = Color.Html("#C9CED3");
    static readonly Color PostGrey = Color.Html("#8E959E");
    static readonly Color StakeGreen = Color.Html("#1E7A4C");

    public static void Build(MapLayout layout, Transform parent, HighwayPiece piece)
    {
        var road = layout.Plan.Roads.FindIndex(r => r.Name == piece.Road);
        var path = layout.Paths[road];
        var w = layout.Plan.Roads[road].HalfWidth;
        var surface = new MeshBuilder();
        var paint = new MeshBuilder();
        var steel = new MeshBuilder();
        var stakes = new MeshBuilder();
        var line = w - piece.Shoulder;
        foreach (var (from, to) in RoadBuilder.OpenStretches(layout, road))
            foreach (var side in new[] { -1, 1 })
            {
                var (inner, outer) = side > 0 ? (line, w) : (-w, -line);
                Strips.Band(surface, path, from, to, inner, outer, ShoulderLift, ShoulderTone);
                for (var s = from; s < to; s += Dash + Gap)
                {
                    var end = MathF.Min(s + Dash, to);
                    var (a, b) = side > 0 ? (line - LineWidth, line) : (-line, -line + LineWidth);
                    Strips.Band(paint, path, s, end, a, b, Strips.PaintLift, Palette.Colors.RoadWhite);
                    // Solid but where a slip road leaves for a yard.
                    var gapEnd = MathF.Min(end + Gap, to);
                    if (!NearYard(layout, path, (end + gapEnd) / 2, side * (w + 2)))
                        Strips.Band(paint, path, end, gapEnd, a, b, Strips.PaintLift, Palette.Colors.RoadWhite);
                }
            }
        foreach (var side in new[] { -1, 1 })
        {
            var across = side * (w + BarrierSetback);
            bool Open(float s) => IsOpen(layout, road, path, s, across);
            for (var s = 0f; s + PostSpacing <= path.Length; s += PostSpacing)
            {
                if (Open(s) || Open(s + PostSpacing))
                    continue;
                var (p, q) = (path.PointAt(s) + path.RightAt(s) * across, path.PointAt(s + PostSpacing) + path.RightAt(s + PostSpacing) * across);
                steel.Append(Post(p, path.TangentAt(s)));
                // The beam faces the road: its face lies on the road's side of the posts.
                var toRoad = -path.RightAt(s) * side * 0.12f;
                steel.Append(Rail(p + toRoad, q + toRoad));
                if (Open(s + 2 * PostSpacing))
                    steel.Append(Post(q, path.TangentAt(s + PostSpacing)));
            }
        }
        for (var s = StakeSpacing; s < path.Length; s += StakeSpacing)
        {
            var at = path.PointAt(s) + path.RightAt(s) * (w + BarrierSetback + 0.9f);
            if (!IsOpen(layout, road, path, s, w + BarrierSetback + 0.9f))
                stakes.Append(Shapes.Box(new Vector3(0.16f, 1.1f, 0.1f)).Translate(0, 0.55f, 0).Tint(Palette.Colors.Cream)
                    .Append(Shapes.Box(new Vector3(0.17f, 0.25f, 0.11f)).Translate(0, 0.98f, 0).Tint(StakeGreen))
                    .Rotate(0, path.HeadingAt(s), 0).Translate(at));
        }
        Verges(layout, parent, path, w);
        var node = new ModelNode("Highway");
        node.Child("Shoulders").Add(Palette.Asphalt, surface);
        var lines = node.Child("Shoulder Lines");
        lines.CastShadows = false;
        lines.Add(Palette.RoadPaint, paint);
        node.Child("Crash Barriers").Add(Palette.Steel, steel);
        node.Child("Stakes").Add(Palette.Plastic, stakes);
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Metres between plantings along each verge, and the band beyond the barrier they stand in.</summary>
    const float PlantSpacing = 15, PlantFrom = 6, PlantDepth = 6;

    /// <summary>
    /// The green belt beyond the barriers: fruit trees in blossom, shade trees and clumps of
    /// scrub at uneven spacing, so the way is framed without the country road's rows of poplars.
    /// </summary>
    static void Verges(MapLayout layout, Transform parent, RoadPath path, float w)
    {
        var random = new MapDice(layout.Plan.Seed * 13 + 5);
        foreach (var side in new[] { -1, 1 })
            for (var s = PlantSpacing * random.NextSingle(); s < path.Length; s += PlantSpacing * (0.7f + 0.6f * random.NextSingle()))
            {
                var p = path.PointAt(s) + path.RightAt(s) * (side * (w + PlantFrom + PlantDepth * random.NextSingle()));
                var at = new Vector2(p.X, p.Z);
                if (!Clearance.IsClear(layout, p.X, p.Z, PlantFrom - 1))
                    continue;
                var pick = random.Next(20);
                if (pick < 9)
                    SceneryBuilder.Put(layout, parent, Blossom.TreeOf(random.Next(100)), at, random.NextSingle() * 360, new Vector3(0.5f, 3, 0.5f), 0.9f + random.NextSingle() * 0.4f);
                else if (pick < 14)
                    SceneryBuilder.Tree(layout, parent, Plants.TreeOf(random.Next(1000)), at, random);
                else
                    for (var i = 0; i < 3; i++)
                        SceneryBuilder.Put(layout, parent, Plants.BushOf(random.Next(100)), at + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 5, random.NextSingle() * 360, null, 1 + random.NextSingle() * 0.6f);
            }
    }

    /// <summary>Whether the barrier must stay open at a place: near a junction, a yard, or another road.</summary>
    static bool IsOpen(MapLayout layout, int road, RoadPath path, float s, float across)
    {
        var p = path.PointAt(s) + path.RightAt(s) * across;
        if (layout.JunctionNear(p, OpenNearJunction) is not null)
            return true;
        if (layout.Yards.Any(y => y.DistanceTo(p.X, p.Z) < OpenNearYard))
            return true;
        for (var r = 0; r < layout.Paths.Count; r++)
            if (r != road && layout.Paths[r].Project(p.X, p.Z).Distance < layout.Plan.Roads[r].HalfWidth + OpenNearRoad)
                return true;
        return false;
    }

    static bool NearYard(MapLayout layout, RoadPath path, float s, float across)
    {
        var p = path.PointAt(s) + path.RightAt(s) * across;
        return layout.Yards.Any(y => y.DistanceTo(p.X, p.Z) < 3);
    }

    static MeshBuilder Post(Vector3 foot, Vector3 along) =>
        Shapes.Box(new Vector3(0.14f, RailTop + 0.12f, 0.14f)).Translate(0, (RailTop + 0.12f) / 2 - 0.1f, 0)
            .Rotate(0, MathF.Atan2(along.X, along.Z) * 180 / MathF.PI, 0).Translate(foot).Tint(PostGrey);

    /// <summary>A length of W-beam between two posts: a pale steel band with a darker groove along its middle.</summary>
    static MeshBuilder Rail(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var length = new Vector2(along.X, along.Z).Length() + 0.05f;
        var heading = MathF.Atan2(along.X, along.Z) * 180 / MathF.PI;
        var pitch = -MathF.Atan2(along.Y, length) * 180 / MathF.PI;
        var height = RailTop - RailBottom;
        return Shapes.Box(new Vector3(0.06f, height, length)).Translate(0, RailBottom + height / 2, 0).Tint(Galvanised)
            .Append(Shapes.Box(new Vector3(0.07f, 0.06f, length)).Translate(0, RailBottom + height / 2, 0).Tint(Galvanised.Shade(-0.25f)))
            .Rotate(pitch, heading, 0).Translate((from + to) / 2);
    }
}
