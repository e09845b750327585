using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The city round a rooftop course: blocks standing on the street on a grid of streets, low
/// ones near the way so it runs high over them and towers further off for a skyline.
/// </summary>
/// <param name="Pitch">Metres from one street to the next: a block and the street beside it.</param>
public sealed record SkylinePiece(float Pitch = 34) : ScenePiece;

/// <summary>Tanks, vents, masts and billboards on the roofs the way crosses, every so many metres, off the road.</summary>
public sealed record RoofClutterPiece(float Every = 26) : ScenePiece;

/// <summary>Towers standing close beside the way, rising over it, every so many metres and a gap from the road's edge.</summary>
public sealed record FlankingTowersPiece(float Every = 48, float Gap = 9) : ScenePiece;

/// <summary>A landmark tower of a square footprint and height, metres, crowned with a spire, that the way turns round.</summary>
public sealed record TowerPiece(Vector2 At, float Size, float Height) : ScenePiece;

static partial class SceneryBuilder
{
    /// <summary>Metres kept between a block and any road or yard, beyond its own half diagonal.</summary>
    const float BlockClear = 12;

    /// <summary>Metres a block near the way stays under the road, so a truck that falls past it is caught first.</summary>
    const float UnderWay = 15;

    /// <summary>Metres from the way beyond which blocks may be towers over it.</summary>
    const float TowersFrom = 60;

    /// <summary>Metres inside the map's edge where the street gives way to the hills round it.</summary>
    const float StreetEnds = 110;

    /// <summary>Metres beyond a road's edge where roof clutter stands, and the most a roof may differ from the road there.</summary>
    const float ClutterSetback = 4.5f, RoofLevel = 0.25f;

    static void City(MapLayout layout, Transform parent, ScenePiece piece)
    {
        switch (piece)
        {
            case SkylinePiece skyline:
                Skyline(layout, parent, skyline);
                break;
            case RoofClutterPiece clutter:
                RoofClutter(layout, parent, clutter);
                break;
            case FlankingTowersPiece towers:
                FlankingTowers(layout, parent, towers);
                break;
            case TowerPiece tower:
                Put(layout, parent, CityBlocks.Landmark(tower.Size, tower.Height, layout.Plan.Seed), tower.At, 0, null);
                break;
        }
    }

    static void Skyline(MapLayout layout, Transform parent, SkylinePiece skyline)
    {
        var random = new MapDice(layout.Plan.Seed * 13 + 5);
        var plan = layout.Plan;
        foreach (var yard in layout.Yards)
            YardBlock(layout, parent, yard, random.Next(100000));
        var pitch = skyline.Pitch;
        // Within the level street, short of the hills at the map's edge.
        var (reachX, reachZ) = (plan.HalfWidth - StreetEnds, plan.HalfDepth - StreetEnds);
        for (var x = -reachX; x <= reachX; x += pitch)
            for (var z = -reachZ; z <= reachZ; z += pitch)
            {
                var (width, depth) = (pitch * (0.45f + 0.3f * random.NextSingle()), pitch * (0.45f + 0.3f * random.NextSingle()));
                var at = new Vector2(x + (random.NextSingle() - 0.5f) * (pitch - width) * 0.5f, z + (random.NextSingle() - 0.5f) * (pitch - depth) * 0.5f);
                var seed = random.Next(100000);
                var gap = random.NextSingle();
                var half = new Vector2(width, depth).Length() / 2;
                if (!Clearance.IsClear(layout, at.X, at.Y, half + BlockClear) || gap < 0.08f)
                    continue;
                var way = layout.Way.Project(at.X, at.Y);
                var street = layout.SurfaceAt(at.X, at.Y);
                var under = way.Height - UnderWay - street;
                var height = way.Distance - half < TowersFrom
                    ? MathF.Min(under, 8 + 16 * random.NextSingle())
                    : 14 + 70 * random.NextSingle() * random.NextSingle() + 0.15f * (way.Distance - TowersFrom);
                if (height < 6)
                    continue;
                height = MathF.Round(height / 3.2f) * 3.2f + 0.6f;
                // No box: a truck never reaches the street, the catches over it see to that.
                Put(layout, parent, CityBlocks.Block(width, depth, height, seed), at, 0, null);
            }
    }

    /// <summary>
    /// Metres a yard's block reaches beyond its paving: past the level land round it and the grid
    /// cell where that land falls to the street, so the block's walls hide the fall.
    /// </summary>
    const float YardBlockReach = Terrain.Verge + 2 * GroundBuilder.Cell + 3;

    /// <summary>Metres a yard's block keeps its roof under the paving, unseen beneath it.</summary>
    const float YardBlockSink = 0.05f;

    /// <summary>The block a yard stands on, from the street to just under its paving.</summary>
    static void YardBlock(MapLayout layout, Transform parent, YardLayout yard, int seed)
    {
        var height = yard.Centre.Y - YardBlockSink - layout.Plan.Floor;
        var (width, depth) = (2 * (yard.HalfAcross + YardBlockReach), 2 * (yard.HalfAlong + YardBlockReach));
        var built = Put(layout, parent, CityBlocks.Block(width, depth, height, seed, bare: true), new Vector2(yard.Centre.X, yard.Centre.Z), yard.Heading, null);
        if (built is not null)
            built.Transform.LocalPosition = new Vector3(yard.Centre.X, layout.Plan.Floor, yard.Centre.Z);
        // A thing on each corner of the block's roof, beyond the paving and away from the road.
        var random = new MapDice(seed);
        foreach (var (along, across) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var at = yard.At(along * (yard.HalfAlong + YardBlockReach / 2), across * (yard.HalfAcross + YardBlockReach / 2));
            if (!Clearance.IsClear(layout, at.X, at.Z, ClutterSetback))
                continue;
            var thing = Put(layout, parent, RoofThing(random, out _), new Vector2(at.X, at.Z), yard.Heading + 90 * across, null);
            if (thing is not null)
                thing.Transform.LocalPosition = at with { Y = yard.Centre.Y - YardBlockSink };
        }
    }

    /// <summary>One of the things a roof carries, picked by the dice; its kind says whether it is a billboard, which faces the road.</summary>
    static ModelNode RoofThing(MapDice random, out bool board)
    {
        var seed = random.Next(100000);
        var kind = random.Next(4);
        board = kind == 2;
        var model = new ModelNode("Roof Clutter");
        model.Add(kind == 0 ? Palette.Plastic : Palette.Steel, kind switch
        {
            0 => CityBlocks.Tank(seed),
            1 => CityBlocks.Mast(7 + random.Next(6)),
            2 => CityBlocks.Board(6, seed),
            _ => CityBlocks.Vents(seed),
        });
        return model;
    }

    static void RoofClutter(MapLayout layout, Transform parent, RoofClutterPiece clutter)
    {
        var random = new MapDice(layout.Plan.Seed * 17 + 11);
        var way = layout.Way;
        var half = layout.Plan.Way.HalfWidth;
        var side = 1;
        for (var s = clutter.Every / 2; s < way.Length; s += clutter.Every)
        {
            side = -side;
            if (layout.OnDeck(0, s))
                continue;
            var centre = way.PointAt(s);
            var out1 = way.RightAt(s) * side;
            var at = centre + out1 * (half + ClutterSetback);
            var footing = new[] { -1.5f, 1.5f }.Select(d => at + out1 * d).Append(at);
            if (footing.Any(p => MathF.Abs(layout.SurfaceAt(p.X, p.Z) - centre.Y) > RoofLevel) || !Clearance.IsClear(layout, at.X, at.Z, ClutterSetback - 1))
                continue;
            var model = RoofThing(random, out var board);
            // Billboards turn their faces to the road; the rest stand square to it.
            var heading = way.HeadingAt(s) + (board ? (side > 0 ? -90 : 90) : 0);
            Put(layout, parent, model, new Vector2(at.X, at.Z), heading, new Vector3(3, 3, 3));
        }
    }

    static void FlankingTowers(MapLayout layout, Transform parent, FlankingTowersPiece towers)
    {
        var random = new MapDice(layout.Plan.Seed * 19 + 3);
        var way = layout.Way;
        var half = layout.Plan.Way.HalfWidth;
        var side = 1;
        for (var s = towers.Every / 2; s < way.Length - towers.Every / 2; s += towers.Every)
        {
            side = -side;
            var (width, depth) = (12 + 8 * random.NextSingle(), 12 + 8 * random.NextSingle());
            var reach = new Vector2(width, depth).Length() / 2;
            var centre = way.PointAt(s);
            var at = centre + way.RightAt(s) * (side * (half + towers.Gap + reach));
            if (!Clearance.IsClear(layout, at.X, at.Z, towers.Gap + reach - 0.5f))
                continue;
            var street = layout.SurfaceAt(at.X, at.Z);
            var height = MathF.Round((centre.Y - street + 8 + 30 * random.NextSingle()) / 3.2f) * 3.2f + 0.6f;
            Put(layout, parent, CityBlocks.Block(width, depth, height, random.Next(100000)), new Vector2(at.X, at.Z), way.HeadingAt(s), null);
        }
    }
}
