using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>Scenery of the snowfields and of the sky over the clouds; places are (x, z) seen from above, heights in metres.</summary>
public abstract record CourseScenePiece : ScenePiece;

/// <summary>A stand of firs under snow.</summary>
public sealed record FirsPiece(Vector2 At, float Radius, int Trees) : CourseScenePiece;

/// <summary>Red and white poles along both edges of a road where it runs on the land, so its line shows in the snow.</summary>
public sealed record SnowPolesPiece(string Road, float From, float To) : CourseScenePiece;

/// <summary>A peak of rock under snow, standing on the land far below the road.</summary>
public sealed record PeakPiece(Vector2 At, float Height, float Radius) : CourseScenePiece;

/// <summary>A heap of cloud of a size, floating with its middle at a height.</summary>
public sealed record CloudPiece(Vector2 At, float Height, float Size) : CourseScenePiece;

/// <summary>An island of rock of a radius floating in the sky, its top at a height.</summary>
public sealed record SkyIslandPiece(Vector2 At, float Height, float Radius) : CourseScenePiece;

/// <summary>Sets the snowfields' and the sky's scenery into a map.</summary>
static class CourseScenery
{
    /// <summary>Metres between snow poles along a road, and from the asphalt's edge out to them.</summary>
    const float PoleSpacing = 12, PoleSetback = 1.2f;

    /// <summary>Metres of land kept clear between a pole and the end of a deck, where the land falls away.</summary>
    const float PoleClearOfDeck = 8;

    /// <summary>Metres kept between a fir and any road or yard.</summary>
    const float FirClear = 6;

    /// <summary>A fir's trunk, solid to a truck that runs into it.</summary>
    static readonly Vector3 Trunk = new(0.5f, 3, 0.5f);

    public static void Place(MapLayout layout, Transform parent, CourseScenePiece piece, MapDice random)
    {
        switch (piece)
        {
            case FirsPiece firs:
                for (var i = 0; i < firs.Trees; i++)
                {
                    var angle = random.NextSingle() * MathF.Tau;
                    var at = firs.At + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * firs.Radius * MathF.Sqrt(random.NextSingle());
                    if (Clearance.IsClear(layout, at.X, at.Y, FirClear))
                        Set(parent, Snowscape.Fir(random.Next(1000)), Ground(layout, at), random.NextSingle() * 360, 0.8f + random.NextSingle() * 0.6f, Trunk);
                }
                break;
            case SnowPolesPiece poles:
                Poles(layout, parent, poles);
                break;
            case PeakPiece peak:
                Set(parent, Snowscape.Peak(peak.Height, peak.Radius, random.Next(1000)), Ground(layout, peak.At), random.NextSingle() * 360, 1, null);
                break;
            case CloudPiece cloud:
                Set(parent, Skyscape.Cloud(cloud.Size, random.Next(1000)), new Vector3(cloud.At.X, cloud.Height, cloud.At.Y), random.NextSingle() * 360, 1, null);
                break;
            case SkyIslandPiece island:
                Set(parent, Skyscape.Island(island.Radius, random.Next(1000)), new Vector3(island.At.X, island.Height, island.At.Y), random.NextSingle() * 360, 1, null);
                break;
        }
    }

    static void Poles(MapLayout layout, Transform parent, SnowPolesPiece poles)
    {
        var road = layout.Plan.Roads.FindIndex(r => r.Name == poles.Road);
        var path = layout.Paths[road];
        var half = layout.Plan.Roads[road].HalfWidth;
        for (var s = poles.From; s <= MathF.Min(poles.To, path.Length); s += PoleSpacing)
        {
            if (layout.OnDeck(road, s - PoleClearOfDeck) || layout.OnDeck(road, s + PoleClearOfDeck))
                continue;
            foreach (var side in new[] { -1, 1 })
            {
                var p = path.PointAt(s) + path.RightAt(s) * (side * (half + PoleSetback));
                Set(parent, Snowscape.Pole(), p with { Y = layout.SurfaceAt(p.X, p.Z) }, path.HeadingAt(s), 1, null);
            }
        }
    }

    static Vector3 Ground(MapLayout layout, Vector2 at) => new(at.X, layout.SurfaceAt(at.X, at.Y), at.Y);

    static void Set(Transform parent, ModelNode model, Vector3 at, float heading, float scale, Vector3? solid) =>
        SceneryBuilder.Place(parent, model, at, heading, solid, scale);
}
