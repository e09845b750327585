/*
 * Turns a map layout into the visible road surface. Build walks the roads and then the junctions,
 * and all of them append to the same three meshes, one each for asphalt, verges and paint. Places
 * are given as metres along a road's path and metres across it, positive to the right of the
 * path's own direction. A road's index must mean the same road in the layout's paths, the plan's
 * roads and the junctions' arms. OpenStretches and ArmEnd both measure the box radius from the
 * junction's node, so road bands end where the box begins; change one and gaps or overlaps appear.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Asphalt, gravel verges and paint for every road, and the paved box of every junction with
/// its zebra crossings and stop lines. Roads stop at the edge of a junction's box, which is
/// drawn once, so nothing lies on top of anything else.
/// </summary>
static class RoadBuilder
{
    const float VergeWidth = 1.2f, LineWidth = 0.15f, EdgeInset = 0.35f;
    const float Dash = 4, Gap = 6;

    /// <summary>Metres before a junction where the centre line turns solid: no overtaking there.</summary>
    const float SolidApproach = 40;

    /// <summary>
    /// Metres from the junction's node along an arm, so the stripes start 0.6 m outside the box and
    /// run 3.6 m.
    /// </summary>
    const float ZebraFrom = JunctionLayout.BoxRadius + 0.6f, ZebraTo = JunctionLayout.BoxRadius + 4.2f, ZebraStripe = 0.5f;
    const float StopLineWidth = 0.4f;

    // Fillets round the corners of a junction box.
    const int FilletSegments = 6;

    static readonly Color AsphaltTone = Color.Html("#4B505D");
    static readonly Color GravelTone = Color.Html("#B7AC93");
    static readonly Color White = Palette.Colors.RoadWhite;
    static readonly Color Yellow = Palette.Colors.RoadYellow;

    public static GameObject Build(MapLayout layout)
    {
        var asphalt = new MeshBuilder();
        var verges = new MeshBuilder();
        var paint = new MeshBuilder();
        for (var r = 0; r < layout.Paths.Count; r++)
            Road(layout, r, asphalt, verges, paint);
        foreach (var junction in layout.Junctions)
            Junction(layout, junction, asphalt, paint);

        var root = new ModelNode("Roads");
        root.Child("Asphalt").Add(Palette.Asphalt, asphalt);
        root.Child("Verges").Add(Palette.Concrete, verges);
        var lines = root.Child("Markings");
        lines.Add(Palette.RoadPaint, paint);
        lines.CastShadows = false;
        return root.Build();
    }

    /// <summary>The stretches of a road outside every junction box, as (from, to) distances.</summary>
    public static List<(float From, float To)> OpenStretches(MapLayout layout, int road)
    {
        var path = layout.Paths[road];
        // A road that runs through a junction has two arms there with the same distance, which
        // count as one cut. The cuts must ascend, because each stretch starts where the last box
        // ended.
        var cuts = layout.Junctions.SelectMany(j => j.Arms.Where(a => a.Road == road).Select(a => a.NodeAlong)).Distinct().Order().ToList();
        var stretches = new List<(float, float)>();
        var from = 0f;
        foreach (var cut in cuts)
        {
            // When two boxes overlap, the maximum gives an empty stretch instead of one that runs
            // backwards.
            stretches.Add((from, MathF.Max(from, cut - JunctionLayout.BoxRadius)));
            from = cut + JunctionLayout.BoxRadius;
        }
        stretches.Add((from, path.Length));
        // Drops what is left at a road's end that is itself a node: a node at 0 gives (0, 0), and
        // one at the full length gives a last stretch of negative length.
        return [.. stretches.Where(s => s.Item2 - s.Item1 > 0.1f)];
    }

    static void Road(MapLayout layout, int road, MeshBuilder asphalt, MeshBuilder verges, MeshBuilder paint)
    {
        var path = layout.Paths[road];
        var w = layout.Plan.Roads[road].HalfWidth;
        var nodes = layout.Junctions.SelectMany(j => j.Arms.Where(a => a.Road == road).Select(a => a.NodeAlong)).ToList();
        foreach (var (from, to) in OpenStretches(layout, road))
        {
            Strips.Band(asphalt, path, from, to, -w, w, Strips.AsphaltLift, AsphaltTone);
            Strips.Band(paint, path, from, to, -w + EdgeInset, -w + EdgeInset + LineWidth, Strips.PaintLift, White);
            Strips.Band(paint, path, from, to, w - EdgeInset - LineWidth, w - EdgeInset, Strips.PaintLift, White);
            // Verges go down in short pieces, each tested at its middle, so a piece can be left
            // out beside a yard or on a deck while the rest of the stretch keeps its gravel.
            for (var s = from; s < to; s += RoadPath.Spacing)
            {
                var end = MathF.Min(s + RoadPath.Spacing, to);
                foreach (var side in new[] { -1, 1 })
                    if (!BesideYard(layout, path, (s + end) / 2, side * (w + VergeWidth / 2)) && !layout.OnDeck(road, (s + end) / 2))
                        Strips.Band(verges, path, s, end, side < 0 ? -w - VergeWidth : w, side < 0 ? -w : w + VergeWidth, Strips.VergeLift, Palette.Vary(GravelTone, (int)s * 3 + side, 0.04f));
            }
            CentreLine(path, from, to, nodes, paint);
        }
    }

    static void CentreLine(RoadPath path, float from, float to, List<float> nodes, MeshBuilder paint)
    {
        // Measured from the node, not the box's edge, and on both sides of it.
        bool Solid(float s) => nodes.Any(n => MathF.Abs(n - s) < SolidApproach);
        for (var s = from; s < to; s += Dash + Gap)
        {
            var dashEnd = MathF.Min(s + Dash, to);
            Strips.Band(paint, path, s, dashEnd, -LineWidth / 2, LineWidth / 2, Strips.PaintLift, Yellow);
            var gapEnd = MathF.Min(dashEnd + Gap, to);
            // One end within reach fills the whole gap. With a node at 100 and dashes from 0, the
            // gap 54 to 60 stays open, as 60 is exactly 40 away, and the gap 64 to 70 is painted.
            if (Solid(dashEnd) || Solid(gapEnd))
                Strips.Band(paint, path, dashEnd, gapEnd, -LineWidth / 2, LineWidth / 2, Strips.PaintLift, Yellow);
        }
    }

    static bool BesideYard(MapLayout layout, RoadPath path, float along, float across)
    {
        var p = path.PointAt(along) + path.RightAt(along) * across;
        return layout.Yards.Any(y => y.DistanceTo(p.X, p.Z) < 0.5f);
    }

    static void Junction(MapLayout layout, JunctionLayout junction, MeshBuilder asphalt, MeshBuilder paint)
    {
        var outline = new List<Vector3>();
        var lift = new Vector3(0, Strips.AsphaltLift, 0);
        var ends = junction.Arms.Select(arm => ArmEnd(layout, arm)).ToList();
        // The outline runs round the box: an arm's left edge, its right edge, then the corner to
        // the next arm's left. This needs the arms in clockwise order, or the outline crosses
        // itself.
        for (var k = 0; k < ends.Count; k++)
        {
            var (_, left, right, outward) = ends[k];
            var next = ends[(k + 1) % ends.Count];
            outline.Add(left + lift);
            outline.Add(right + lift);
            var corner = Meet(right, outward, next.Left, next.Outward);
            // Starts at 1 and stops short of the last step because the curve's two ends are
            // outline points already.
            for (var f = 1; f < FilletSegments; f++)
            {
                var t = f / (float)FilletSegments;
                // A quadratic curve with the meeting point as its control, so it leaves and joins
                // the asphalt edges without a kink; halfway it is a quarter of each end and half
                // the corner. Edges that don't meet, as on the straight side of a T, get a
                // straight line.
                var p = corner is { } c
                    ? (1 - t) * (1 - t) * right + 2 * (1 - t) * t * c + t * t * next.Left
                    : Vector3.Lerp(right, next.Left, t);
                outline.Add(p + lift);
            }
        }
        Strips.Fan(asphalt, junction.Node + lift, outline, AsphaltTone);

        foreach (var arm in junction.Arms)
        {
            var path = layout.Paths[arm.Road];
            var w = layout.Plan.Roads[arm.Road].HalfWidth;
            // Leads away from the node, whichever way the arm runs along its path.
            var sign = arm.TowardsEnd ? 1 : -1;
            // Across the road, positive is to the right of a driver coming in.
            var incoming = arm.TowardsEnd ? -1f : 1f;
            // Bars and gaps are equally wide. With a half width of 4 the bars start at -3.4, -2.4
            // and so on to 2.6, seven in all; the next would pass 3.6.
            for (var x = -w + 0.6f; x + ZebraStripe <= w - 0.4f; x += ZebraStripe * 2)
                Strip(path, arm.NodeAlong + sign * ZebraFrom, arm.NodeAlong + sign * ZebraTo, x, x + ZebraStripe, paint, White);
            var stop = arm.NodeAlong + sign * JunctionLayout.StopLine;
            // Only the incoming half gets a stop line. On an arm towards the path's end, drivers
            // come in against the path, so their right is its negative side.
            var (a, b) = incoming > 0 ? (0.1f, w - EdgeInset) : (-w + EdgeInset, -0.1f);
            Strip(path, stop, stop + sign * StopLineWidth, a, b, paint, White);
        }
    }

    /// <summary>
    /// On arms towards the path's start the farther distance is the smaller number, so the two are
    /// put in ascending order here.
    /// </summary>
    static void Strip(RoadPath path, float s0, float s1, float left, float right, MeshBuilder paint, Color color) =>
        Strips.Band(paint, path, MathF.Min(s0, s1), MathF.Max(s0, s1), left, right, Strips.PaintLift, color);

    /// <summary>Where an arm's asphalt ends at the box: its middle, its two edges in clockwise order, and its way out.</summary>
    static (Vector3 Middle, Vector3 Left, Vector3 Right, Vector3 Outward) ArmEnd(MapLayout layout, JunctionArm arm)
    {
        var path = layout.Paths[arm.Road];
        var w = layout.Plan.Roads[arm.Road].HalfWidth;
        var at = arm.NodeAlong + (arm.TowardsEnd ? JunctionLayout.BoxRadius : -JunctionLayout.BoxRadius);
        var middle = path.PointAt(at);
        // Turned round for arms towards the path's start, so left and right are as seen looking
        // out from the junction.
        var outward = path.TangentAt(at) * (arm.TowardsEnd ? 1 : -1);
        var side = RoadPath.RightOf(outward) * w;
        return (middle, middle - side, middle + side, outward);
    }

    /// <summary>Where two edge lines meet on the junction's side; none when they run (nearly) parallel.</summary>
    static Vector3? Meet(Vector3 a, Vector3 da, Vector3 b, Vector3 db)
    {
        var cross = da.X * db.Z - da.Z * db.X;
        // For directions of unit length this is the sine of the angle between them, so lines
        // within about 11.5 degrees of parallel count as not meeting; their crossing could lie far
        // away.
        if (MathF.Abs(cross) < 0.2f)
            return null;
        // Solved in plan only. The result is usually negative, as the directions point outward and
        // the edges meet back towards the node; the height is the mean of the two ends.
        var t = ((b.X - a.X) * db.Z - (b.Z - a.Z) * db.X) / cross;
        var p = a + da * t;
        return new Vector3(p.X, (a.Y + b.Y) / 2, p.Z);
    }
}
