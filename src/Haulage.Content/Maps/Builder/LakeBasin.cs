using System.Numerics;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// A frozen lake: an oval of ice at a height, its shore wavering round the oval. Centre and radii
/// are metres seen from above, yaw in degrees, the level the height of the ice.
/// </summary>
public sealed record FrozenLakePiece(Vector2 Centre, Vector2 Radii, float Yaw, float Level) : ScenePiece
{
    /// <summary>How far a place lies out from the middle: 0 there, 1 on the water's edge, more beyond.</summary>
    public float Reach(float x, float z)
    {
        var yaw = Yaw * MathF.PI / 180;
        var d = new Vector2(x, z) - Centre;
        var (across, along) = (d.X * MathF.Cos(yaw) - d.Y * MathF.Sin(yaw), d.X * MathF.Sin(yaw) + d.Y * MathF.Cos(yaw));
        var angle = MathF.Atan2(along, across);
        return MathF.Sqrt(Sq(across / Radii.X) + Sq(along / Radii.Y)) / Shore(angle);
    }

    /// <summary>The shore's wander in and out of the plain oval, as a factor of its radius.</summary>
    public static float Shore(float angle) => 1 + 0.1f * MathF.Sin(3 * angle + 0.7f) + 0.06f * MathF.Sin(5 * angle + 2.1f);

    static float Sq(float v) => v * v;
}

/// <summary>
/// The basin each frozen lake lies in: the land sinks under the ice and rises again to a low bank
/// round it, so the ice meets the shore and never floats over lower ground. Roads and yards keep
/// their level: the basin fades out over a few metres off their verges.
/// </summary>
public static class LakeBasin
{
    /// <summary>Metres the lake bed lies under the ice, and the bank stands over it.</summary>
    const float Depth = 1.2f, Bank = 1.2f;

    /// <summary>Reach over which the bed rises to the bank (the ice meets the land half-way), and beyond it the bank blends into the land.</summary>
    public const float ShoreReach = 0.3f, BlendReach = 0.35f;

    /// <summary>
    /// Metres off a road's or yard's verge over which the basin takes full effect: gently enough
    /// that the ground's grid, a few metres a cell, still meets the road's edge.
    /// </summary>
    const float ClearOfRoads = 24;

    /// <summary>The reach out to which the ice is laid: just past where the land rises through it.</summary>
    public const float IceReach = 1 + ShoreReach / 2 + 0.06f;

    internal static float Sink(MapPlan plan, float x, float z, float clearOfRoads, float height)
    {
        foreach (var piece in plan.Scenery)
        {
            if (piece is not FrozenLakePiece lake)
                continue;
            var reach = lake.Reach(x, z);
            if (reach >= 1 + ShoreReach + BlendReach)
                continue;
            var shore = lake.Level - Depth + (Depth + Bank) * SmoothStep((reach - 1) / ShoreReach);
            var weight = SmoothStep((1 + ShoreReach + BlendReach - reach) / BlendReach) * SmoothStep(clearOfRoads / ClearOfRoads);
            height += (shore - height) * weight;
        }
        return height;
    }

    static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
