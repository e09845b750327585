using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The summer forest: woods that close in on both sides of every road, denser stands of
/// broadleaves or bamboo further off, ferns on the floor, lakes with reeds round their shores,
/// and the forest map's own sights. Glades and the sights' grounds are kept clear of trees.
/// </summary>
static partial class SceneryBuilder
{
    /// <summary>Metres between trees along a road's forest edge, and from the asphalt's edge to its rows.</summary>
    const float VergeSpacing = 5.5f, FirstRow = 5.5f, SecondRow = 11, ThirdRow = 17;

    /// <summary>Metres from the asphalt's edge to the ferns of the verge.</summary>
    const float FernRow = 2.8f;

    /// <summary>
    /// Metres from the camera where the forest's trees give way to their stand-ins: sooner than
    /// the countryside's, since a forest has several times as many trees in view.
    /// </summary>
    const float ForestFarFrom = 95;

    /// <summary>A bamboo clump's solid is wider than a trunk's: its culms spread from the root.</summary>
    const float BambooSolid = 1.1f;

    static readonly Color Water = Color.Html("#3C7E7E");
    static readonly Color Reed = Color.Html("#7FA04A");

    static void Forest(MapLayout layout, Transform parent, ScenePiece piece, MapDice random)
    {
        switch (piece)
        {
            case LakePiece lake:
                Lake(layout, parent, lake, random);
                break;
            case StandPiece stand:
                for (var i = 0; i < stand.Trees; i++)
                {
                    var angle = random.NextSingle() * MathF.Tau;
                    var at = stand.At + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * stand.Radius * MathF.Sqrt(random.NextSingle());
                    var bamboo = stand.Kind == Stand.Bamboo ? random.Next(5) != 0 : random.Next(7) == 0;
                    ForestTree(layout, parent, at, bamboo, random);
                    if (random.Next(2) == 0)
                        Fern(layout, parent, at + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 6, random);
                }
                break;
            case ForestSightPiece sight:
                foreach (var part in ForestSights.Parts(sight.Kind, sight.Name))
                    Put(layout, parent, part.Model, Offset(sight.At, sight.Yaw, part.Offset.X, part.Offset.Y), sight.Yaw + part.Turn, part.Solid);
                break;
        }
    }

    /// <summary>Three rows of forest trees along one side of a road, ferns at its edge; bamboo where the forest floor is damp.</summary>
    static void ForestVerge(MapLayout layout, Transform parent, int road, int side, MapDice random)
    {
        var path = layout.Paths[road];
        var w = layout.Plan.Roads[road].HalfWidth;
        for (var s = VergeSpacing / 2; s < path.Length; s += VergeSpacing * (0.8f + random.NextSingle() * 0.5f))
        {
            // Bamboo comes in stretches of a hundred metres or so.
            var bamboo = MathF.Sin(s * 0.021f + road * 2.3f + side) > 0.55f;
            foreach (var (row, jitter) in new[] { (FirstRow, 2f), (SecondRow, 4f), (ThirdRow, 5f) })
            {
                var along = s + random.NextSingle() * 3;
                var p = path.PointAt(along) + path.RightAt(along) * (side * (w + row + random.NextSingle() * jitter));
                if (random.Next(row == ThirdRow ? 2 : 6) != 0)
                    ForestTree(layout, parent, new Vector2(p.X, p.Z), bamboo && random.Next(4) != 0, random);
            }
            if (random.Next(3) != 0)
            {
                var f = path.PointAt(s + 2) + path.RightAt(s + 2) * (side * (w + FernRow + random.NextSingle()));
                Fern(layout, parent, new Vector2(f.X, f.Z), random);
            }
        }
    }

    /// <summary>Whether a tree may stand at a place: off the roads and yards, out of the glades, the lakes and the sights' grounds.</summary>
    static bool Wooded(MapLayout layout, Vector2 at, float margin) =>
        Clearance.IsClear(layout, at.X, at.Y, margin)
        && layout.Plan.Scenery.All(piece => piece switch
        {
            ClearingPiece glade => Vector2.Distance(glade.At, at) > glade.Radius,
            LakePiece lake => lake.Reach(at.X, at.Y) > 1,
            ForestSightPiece sight => Vector2.Distance(sight.At, at) > GroundOf(sight.Kind),
            _ => true,
        });

    /// <summary>Metres round a sight kept clear of trees.</summary>
    static float GroundOf(ForestSight kind) => kind switch
    {
        ForestSight.FireLookout => 16,
        ForestSight.Sawmill => 30,
        ForestSight.DoorFactory => 32,
        _ => 48,
    };

    static void ForestTree(MapLayout layout, Transform parent, Vector2 at, bool bamboo, MapDice random)
    {
        if (!Wooded(layout, at, 4))
            return;
        var model = bamboo ? ForestPlants.BambooOf(random.Next(100)) : random.Next(8) == 0 ? Plants.TreeOf(random.Next(1000)) : ForestPlants.BroadleafOf(random.Next(1000));
        var solid = bamboo ? BambooSolid : TrunkSolid;
        var built = Put(layout, parent, model, at, random.NextSingle() * 360, new Vector3(solid, TrunkHeight, solid), 0.85f + random.NextSingle() * 0.45f);
        if (built?.GetComponent<MeshFilter>() is { } filter && (ForestPlants.FarMeshOf(model) ?? Plants.FarMeshOf(model)) is { } far)
            (filter.FarMesh, filter.FarFrom) = (far, ForestFarFrom);
    }

    /// <summary>A fern: no solid, and gone with the near trees once the chunk is far off.</summary>
    static void Fern(MapLayout layout, Transform parent, Vector2 at, MapDice random)
    {
        if (!Wooded(layout, at, 1.5f))
            return;
        var built = Put(layout, parent, ForestPlants.FernOf(random.Next(100)), at, random.NextSingle() * 360, null, 0.8f + random.NextSingle() * 0.6f);
        if (built?.GetComponent<MeshFilter>() is { } filter)
            filter.FarFrom = ForestFarFrom;
    }

    /// <summary>The lake's water as one flat sheet at its level, and clumps of reeds round the shore.</summary>
    static void Lake(MapLayout layout, Transform parent, LakePiece lake, MapDice random)
    {
        const int Segments = 48;
        var water = new MeshBuilder();
        var yaw = lake.Yaw * MathF.PI / 180;
        Vector3 Rim(float angle, float reach)
        {
            var (across, along) = (MathF.Cos(angle) * lake.Radii.X * reach, MathF.Sin(angle) * lake.Radii.Y * reach);
            return new Vector3(lake.At.X + across * MathF.Cos(yaw) + along * MathF.Sin(yaw), lake.Level, lake.At.Y - across * MathF.Sin(yaw) + along * MathF.Cos(yaw));
        }
        var middle = water.AddVertex(new Vector3(lake.At.X, lake.Level, lake.At.Y));
        var ring = Enumerable.Range(0, Segments).Select(k => water.AddVertex(Rim(k * MathF.Tau / Segments, Terrain.WaterReach))).ToArray();
        for (var k = 0; k < Segments; k++)
        {
            // Clockwise seen from above, so the sheet faces up whichever way the ellipse runs.
            var (a, b) = (ring[k], ring[(k + 1) % Segments]);
            var (pa, pb) = (water.Positions[a], water.Positions[b]);
            var up = Vector3.Cross(pa - water.Positions[middle], pb - water.Positions[middle]).Y > 0;
            if (up)
                water.AddTriangle(middle, a, b);
            else
                water.AddTriangle(middle, b, a);
        }
        var node = new ModelNode("Lake") { CastShadows = false };
        node.Add(Palette.Enamel, water.Tint(Water).Flat());
        node.Build().Transform.SetParent(parent, keepWorldPose: false);

        var reeds = new MeshBuilder();
        for (var k = 0; k < Segments * 3; k++)
        {
            if (random.Next(3) == 0)
                continue;
            var at = Rim(k * MathF.Tau / (Segments * 3) + random.NextSingle() * 0.02f, Terrain.WaterReach - 0.01f - random.NextSingle() * 0.03f);
            if (!Clearance.IsClear(layout, at.X, at.Z, 3))
                continue;
            var tone = Palette.Vary(Reed, k, 0.08f);
            for (var i = 0; i < 5; i++)
            {
                var lean = (random.NextSingle() - 0.5f) * 24;
                reeds.Append(Shapes.Cone(0.05f, 0.01f, 1.4f + random.NextSingle() * 0.9f, 3).Rotate(lean, random.NextSingle() * 360, lean * 0.5f)
                    .Translate(at + new Vector3(random.NextSingle() - 0.5f, -0.2f, random.NextSingle() - 0.5f) * 1.4f).Tint(tone));
            }
        }
        var reedNode = new ModelNode("Reeds");
        reedNode.Add(Palette.Foliage, reeds.Flat());
        reedNode.Build().Transform.SetParent(parent, keepWorldPose: false);
    }
}
