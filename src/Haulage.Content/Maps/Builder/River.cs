using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// A river through points (x, water level, z): a channel of a half width sunk a depth below the
/// water, in a valley whose sides rise gently from its banks until they meet the land. Roads
/// cross it on embankments: the land keeps the road's height there, and the channel starts past the verge.
/// </summary>
public sealed record RiverPiece(float HalfWidth, float Depth, params Vector3[] Points) : ScenePiece;

/// <summary>The river's channel cut into the land, its water, and the low parapets where a road goes over it.</summary>
public static class River
{
    /// <summary>Rise per metre of the valley's sides away from the banks, and the height of the banks over the water, metres.</summary>
    public const float ValleySlope = 0.07f, BankTop = 0.3f;

    /// <summary>Metres past a road's verge over which an embankment falls to the river bed.</summary>
    const float Embankment = 14;

    /// <summary>Metres at each end of a river over which its bed rises to meet the land.</summary>
    const float EndFade = 60;

    /// <summary>Metres past a channel's edge a road still counts as crossing it.</summary>
    const float BankReach = 3;

    const float ParapetHeight = 0.9f, ParapetWidth = 0.35f, ParapetSolid = 1.2f, ParapetOverhang = 5;

    /// <summary>Metres from the asphalt's edge to a parapet's middle: room for a trailer's wheels cutting in.</summary>
    const float ParapetSetback = 1;

    static readonly Color Water = Color.Html("#3F86A0");
    static readonly Color Stone = Color.Html("#C9C3B5");

    /// <summary>A river's centre line and its water level along it, and its piece.</summary>
    public sealed record Course(RiverPiece Piece, RoadPath Path);

    public static Course[] CoursesOf(MapPlan plan) => [.. plan.Scenery.OfType<RiverPiece>().Select(r => new Course(r, RoadPath.Through(r.Points)))];

    /// <summary>
    /// The land at a place once the rivers are cut into it, given its height without them and the
    /// metres to the nearest road, yard or junction past their verges.
    /// </summary>
    public static float Carve(Course[] courses, float x, float z, float land, float clear)
    {
        foreach (var (piece, path) in courses)
        {
            var at = path.Project(x, z);
            var floor = Profile(piece, at.Distance, at.Height);
            if (floor >= land)
                continue;
            var share = SmoothStep(MathF.Min(at.Along, path.Length - at.Along) / EndFade) * SmoothStep(clear / Embankment);
            land += (floor - land) * share;
        }
        return land;
    }

    /// <summary>
    /// The highest the land may be at a distance from a river's middle: its bed across the middle
    /// half of the channel, up the banks to just over the water at the channel's edge, and from
    /// there the valley's sides.
    /// </summary>
    public static float Profile(RiverPiece piece, float distance, float level)
    {
        var half = piece.HalfWidth;
        if (distance >= half)
            return level + BankTop + (distance - half) * ValleySlope;
        return level - piece.Depth + (piece.Depth + BankTop) * SmoothStep((distance - half / 2) / (half / 2));
    }

    /// <summary>The water of every river, and the parapets of every road that crosses one.</summary>
    public static void Build(MapLayout layout, Transform parent)
    {
        var courses = CoursesOf(layout.Plan);
        if (courses.Length == 0)
            return;
        var water = new MeshBuilder();
        var walls = new MeshBuilder();
        foreach (var (piece, path) in courses)
            // To the banks' tops: the land hides the water wherever it is higher.
            Strips.Band(water, path, 0, path.Length, -piece.HalfWidth, piece.HalfWidth, 0, Water);
        for (var r = 0; r < layout.Paths.Count; r++)
            foreach (var (from, to) in Crossings(layout.Paths[r], courses))
                foreach (var side in new[] { -1f, 1f })
                    Parapet(parent, walls, layout.Paths[r], from, to, side * (layout.Plan.Roads[r].HalfWidth + ParapetSetback), p => ClearOfOtherRoads(layout, r, p));
        var node = new ModelNode("River");
        node.Child("Water").Add(Palette.Enamel, water);
        node.Child("Parapets").Add(Palette.Concrete, walls);
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>The stretches of a road, metres along it, where it runs over a river's channel and banks.</summary>
    static List<(float From, float To)> Crossings(RoadPath road, Course[] courses)
    {
        var spans = new List<(float From, float To)>();
        float? start = null;
        for (var s = 0f; s <= road.Length; s += RoadPath.Spacing)
        {
            var p = road.PointAt(s);
            var over = courses.Any(c => c.Path.Project(p.X, p.Z).Distance < c.Piece.HalfWidth + BankReach);
            if (over && start is null)
                start = s;
            if (!over && start is { } from)
            {
                spans.Add((MathF.Max(0, from - ParapetOverhang), MathF.Min(road.Length, s + ParapetOverhang)));
                start = null;
            }
        }
        if (start is { } open)
            spans.Add((MathF.Max(0, open - ParapetOverhang), road.Length));
        return spans;
    }

    /// <summary>A low concrete wall along one edge of a road over a stretch, and a solid behind it a truck cannot climb.</summary>
    static void Parapet(Transform parent, MeshBuilder walls, RoadPath road, float from, float to, float offset, Func<Vector3, bool> clear)
    {
        Vector3 Edge(float s) => road.PointAt(s) + road.RightAt(s) * offset;
        for (var s = from; s < to - 0.01f; s += RoadPath.Spacing)
        {
            var (a, b) = (Edge(s), Edge(MathF.Min(s + RoadPath.Spacing, to)));
            if (!clear(a) || !clear(b))
                continue;
            var heading = MathF.Atan2(b.X - a.X, b.Z - a.Z) * 180 / MathF.PI;
            var length = Vector3.Distance(a, b) + 0.05f;
            walls.Append(Shapes.Box(new Vector3(ParapetWidth, ParapetHeight, length)).Rotate(0, heading, 0).Translate((a + b) / 2 + new Vector3(0, ParapetHeight / 2, 0)).Tint(Stone));
        }
        // Solids in short lengths that follow the wall round a bend: one long box would cut across its inside.
        var pieces = Math.Max(1, (int)MathF.Ceiling((to - from) / SolidLength));
        for (var k = 0; k < pieces; k++)
        {
            var (p, q) = (Edge(from + (to - from) * k / pieces), Edge(from + (to - from) * (k + 1) / pieces));
            if (!clear(p) || !clear(q))
                continue;
            var solid = new GameObject("Parapet");
            solid.Transform.SetParent(parent, keepWorldPose: false);
            solid.Transform.LocalPosition = (p + q) / 2 + new Vector3(0, ParapetSolid / 2, 0);
            solid.Transform.LocalRotation = Engine.Mathematics.Angles.FromEuler(0, MathF.Atan2(q.X - p.X, q.Z - p.Z) * 180 / MathF.PI, 0);
            solid.AddComponent<BoxCollider>().Size = new Vector3(ParapetWidth, ParapetSolid, Vector3.Distance(p, q));
        }
    }

    /// <summary>Whether a place on a road's parapet keeps clear of every other road: where a road joins, its wall stands open.</summary>
    static bool ClearOfOtherRoads(MapLayout layout, int road, Vector3 p)
    {
        for (var r = 0; r < layout.Paths.Count; r++)
            if (r != road && layout.Paths[r].Project(p.X, p.Z).Distance < layout.Plan.Roads[r].HalfWidth + ParapetSolid + OtherRoadClear)
                return false;
        return true;
    }

    /// <summary>Metres a parapet keeps from the edge of a road it does not belong to.</summary>
    const float OtherRoadClear = 1;

    /// <summary>Metres of parapet each solid covers.</summary>
    const float SolidLength = 8;

    static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
