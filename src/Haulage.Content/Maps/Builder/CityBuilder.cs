using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>What a block of the town is built up with.</summary>
public enum District
{
    /// <summary>Works sheds under saw-tooth roofs and their chimneys.</summary>
    Works,

    /// <summary>Blocks of flats with balconies, some with shops below.</summary>
    Homes,

    /// <summary>Rows of shops under awnings, with flats over some.</summary>
    Shops,

    /// <summary>Office towers, with lower shops between them.</summary>
    Offices,
}

/// <summary>A block between streets (corners seen from above, street middles), built up round its edges and open in its courtyard.</summary>
public sealed record CityBlockPiece(Vector2 Min, Vector2 Max, District District) : ScenePiece;

/// <summary>A park between streets: lawns, walks, trees, benches and a pond.</summary>
public sealed record ParkPiece(Vector2 Min, Vector2 Max) : ScenePiece;

/// <summary>A building of a district with its name on a board over its front: a works or a market hall.</summary>
public sealed record NamedBuildingPiece(Vector2 At, float Yaw, Vector2 Size, District District, string Title, string Detail) : ScenePiece;

/// <summary>A bus shelter on a road's right-hand pavement.</summary>
public sealed record BusStopPiece(string Road, float Along) : ScenePiece;

/// <summary>
/// The town: blocks built up along their street fronts, parks, named buildings, and on every street
/// its pavements, a row of trees each side and lamp posts along the wider ones.
/// </summary>
static class CityBuilder
{
    /// <summary>Metres from a street's middle to the building line of the blocks beside it.</summary>
    const float Frontage = 12.5f;

    /// <summary>Metres kept between a building and a street's asphalt, a junction's node, a yard and another building.</summary>
    const float KerbRoom = 6, NodeRoom = JunctionLayout.BoxRadius + 10, YardRoom = 4, Spacing = 1;

    /// <summary>Metres from the asphalt's edge: where the pavement starts (past the kerb) and ends, the trees and the lamps.</summary>
    const float PavementFrom = 1.2f, PavementTo = 7, TreeOut = 3.8f, LampOut = 1.6f;

    /// <summary>Metres a street's tree or lamp keeps from the edge of every other road: room for a trailer cutting the corner.</summary>
    const float KerbClear = 1.2f;

    /// <summary>Metres between trees on a wide road and on a narrow one, and between lamp posts.</summary>
    const float AvenueTrees = 17, StreetTrees = 26, LampSpacing = 34;

    /// <summary>Square metres of park to a tree.</summary>
    const float ParkPerTree = 400;

    /// <summary>Roads at least this wide (half) are avenues, with lamps and closer trees.</summary>
    const float AvenueHalfWidth = 4;

    /// <summary>Metres of pavement left out round a junction's node, where the crossing streets' corners meet.</summary>
    const float PavementCut = JunctionLayout.BoxRadius + 4.4f;

    /// <summary>Highest box a building gets for a truck to hit: nothing drives higher.</summary>
    const float SolidHeight = 12;

    /// <summary>A road turning more than this many degrees within this many metres either way has no pavement there.</summary>
    const float BendDegrees = 20, BendReach = 16;

    const float PavementLift = 0.06f;

    /// <summary>
    /// Lit windows: metres of frontage to a window, the share of windows lit at night, a pane's size,
    /// how far it stands proud of the wall (over the window bands), and where in each floor it sits.
    /// </summary>
    const float WindowSlot = 3.4f, LitShare = 0.3f, PaneWidth = 1.7f, PaneHeight = 1.1f, PaneProud = 0.11f;

    const float ShopWindows = CityBuildings.ShopFloor + 1.15f, FlatsPane = 1.15f, TowerPane = 0.8f;
    static readonly Color PavementTone = Color.Html("#CFC8BA");

    public static void Block(MapLayout layout, Transform parent, CityBlockPiece block, MapDice random)
    {
        var (min, max) = (block.Min + new Vector2(Frontage), block.Max - new Vector2(Frontage));
        var depth = block.District switch { District.Works => 24f, District.Offices => 22f, _ => 14f };
        depth = MathF.Min(depth, (max.Y - min.Y) / 2 - 2);
        var lit = new MeshBuilder();
        // The long fronts run the whole way along x, the ends fill in between them.
        Front(layout, parent, lit, block.District, random, new Vector2(min.X, min.Y + depth / 2), new Vector2(max.X, min.Y + depth / 2), 180, depth);
        Front(layout, parent, lit, block.District, random, new Vector2(max.X, max.Y - depth / 2), new Vector2(min.X, max.Y - depth / 2), 0, depth);
        var endDepth = MathF.Min(depth, (max.X - min.X) / 2 - 2);
        Front(layout, parent, lit, block.District, random, new Vector2(min.X + endDepth / 2, max.Y - depth - Spacing), new Vector2(min.X + endDepth / 2, min.Y + depth + Spacing), -90, endDepth);
        Front(layout, parent, lit, block.District, random, new Vector2(max.X - endDepth / 2, min.Y + depth + Spacing), new Vector2(max.X - endDepth / 2, max.Y - depth - Spacing), 90, endDepth);
        NightWindows(parent, lit);
    }

    /// <summary>
    /// The block's lit windows, dark by day: they hang under a switch of their own, which the merging
    /// of the scenery leaves alone, and light at dusk with the street lamps.
    /// </summary>
    static void NightWindows(Transform parent, MeshBuilder lit)
    {
        if (lit.VertexCount == 0)
            return;
        var holder = new GameObject("Night Windows");
        holder.Transform.SetParent(parent, keepWorldPose: false);
        var panes = new ModelNode("Lit Windows") { CastShadows = false };
        panes.Add(CityBuildings.LitWindow, lit);
        var built = panes.Build();
        built.Transform.SetParent(holder.Transform, keepWorldPose: false);
        built.SetActive(false);
        holder.AddComponent<NightSwitch>().Targets.Add(built);
    }

    /// <summary>Warm panes in some of the windows of a building's street front, from its first upper floor to its top.</summary>
    static void LightWindows(MeshBuilder lit, MapLayout layout, Vector2 at, float heading, float width, float depth, float firstFloor, float top, int seed)
    {
        var dice = new MapDice(seed);
        var panes = new MeshBuilder();
        var slots = Math.Max(1, (int)(width / WindowSlot));
        var front = depth / 2 + PaneProud;
        for (var y = firstFloor; y + PaneHeight < top - 0.5f; y += CityBuildings.Storey)
            for (var k = 0; k < slots; k++)
            {
                if (dice.NextSingle() > LitShare)
                    continue;
                var x = -width / 2 + width * (k + 0.5f) / slots;
                FrontQuad(panes, new Vector3(x - PaneWidth / 2, y, front), new Vector3(x + PaneWidth / 2, y + PaneHeight, front));
            }
        var ground = layout.Terrain.HeightAt(at.X, at.Y);
        lit.Append(panes.Rotate(0, heading, 0).Translate(at.X, ground, at.Y));
    }

    /// <summary>A flat pane facing +z between two corners.</summary>
    static void FrontQuad(MeshBuilder builder, Vector3 min, Vector3 max)
    {
        var a = builder.AddVertex(min);
        var b = builder.AddVertex(new Vector3(max.X, min.Y, min.Z));
        var c = builder.AddVertex(max);
        var d = builder.AddVertex(new Vector3(min.X, max.Y, min.Z));
        // Wound so that the pane faces the street, whichever way the corners came.
        if (Vector3.Cross(builder.Positions[b] - builder.Positions[a], builder.Positions[c] - builder.Positions[a]).Z >= 0)
            builder.AddQuad(a, b, c, d);
        else
            builder.AddQuad(a, d, c, b);
    }

    /// <summary>Lots along a line from one end to the other, their fronts turned to a heading, each a building of the district.</summary>
    static void Front(MapLayout layout, Transform parent, MeshBuilder lit, District district, MapDice random, Vector2 from, Vector2 to, float heading, float depth)
    {
        var length = Vector2.Distance(from, to);
        var along = (to - from) / MathF.Max(length, 1e-3f);
        var (least, most) = district switch
        {
            District.Shops => (10f, 18f),
            District.Homes => (18f, 30f),
            District.Offices => (22f, 30f),
            _ => (26f, 40f),
        };
        var s = 0f;
        while (length - s >= least * 0.7f)
        {
            var width = MathF.Min(least + random.NextSingle() * (most - least), length - s);
            if (length - s - width < least * 0.7f)
                width = length - s;
            var at = from + along * (s + width / 2);
            var seed = random.Next(10000);
            if (Clear(layout, at, heading, width, depth))
            {
                var (model, height, firstFloor) = Building(district, width, depth, seed);
                SceneryBuilder.Put(layout, parent, model, at, heading, new Vector3(width, MathF.Min(height, SolidHeight), depth));
                if (firstFloor > 0)
                    LightWindows(lit, layout, at, heading, width, depth, firstFloor, height, seed);
            }
            // Now and then an alley between two buildings.
            s += width + (random.Next(7) == 0 ? 5 : Spacing);
        }
    }

    /// <summary>A building of the district for a lot, its height, and where the windows of its first upper floor begin (none for works).</summary>
    static (ModelNode Model, float Height, float FirstFloor) Building(District district, float width, float depth, int seed)
    {
        var roll = seed % 12;
        switch (district)
        {
            case District.Shops when roll < 9:
                {
                    var storeys = 2 + seed / 12 % 4;
                    return (CityBuildings.Shops(width, depth, storeys, seed), CityBuildings.ShopFloor + (storeys - 1) * CityBuildings.Storey, ShopWindows);
                }
            case District.Shops or District.Homes:
                {
                    var storeys = district == District.Shops ? 6 + seed / 12 % 4 : 5 + seed / 12 % 8;
                    var shops = district == District.Shops || roll < 4;
                    var ground = shops ? CityBuildings.ShopFloor : CityBuildings.Storey + 0.3f;
                    return (CityBuildings.Flats(width, depth, storeys, shops, seed), ground + (storeys - 1) * CityBuildings.Storey, ground + FlatsPane);
                }
            case District.Offices when roll < 8:
                {
                    var storeys = 12 + seed / 12 % 17;
                    return (CityBuildings.Tower(width, depth, storeys, seed), CityBuildings.Lobby + storeys * CityBuildings.Storey, CityBuildings.Lobby + TowerPane);
                }
            case District.Offices:
                {
                    var storeys = 4 + seed / 12 % 3;
                    return (CityBuildings.Shops(width, depth, storeys, seed), CityBuildings.ShopFloor + (storeys - 1) * CityBuildings.Storey, ShopWindows);
                }
            default:
                return (CityBuildings.Works(width, depth, chimney: roll < 3, seed), 10, 0);
        }
    }

    /// <summary>Whether a footprint keeps its room from every road, junction, yard, park and named building.</summary>
    static bool Clear(MapLayout layout, Vector2 at, float heading, float width, float depth)
    {
        var yaw = heading * MathF.PI / 180;
        var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var right = new Vector2(forward.Y, -forward.X);
        for (var i = -2; i <= 2; i++)
            for (var j = -1; j <= 1; j++)
                if (!Free(layout, at + right * (width / 2 * i / 2) + forward * (depth / 2 * j)))
                    return false;
        return true;
    }

    static bool Free(MapLayout layout, Vector2 p)
    {
        for (var r = 0; r < layout.Paths.Count; r++)
            if (layout.Paths[r].Project(p.X, p.Y).Distance < layout.Plan.Roads[r].HalfWidth + KerbRoom)
                return false;
        if (layout.Junctions.Any(j => new Vector2(p.X - j.Node.X, p.Y - j.Node.Z).Length() < NodeRoom))
            return false;
        if (layout.Yards.Any(y => y.DistanceTo(p.X, p.Y) < YardRoom))
            return false;
        foreach (var piece in layout.Plan.Scenery)
            switch (piece)
            {
                case ParkPiece park when p.X > park.Min.X && p.X < park.Max.X && p.Y > park.Min.Y && p.Y < park.Max.Y:
                    return false;
                case NamedBuildingPiece named when Vector2.Distance(p, named.At) < MathF.Max(named.Size.X, named.Size.Y) / 2 + 4:
                    return false;
                case LandmarkPiece landmark when Vector2.Distance(p, landmark.At) < 16:
                    return false;
            }
        return MathF.Abs(p.X) < layout.Plan.HalfWidth && MathF.Abs(p.Y) < layout.Plan.HalfDepth;
    }

    public static void Park(MapLayout layout, Transform parent, ParkPiece park, MapDice random)
    {
        var middle = (park.Min + park.Max) / 2;
        var landmarks = layout.Plan.Scenery.OfType<LandmarkPiece>().Select(l => l.At).ToList();
        bool Open(Vector2 p, float room) => Clearance.IsClear(layout, p.X, p.Y, room) && landmarks.All(l => Vector2.Distance(p, l) > 14);
        var size = park.Max - park.Min;
        var pond = middle + new Vector2(size.X * 0.22f, -size.Y * 0.2f);
        if (Open(pond, 12))
            SceneryBuilder.Put(layout, parent, StreetFurniture.Pond(7), pond, 0, null);
        // Trees in loose clumps over the lawns, off the walks.
        for (var i = 0; i < size.X * size.Y / ParkPerTree; i++)
        {
            var p = park.Min + new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
            var offWalk = MathF.Abs(p.X - middle.X) > 5 && MathF.Abs(p.Y - middle.Y) > 5;
            if (offWalk && Open(p, 7) && Vector2.Distance(p, pond) > 11)
                SceneryBuilder.Tree(layout, parent, Plants.TreeOf(random.Next(1000)), p, random);
        }
        // Benches along the cross walks, facing them.
        for (var k = -2; k <= 2; k++)
        {
            if (k == 0)
                continue;
            foreach (var (at, heading) in new[] { (middle + new Vector2(k * 14, 4), 180f), (middle + new Vector2(4, k * 14), -90f) })
                if (Open(at, 4))
                    SceneryBuilder.Put(layout, parent, StreetFurniture.Bench(), at, heading, null);
        }
    }

    public static void Named(MapLayout layout, Transform parent, NamedBuildingPiece named)
    {
        var (width, depth) = (named.Size.X, named.Size.Y);
        var (model, height) = named.District == District.Works
            ? (CityBuildings.Works(width, depth, chimney: true, 7), 9.6f)
            : (CityBuildings.Shops(width, depth, 3, 5), CityBuildings.ShopFloor + 2 * CityBuildings.Storey);
        var board = new Vector2(MathF.Min(width - 4, 18), 3.2f);
        var (material, face) = SignBoard.Make(named.Title, named.Detail, board, named.District == District.Works ? SignBoard.GuideBlue : Color.Html("#C8413A"), Palette.Colors.Cream);
        model.Child("Name Board", new Vector3(0, height + 0.6f + board.Y / 2, depth / 2 - 0.6f)).Add(material, face);
        model.Add(Palette.Plastic, Shapes.Box(new Vector3(board.X, 0.3f, 0.3f)).Translate(0, height + 0.45f, depth / 2 - 0.8f).Tint(Palette.Colors.Steel));
        SceneryBuilder.Put(layout, parent, model, named.At, named.Yaw, new Vector3(width, SolidHeight, depth));
    }

    public static void BusStop(MapLayout layout, Transform parent, BusStopPiece stop)
    {
        var path = layout.PathOf(stop.Road);
        var road = layout.Plan.Roads.First(r => r.Name == stop.Road);
        var at = path.PointAt(stop.Along) + path.RightAt(stop.Along) * (road.HalfWidth + TreeOut);
        SceneryBuilder.Put(layout, parent, StreetFurniture.BusShelter(), new Vector2(at.X, at.Z), path.HeadingAt(stop.Along) - 90, new Vector3(5.2f, 2.8f, 1.8f));
    }

    /// <summary>Pavements along both sides of every road outside the junctions, with their trees and lamp posts.</summary>
    public static void Streets(MapLayout layout, Transform parent)
    {
        var random = new MapDice(layout.Plan.Seed + 99);
        var pavement = new MeshBuilder();
        var stops = layout.Plan.Scenery.OfType<BusStopPiece>().ToList();
        var signs = layout.Plan.Scenery.OfType<SignPiece>().ToList();
        for (var r = 0; r < layout.Paths.Count; r++)
        {
            var path = layout.Paths[r];
            var plan = layout.Plan.Roads[r];
            var w = plan.HalfWidth;
            var nodes = layout.Junctions.SelectMany(j => j.Arms.Where(a => a.Road == r).Select(a => a.NodeAlong)).ToList();
            bool NearNode(float s, float room) => nodes.Any(n => MathF.Abs(n - s) < room);
            // On the inside of a sharp corner a band this wide would fold over itself.
            bool NearBend(float s) => MathF.Abs(path.HeadingAt(s - BendReach) - path.HeadingAt(s + BendReach)) is > BendDegrees and < 360 - BendDegrees;
            bool Busy(float s, float room) => stops.Any(b => b.Road == plan.Name && MathF.Abs(b.Along - s) < room) || signs.Any(g => g.Road == plan.Name && MathF.Abs(g.Along - s) < room);
            foreach (var side in new[] { -1, 1 })
            {
                for (var s = 0f; s < path.Length; s += RoadPath.Spacing)
                {
                    var end = MathF.Min(s + RoadPath.Spacing, path.Length);
                    var outer = path.PointAt((s + end) / 2) + path.RightAt((s + end) / 2) * (side * (w + PavementTo));
                    if (NearNode(s, PavementCut) || NearNode(end, PavementCut) || NearBend(s) || layout.Yards.Any(y => y.DistanceTo(outer.X, outer.Z) < 1))
                        continue;
                    var (left, right) = side < 0 ? (-w - PavementTo, -w - PavementFrom) : (w + PavementFrom, w + PavementTo);
                    Strips.Band(pavement, path, s, end, left, right, PavementLift, Palette.Vary(PavementTone, (int)(s / 6) * 5 + side, 0.025f));
                }
                var avenue = w >= AvenueHalfWidth;
                var spacing = avenue ? AvenueTrees : StreetTrees;
                for (var s = spacing / 2 + (side > 0 ? spacing / 2 : 0); s < path.Length; s += spacing)
                {
                    var p = path.PointAt(s) + path.RightAt(s) * (side * (w + TreeOut));
                    // Inside a corner the tree of one street may stand on the other.
                    if (!NearNode(s, JunctionLayout.StopLine + 4) && !Busy(s, 6) && layout.Yards.All(y => y.DistanceTo(p.X, p.Z) > 3) && Clearance.IsClear(layout, p.X, p.Z, KerbClear))
                        SceneryBuilder.Tree(layout, parent, Plants.TreeOf(random.Next(200) * 5), new Vector2(p.X, p.Z), random);
                }
                if (!avenue)
                    continue;
                for (var s = LampSpacing / 2; s < path.Length; s += LampSpacing)
                {
                    var p = path.PointAt(s) + path.RightAt(s) * (side * (w + LampOut));
                    if (!NearNode(s, JunctionLayout.StopLine + 3) && !Busy(s, 4) && layout.Yards.All(y => y.DistanceTo(p.X, p.Z) > 2) && Clearance.IsClear(layout, p.X, p.Z, KerbClear))
                        SceneryBuilder.Put(layout, parent, StreetFurniture.LampPost(), new Vector2(p.X, p.Z), path.HeadingAt(s) - 90 * side, new Vector3(0.3f, 3, 0.3f));
                }
            }
        }
        var node = new ModelNode("Pavements");
        node.Add(Palette.Concrete, pavement);
        node.CastShadows = false;
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
    }
}
