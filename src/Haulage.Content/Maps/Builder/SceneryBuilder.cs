/*
 * Turns a map plan's scenery list into one tree of objects under a single root. Build walks the
 * pieces in order, handing each to its own builder, then adds the fields' shared meshes, the
 * dressing that the theme calls for and the river, and merges the lot last. The pieces share one
 * dice seeded from the plan, so their order and the count of numbers each takes decide what later
 * ones look like; Scrub and Roadside seed their own and stay apart from that sequence. Models
 * mostly reach the ground through Put, which finds the height and leaves the rest to Place, while
 * Offset turns local distances into map positions.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Everything off the road: the plan's fields, farms, villages, woods, greenhouses, signs and
/// landmarks, and along every road its rows of poplars and white marker posts. Things that a
/// truck could hit get a box; the lot is merged into chunks so it draws in a few calls.
/// </summary>
static partial class SceneryBuilder
{
    /// <summary>
    /// Setback is measured from the road's edge, not its middle; Roadside adds the half width. Its
    /// clearance test is derived from it too, so the two move together.
    /// </summary>
    const float PoplarSpacing = 13, PoplarSetback = 4.5f, PostSpacing = 25;
    const float TrunkSolid = 0.5f, TrunkHeight = 3;

    /// <summary>Metres from the camera where a field's rows give way to its canopy: the rows then lie a few pixels apart.</summary>
    const float CropsFarFrom = 70;

    public static GameObject Build(MapLayout layout)
    {
        var root = new GameObject("Scenery");
        var random = new MapDice(layout.Plan.Seed * 31 + 7);
        // These three builders gather every field of the map, so all the fields end up in one soil
        // mesh, one crop mesh and one canopy, made after the loop.
        var soil = new MeshBuilder();
        var crops = new MeshBuilder();
        var canopy = new MeshBuilder();
        // A piece that matches no case is passed over without an error, so a new kind of piece
        // needs a case here or a base type that has one.
        foreach (var piece in layout.Plan.Scenery)
            switch (piece)
            {
                case FieldPiece field:
                    FieldBuilder.Build(layout, field, soil, crops, canopy);
                    break;
                case FarmPiece farm:
                    Farm(layout, root.Transform, farm, random);
                    break;
                case VillagePiece village:
                    Village(layout, root.Transform, village, random);
                    break;
                case WoodsPiece woods:
                    Woods(layout, root.Transform, woods, random);
                    break;
                case GreenhousePiece greenhouses:
                    Greenhouses(layout, root.Transform, greenhouses);
                    break;
                case SignPiece sign:
                    Sign(layout, root.Transform, sign);
                    break;
                case LandmarkPiece landmark:
                    Put(layout, root.Transform, Landmarks.Of(landmark.Kind), landmark.At, 0, new Vector3(6, 20, 6));
                    break;
                case CoursePiece course:
                    CourseMarks(layout, root.Transform, course);
                    break;
                case SnowWoodsPiece woods:
                    SnowWoods(layout, root.Transform, woods, random);
                    break;
                case FrozenLakePiece lake:
                    FrozenLake(root.Transform, lake);
                    break;
                case WinterSitePiece site:
                    Site(layout, root.Transform, site, random);
                    break;
                case CityBlockPiece block:
                    CityBuilder.Block(layout, root.Transform, block, random);
                    break;
                case ParkPiece park:
                    CityBuilder.Park(layout, root.Transform, park, random);
                    break;
                case NamedBuildingPiece named:
                    CityBuilder.Named(layout, root.Transform, named);
                    break;
                case BusStopPiece stop:
                    CityBuilder.BusStop(layout, root.Transform, stop);
                    break;
                case LakePiece or StandPiece or ForestSightPiece:
                    Forest(layout, root.Transform, piece, random);
                    break;
                case HighwayPiece highway:
                    HighwayDressing.Build(layout, root.Transform, highway);
                    break;
                case HighwaySignPiece sign:
                    HighwaySigns.Sign(layout, root.Transform, sign);
                    break;
                case GantryPiece gantry:
                    HighwaySigns.Gantry(layout, root.Transform, gantry);
                    break;
                case PowerLinePiece line:
                    PowerLine.Build(layout, root.Transform, line);
                    break;
                case WhiteVillagePiece village:
                    WhiteVillage.Build(layout, root.Transform, village, random);
                    break;
                case CarLotPiece lot:
                    CarLot.Build(layout, root.Transform, lot);
                    break;
                case OrchardPiece orchard:
                    Blossom.Orchard(layout, root.Transform, orchard, random);
                    break;
                case SitePiece site:
                    Put(layout, root.Transform, Sites.Of(site.Kind, site.Title), site.At, site.Yaw, Sites.SizeOf(site.Kind));
                    break;
                case PlacedPiece placed:
                    placed.Place(layout, root.Transform);
                    break;
                case SettingPiece setting:
                    SettingScenery.Place(layout, root.Transform, setting);
                    break;
                case CourseScenePiece outdoors:
                    CourseScenery.Place(layout, root.Transform, outdoors, random);
                    break;
                case SkylinePiece or RoofClutterPiece or FlankingTowersPiece or TowerPiece:
                    City(layout, root.Transform, piece);
                    break;
            }
        var fields = new ModelNode("Fields");
        fields.Child("Soil").Add(Palette.Grass, soil.Flat());
        fields.Child("Crops").Add(Palette.Foliage, crops.Flat());
        var builtFields = fields.Build();
        builtFields.Transform.SetParent(root.Transform, keepWorldPose: false);
        // The lookup goes by the child's name above, so renaming "Crops" would silently drop the
        // canopy. A plan without fields leaves the canopy empty and skips this. The "Crops far"
        // node is never built; it only serves to turn the canopy into a mesh.
        if (canopy.VertexCount > 0 && builtFields.Transform.Find("Crops")?.GameObject.GetComponent<MeshFilter>() is { } rows)
            (rows.FarMesh, rows.FarFrom) = (new ModelNode("Crops far").Add(Palette.Foliage, canopy.Flat()).Look!.Mesh, CropsFarFrom);
        // City plans get streets and no roadside or scrub; plans with the Course theme or marked
        // IsCourse get neither set. The remaining themes get both roadside and scrub, and
        // SnowForest its banks on top.
        if (layout.Plan.Theme == MapTheme.City)
            CityBuilder.Streets(layout, root.Transform);
        else if (layout.Plan.Theme != MapTheme.Course && !layout.Plan.IsCourse)
        {
            Roadside(layout, root.Transform);
            Scrub(layout, root.Transform);
            if (layout.Plan.Theme == MapTheme.SnowForest)
                SnowBanks(layout, root.Transform);
        }
        River.Build(layout, root.Transform);
        // Comes last because it works on what hangs under the root at this point; scenery added
        // afterwards would stay out of the merged chunks.
        StaticBatch.Combine(root, MapBuilder.ChunkSize);
        return root;
    }

    /// <summary>Stands a model on the ground at a place, turned to a heading, with a box solid of a size if it is given.</summary>
    public static GameObject? Put(MapLayout layout, Transform parent, ModelNode model, Vector2 at, float heading, Vector3? solid, float scale = 1) =>
        Place(parent, model, new Vector3(at.X, layout.SurfaceAt(at.X, at.Y), at.Y), heading, solid, scale);

    /// <summary>Sets a model down at a point, ground or not, turned to a heading, with a box solid of a size if it is given.</summary>
    public static GameObject Place(Transform parent, ModelNode model, Vector3 at, float heading, Vector3? solid, float scale = 1)
    {
        var built = model.Build();
        built.Transform.SetParent(parent, keepWorldPose: false);
        built.Transform.LocalPosition = at;
        built.Transform.LocalRotation = Angles.FromEuler(0, heading, 0);
        built.Transform.LocalScale = new Vector3(scale);
        if (solid is { } size)
        {
            var box = built.AddComponent<BoxCollider>();
            box.Size = size;
            // Assumes the model's origin is at its foot: a box 4 m high is centred at 2 m and so
            // starts at the ground. Without a solid the model gets no box at all.
            box.Center = new Vector3(0, size.Y / 2, 0);
        }
        return built;
    }

    /// <summary>
    /// Map position of a point given in metres to the right of and ahead of a heading in degrees;
    /// the Y of these vectors is the world's Z. At heading 90, forward is (1, 0) and right is (0,
    /// -1), so 15 across and -4 along from (100, 50) gives (96, 35).
    /// </summary>
    static Vector2 Offset(Vector2 at, float heading, float across, float along)
    {
        var yaw = heading * Angles.Deg2Rad;
        var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var right = new Vector2(forward.Y, -forward.X);
        return at + right * across + forward * along;
    }

    /// <summary>
    /// The yard stands at fixed offsets from the farmhouse and turns with its yaw. No part is
    /// tested for clearance, so the plan has to leave room: haystacks reach about 20 m to the left,
    /// the barn and silo stand 15 m to the right.
    /// </summary>
    static void Farm(MapLayout layout, Transform parent, FarmPiece farm, MapDice random)
    {
        var seed = random.Next(1000);
        Put(layout, parent, Buildings.House("Farmhouse", 10, 7, 3.4f, Buildings.WhiteWall, random.Next(2) == 0 ? Buildings.RoofRed : Buildings.RoofBlue, seed), farm.At, farm.Yaw, new Vector3(10, 4, 7));
        Put(layout, parent, Buildings.Barn(seed + 1), Offset(farm.At, farm.Yaw, 15, -4), farm.Yaw - 90, new Vector3(9, 5, 12));
        Put(layout, parent, Buildings.Silo(seed), Offset(farm.At, farm.Yaw, 15, 6), 0, new Vector3(5, 11, 5));
        // Places the stacks 10, 13.4, 16.8 and 20.2 m to the left, in turn 6 and 3 m back, so the
        // row zigzags.
        for (var i = 0; i < 4; i++)
            Put(layout, parent, Buildings.Haystack(seed + i), Offset(farm.At, farm.Yaw, -10 - i * 3.4f, -6 + (i % 2) * 3), 0, new Vector3(2.6f, 2.5f, 2.6f));
        // The panels are turned a quarter from the farm's heading so that their length runs across
        // it, and a step of one panel length joins them into a line. They have no box.
        for (var i = 0; i < 10; i++)
            Put(layout, parent, Models.Showcase.Fence.Model(), Offset(farm.At, farm.Yaw, -12 + i * Models.Showcase.Fence.Length, 9), farm.Yaw + 90, null);
    }

    static void Village(MapLayout layout, Transform parent, VillagePiece village, MapDice random)
    {
        var placed = 0;
        // Twelve tries a house keep the loop finite where roads leave little room, so a cramped
        // village may end with fewer houses than asked for, and one with zero houses places none.
        for (var attempt = 0; attempt < village.Houses * 12 && placed < village.Houses; attempt++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            // Keeps the middle open: the root runs from about 0.39 to 1, so a radius of 60 puts
            // houses between 23 and 60 m out, evenly by area.
            var distance = village.Radius * MathF.Sqrt(0.15f + 0.85f * random.NextSingle());
            var at = village.At + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * distance;
            if (!Clearance.IsClear(layout, at.X, at.Y, 10))
                continue;
            var seed = random.Next(1000);
            var (width, depth, wall) = (8 + random.Next(5), 6 + random.Next(3), random.Next(3) == 0 ? 6.2f : 3.4f);
            var walls = random.Next(3) == 0 ? Buildings.BrickWall : Buildings.WhiteWall;
            var roof = random.Next(3) switch { 0 => Buildings.RoofRed, 1 => Buildings.RoofBlue, _ => Buildings.RoofGrey };
            // Turns the house towards the village's middle: one due east of it (+X) gets -90.
            // Rounding to steps of 15 then makes 52 into 45 and 53 into 60.
            var heading = MathF.Atan2(village.At.X - at.X, village.At.Y - at.Y) * 180 / MathF.PI;
            heading = MathF.Round(heading / 15) * 15;
            Put(layout, parent, Buildings.House("House", width, depth, wall, walls, roof, seed), at, heading, new Vector3(width, wall, depth));
            placed++;
        }
    }

    static void Woods(MapLayout layout, Transform parent, WoodsPiece woods, MapDice random)
    {
        for (var i = 0; i < woods.Trees; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var at = woods.At + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * woods.Radius * MathF.Sqrt(random.NextSingle());
            // The model's seed is drawn only once the place is clear, so a refused place costs two
            // numbers and a planted tree five. A road moved near a wood therefore changes the
            // trees after it and the later pieces that use the dice.
            if (Clearance.IsClear(layout, at.X, at.Y, 6))
                Tree(layout, parent, Plants.TreeOf(random.Next(1000)), at, random);
        }
    }

    /// <summary>
    /// Plants one tree with a trunk box, a random heading and a scale from 0.85 to 1.35, drawn in
    /// that order. The far mesh is looked up by the same model node that was built, so pass the
    /// node itself; a tree without one keeps its filter as it was.
    /// </summary>
    internal static void Tree(MapLayout layout, Transform parent, ModelNode tree, Vector2 at, MapDice random)
    {
        var built = Put(layout, parent, tree, at, random.NextSingle() * 360, new Vector3(TrunkSolid, TrunkHeight, TrunkSolid), 0.85f + random.NextSingle() * 0.5f);
        if (built?.GetComponent<MeshFilter>() is { } filter && FarOf(tree) is { Mesh: not null } far)
            (filter.FarMesh, filter.FarFrom) = far;
    }

    static void Greenhouses(MapLayout layout, Transform parent, GreenhousePiece greenhouses)
    {
        for (var i = 0; i < greenhouses.Count; i++)
            Put(layout, parent, Landmarks.Greenhouse(), Offset(greenhouses.At, greenhouses.Yaw, (i - greenhouses.Count / 2f) * 9, 0), greenhouses.Yaw, new Vector3(7, 3.5f, 30));
    }

    static void Sign(MapLayout layout, Transform parent, SignPiece sign)
    {
        var path = layout.PathOf(sign.Road);
        // First throws if no road has this name, so a sign's Road must match a road of the plan
        // exactly.
        var road = layout.Plan.Roads.First(r => r.Name == sign.Road);
        // Side is used as a number that multiplies the rightward direction, so its sign picks the
        // side of the road; the board's middle stands 2.6 m beyond the edge.
        var at = path.PointAt(sign.Along) + path.RightAt(sign.Along) * ((int)sign.Side * (road.HalfWidth + 2.6f));
        var (material, face) = SignBoard.Make(sign.Title, sign.Detail, new Vector2(4.4f, 2.2f), SignBoard.GuideBlue, Color.White);
        var node = new ModelNode("Road Sign");
        node.Add(Palette.Steel, Shapes.Cylinder(0.09f, 4.2f, 8).Translate(-1.5f, 2.1f, -0.08f).Append(Shapes.Cylinder(0.09f, 4.2f, 8).Translate(1.5f, 2.1f, -0.08f)).Tint(Palette.Colors.Steel));
        // The panel's front lies at -0.02 and the face at 0, a 2 cm gap that keeps the two
        // surfaces from flickering through each other. The panel is 10 cm larger each way, which
        // leaves a 5 cm rim.
        node.Add(Palette.Steel, Shapes.Box(new Vector3(4.5f, 2.3f, 0.06f)).Translate(0, 3.3f, -0.05f).Tint(Palette.Colors.Steel));
        node.Child("Face", new Vector3(0, 3.3f, 0)).Add(material, face);
        // The face looks back at the drivers who come along the road towards it.
        Put(layout, parent, node, new Vector2(at.X, at.Z), path.HeadingAt(sign.Along) + 180, new Vector3(3.4f, 4.4f, 0.4f));
    }

    static void CourseMarks(MapLayout layout, Transform parent, CoursePiece course)
    {
        var path = layout.PathOf(course.Road);
        var road = layout.Plan.Roads.First(r => r.Name == course.Road);
        // To is included: from 100 to 112 the chevrons stand at 100, 106 and 112, and the cones 3
        // m past each, the last at 115.
        for (var s = course.From; s <= course.To; s += 6)
        {
            // Compares the road's direction 4 m before and after. A positive Y means it turns
            // right, so the outside is the left, -1; a straight stretch gives 0 and counts as
            // having its outside on the right.
            var bend = Vector3.Cross(path.TangentAt(s - 4), path.TangentAt(s + 4)).Y;
            var outside = bend > 0 ? -1 : 1;
            var at = path.PointAt(s) + path.RightAt(s) * (outside * (road.HalfWidth + 1.6f));
            Put(layout, parent, Landmarks.Chevron(), new Vector2(at.X, at.Z), path.HeadingAt(s) + 180, new Vector3(1.2f, 1.4f, 0.3f));
            var cone = path.PointAt(s + 3) + path.RightAt(s + 3) * (outside * (road.HalfWidth + 0.5f));
            Put(layout, parent, Landmarks.Cone(), new Vector2(cone.X, cone.Z), 0, null);
        }
    }

    /// <summary>Metres between the places scrub may grow in the open land, and between bushes of a hedgerow.</summary>
    const float ScrubCell = 26, HedgeSpacing = 3.6f;

    /// <summary>
    /// Scrub that breaks up the open grass: hedgerows along two sides of every field and clumps
    /// of bushes scattered over the meadows, never on a road, a yard or in a field. Bushes only:
    /// they share the trees' chunks and draws, where trunks would add draws of their own.
    /// </summary>
    static void Scrub(MapLayout layout, Transform parent)
    {
        var random = new MapDice(layout.Plan.Seed * 7 + 3);
        var fields = layout.Plan.Scenery.OfType<FieldPiece>().ToList();
        // Undoes Offset: projects the distance from the field's centre onto the field's own right
        // and forward axes, then compares with half its size. A field of 40 by 60 with margin 1.2
        // covers 21.2 m across and 31.2 m along, either way.
        bool InField(Vector2 at, float margin) => fields.Any(f =>
        {
            var yaw = f.Yaw * Angles.Deg2Rad;
            var d = at - f.Centre;
            var (across, along) = (d.X * MathF.Cos(yaw) - d.Y * MathF.Sin(yaw), d.X * MathF.Sin(yaw) + d.Y * MathF.Cos(yaw));
            return MathF.Abs(across) < f.Size.X / 2 + margin && MathF.Abs(along) < f.Size.Y / 2 + margin;
        });
        void Bush(Vector2 at)
        {
            // Tested before any draw, so a refused bush takes nothing from the dice here. The 1.2
            // m margin must stay below the 2.2 m at which hedges stand off their field, or a field
            // would refuse its own hedge.
            if (!Clearance.IsClear(layout, at.X, at.Y, 5) || InField(at, 1.2f) || OnLake(layout, at))
                return;
            var model = ScrubOf(layout.Plan.Theme, random.Next(100));
            var built = Put(layout, parent, model, at, random.NextSingle() * 360, null, 1 + random.NextSingle() * 0.8f);
            if (built?.GetComponent<MeshFilter>() is { } filter)
                (filter.FarMesh, filter.FarFrom) = FarOf(model);
        }
        foreach (var field in fields)
        {
            // A hedge along one long side and one short side, just outside the field.
            var yaw = field.Yaw;
            // One draw decides both hedges: with side 1 the first runs along the right edge and
            // the second along the near one, with -1 along the left and far edges. They lie on
            // opposite signs, so they share a corner.
            var (half, side) = (field.Size / 2, random.Next(2) == 0 ? -1 : 1);
            for (var a = -half.Y; a <= half.Y; a += HedgeSpacing)
                Bush(Offset(field.Centre, yaw, side * (half.X + 2.2f), a + random.NextSingle()));
            for (var a = -half.X; a <= half.X; a += HedgeSpacing)
                Bush(Offset(field.Centre, yaw, a + random.NextSingle(), -side * (half.Y + 2.2f)));
        }
        for (var x = -layout.Plan.HalfWidth; x < layout.Plan.HalfWidth; x += ScrubCell)
            for (var z = -layout.Plan.HalfDepth; z < layout.Plan.HalfDepth; z += ScrubCell)
            {
                // Leaves 11 cells in 20 with a clump, before clearance thins them.
                if (random.Next(20) >= 11)
                    continue;
                var at = new Vector2(x + random.NextSingle() * ScrubCell, z + random.NextSingle() * ScrubCell);
                // The limit is drawn anew on each pass. Two bushes are always tried, a third
                // follows with a chance of 2 in 3 and a fourth with 1 in 3 after that; a fifth
                // cannot come, as the limit never exceeds 4.
                for (var i = 0; i < 2 + random.Next(3); i++)
                    Bush(at + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 8);
            }
    }

    static void Roadside(MapLayout layout, Transform parent)
    {
        var random = new MapDice(layout.Plan.Seed + 99);
        // Paths and Roads are read with the same index, so both lists must keep the same order.
        for (var r = 0; r < layout.Paths.Count; r++)
        {
            var path = layout.Paths[r];
            var w = layout.Plan.Roads[r].HalfWidth;
            // A highway plants its own verges and has crash barriers where the posts would be.
            if (layout.Plan.Scenery.OfType<HighwayPiece>().Any(h => h.Road == layout.Plan.Roads[r].Name))
                continue;
            foreach (var side in new[] { -1, 1 })
            {
                // In the Forest theme ForestVerge takes the place of the rows of trees, drawing on
                // the same dice; the marker posts below still follow.
                if (layout.Plan.Theme == MapTheme.Forest)
                    ForestVerge(layout, parent, r, side, random);
                else
                    for (var s = PoplarSpacing / 2 + side * 3; s < path.Length; s += PoplarSpacing)
                    {
                        // The rows start at 3.5 m on the left and 9.5 m on the right, so trees on
                        // the two sides do not stand opposite each other.
                        var p = path.PointAt(s) + path.RightAt(s) * (side * (w + PoplarSetback));
                        // Asks for 3.5 m, less than the 4.5 m at which the tree stands from its
                        // own road, which would otherwise refuse it. One clear place in eight is
                        // left empty at random; a place that is not clear draws nothing.
                        if (Clearance.IsClear(layout, p.X, p.Z, PoplarSetback - 1) && random.Next(8) != 0)
                            Tree(layout, parent, RoadsideTreeOf(layout.Plan.Theme, random.Next(100)), new Vector2(p.X, p.Z), random);
                    }
                for (var s = PostSpacing / 2; s < path.Length; s += PostSpacing)
                {
                    var p = path.PointAt(s) + path.RightAt(s) * (side * (w + 1.5f));
                    // The post stands 1.5 m out, so a 1 m test passes its own road yet drops posts
                    // that would land on a crossing one. Posts on the two sides are turned
                    // opposite ways and have no box.
                    if (Clearance.IsClear(layout, p.X, p.Z, 1))
                        Put(layout, parent, Landmarks.MarkerPost(), new Vector2(p.X, p.Z), path.HeadingAt(s) + (side > 0 ? 180 : 0), null);
                }
            }
        }
    }
}
