/*
 * Builds the winter forest's part of the scenery: Build passes each stand, lake or site piece to
 * SnowWoods, FrozenLake or Site, which hang their results under the scenery root. Stands and sites
 * draw from the dice that Build shares out, so taking more or fewer numbers here shifts later
 * pieces that use it; a lake takes none and follows from its piece alone. The small tree and lake
 * helpers also serve the roadside and scrub code.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>A stand of the winter forest: spruces, pines and birches under snow, close together.</summary>
public sealed record SnowWoodsPiece(Vector2 At, float Radius, int Trees) : ScenePiece;

/// <summary>One of the winter forest's works and lodges, turned to a yaw in degrees.</summary>
public sealed record WinterSitePiece(Vector2 At, float Yaw, WinterSite Kind) : ScenePiece;

/// <summary>
/// Site gives each kind its model and boxes. FireLookout goes through the default arm, so a new
/// member without its own arm would be built as a lookout.
/// </summary>
public enum WinterSite
{
    PitHeadFrame,
    OreHeaps,
    OreConveyor,
    Steelworks,
    OreBins,
    LogCabin,
    FireLookout,
}

/// <summary>The winter forest's stands, frozen lakes, works and lodges, and its trees along the roads.</summary>
static partial class SceneryBuilder
{
    /// <summary>Metres trees of a winter stand keep from a road's edge, a yard or a junction.</summary>
    const float StandClear = 7;

    static readonly Color ClearIce = Color.Html("#A8C8DD");
    static readonly Color DustedIce = Color.Html("#E1ECF4");
    static readonly Color Frost = Color.Html("#C6DBE9");

    static ModelNode RoadsideTreeOf(MapTheme theme, int seed) => theme == MapTheme.SnowForest ? SnowTrees.RoadsideOf(seed) : Plants.PoplarOf(seed);

    static ModelNode ScrubOf(MapTheme theme, int seed) => theme == MapTheme.SnowForest ? SnowTrees.SaplingOf(seed) : Plants.BushOf(seed);

    /// <summary>A tree's or bush's coarse stand-in and the metres from the camera where it takes over.</summary>
    static (Mesh? Mesh, float From) FarOf(ModelNode tree) =>
        SnowTrees.FarMeshOf(tree) is { } snowy ? (snowy, SnowTrees.FarFrom) : (Plants.FarMeshOf(tree), Plants.FarFrom);

    /// <summary>Whether a place lies on a frozen lake or its bank, where nothing grows or stands.</summary>
    static bool OnLake(MapLayout layout, Vector2 at) =>
        layout.Plan.Scenery.OfType<FrozenLakePiece>().Any(lake => lake.Reach(at.X, at.Y) < LakeBasin.IceReach + 0.08f);

    static void SnowWoods(MapLayout layout, Transform parent, SnowWoodsPiece woods, MapDice random)
    {
        for (var i = 0; i < woods.Trees; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            // The square root spreads trees evenly by area: a draw of 0.25 gives half the radius,
            // whose circle is a quarter of the stand. Without it they would crowd the middle.
            var at = woods.At + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * woods.Radius * MathF.Sqrt(random.NextSingle());
            // Drawn before the place is tested, so a refused place uses three numbers and a
            // planted one five, counting Tree's heading and scale. Trees counts tries, and a stand
            // beside a road or lake comes out thinner.
            var seed = random.Next(1000);
            if (Clearance.IsClear(layout, at.X, at.Y, StandClear) && !OnLake(layout, at))
                Tree(layout, parent, SnowTrees.StandOf(seed), at, random);
        }
    }

    /// <summary>The lake's ice: rings out from the middle, clear and blue in broad patches, dusted white elsewhere and towards the shore.</summary>
    static void FrozenLake(Transform parent, FrozenLakePiece lake)
    {
        const int Rings = 6, Segments = 56;
        var ice = new MeshBuilder();
        var yaw = lake.Yaw * MathF.PI / 180;
        ice.AddVertex(new Vector3(lake.Centre.X, lake.Level, lake.Centre.Y));
        for (var ring = 1; ring <= Rings; ring++)
            for (var k = 0; k < Segments; k++)
            {
                var angle = MathF.Tau * k / Segments;
                var reach = LakeBasin.IceReach * FrozenLakePiece.Shore(angle) * ring / Rings;
                var (across, along) = (MathF.Cos(angle) * lake.Radii.X * reach, MathF.Sin(angle) * lake.Radii.Y * reach);
                var offset = new Vector2(across * MathF.Cos(yaw) + along * MathF.Sin(yaw), -across * MathF.Sin(yaw) + along * MathF.Cos(yaw));
                ice.AddVertex(new Vector3(lake.Centre.X + offset.X, lake.Level, lake.Centre.Y + offset.Y));
            }
        void Up(int a, int b, int c)
        {
            var (pa, pb, pc) = (ice.Positions[a], ice.Positions[b], ice.Positions[c]);
            // The sign of the normal's Y picks the winding, so callers may give the corners in
            // either order and the ice still faces up.
            if (Vector3.Cross(pb - pa, pc - pa).Y > 0)
                ice.AddTriangle(a, b, c);
            else
                ice.AddTriangle(a, c, b);
        }
        // Must match the order of the AddVertex calls: the middle is 0, then 56 vertices a ring.
        // Wrapping k closes the ring: At(2, 56) is 57, the same as At(2, 0).
        int At(int ring, int k) => ring == 0 ? 0 : 1 + (ring - 1) * Segments + (k % Segments);
        for (var k = 0; k < Segments; k++)
        {
            Up(0, At(1, k), At(1, k + 1));
            for (var ring = 1; ring < Rings; ring++)
            {
                Up(At(ring, k), At(ring + 1, k), At(ring + 1, k + 1));
                Up(At(ring, k), At(ring + 1, k + 1), At(ring, k + 1));
            }
        }
        ice.TintWhere(p =>
        {
            var patch = 0.5f + 0.5f * MathF.Sin(p.X * 0.045f + 1.3f) * MathF.Cos(p.Z * 0.038f - 0.4f);
            var shore = Math.Clamp((lake.Reach(p.X, p.Z) - 0.75f) / 0.4f, 0, 1);
            // With patch 0.5 at reach 0.95, shore is 0.5 and the squared patch 0.25, so the tone
            // goes halfway to DustedIce. Shore is 0 up to reach 0.75 and 1 from 1.15.
            var tone = ClearIce.Lerp(Frost, patch).Lerp(DustedIce, MathF.Max(shore, patch * patch));
            return Palette.Vary(tone, (int)(p.X * 3.1f) ^ (int)(p.Z * 7.3f), 0.03f);
        });
        var node = new ModelNode("Frozen Lake") { CastShadows = false };
        node.Add(Palette.Enamel, ice.Flat());
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
    }

    static void Site(MapLayout layout, Transform parent, WinterSitePiece site, MapDice random)
    {
        var seed = random.Next(1000);
        // Each box is a size and the place of its foot in the model's axes. The first arm spells
        // out the array type, which the bracketed lists in the others rely on.
        var (model, solids) = site.Kind switch
        {
            WinterSite.PitHeadFrame => (MineWorks.PitHeadFrame(), new (Vector3, Vector3)[] { (new(7, 26, 7), Vector3.Zero), (new(12, 8, 10), new(0, 0, -25)), (new(8, 6, 8), Vector3.Zero) }),
            WinterSite.OreHeaps => (MineWorks.OreHeaps(seed), [(new(10, 5, 10), new(-12, 0, 0)), (new(11, 6, 11), Vector3.Zero), (new(9, 4, 9), new(12.5f, 0, 0))]),
            WinterSite.OreConveyor => (MineWorks.OreConveyor(), [(new(6.5f, 14, 6.5f), new(0, 0, 37)), (new(2.4f, 3, 10), new(0, 0, 4))]),
            WinterSite.Steelworks => (Smelter.Works(seed), [(new(12, 30, 12), Vector3.Zero), (new(24, 28, 8), new(2, 0, -14)), (new(26, 10, 14), new(0, 0, 12)), (new(12, 44, 5.5f), new(23.5f, 0, -6))]),
            WinterSite.OreBins => (Smelter.OreBins(), [(new(27, 14, 6), Vector3.Zero)]),
            WinterSite.LogCabin => (ForestLodges.LogCabin(seed), [(new(9, 4, 7), Vector3.Zero)]),
            _ => (ForestLodges.Lookout(), [(new(7.4f, 22, 7.4f), Vector3.Zero)]),
        };
        var built = Put(layout, parent, model, site.At, site.Yaw, null)!;
        foreach (var (size, centre) in solids)
        {
            var box = built.AddComponent<BoxCollider>();
            box.Size = size;
            // Lifts the box by half its height: a heap of size (10, 5, 10) at (-12, 0, 0) is
            // centred at (-12, 2.5, 0).
            box.Center = centre + new Vector3(0, size.Y / 2, 0);
        }
    }
}
