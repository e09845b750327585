using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// A lake in a hollow of the land: an ellipse of half-sizes along its own x and z, turned by a yaw,
/// with its water at a height. The land sinks below the water inside it but never under a road.
/// </summary>
public sealed record LakePiece(Vector2 At, Vector2 Radii, float Yaw, float Level) : ScenePiece
{
    /// <summary>How far out from the middle a place lies: 0 at the middle, 1 on the ellipse.</summary>
    public float Reach(float x, float z)
    {
        var yaw = Yaw * MathF.PI / 180;
        var (dx, dz) = (x - At.X, z - At.Y);
        var (across, along) = (dx * MathF.Cos(yaw) - dz * MathF.Sin(yaw), dx * MathF.Sin(yaw) + dz * MathF.Cos(yaw));
        return MathF.Sqrt(across * across / (Radii.X * Radii.X) + along * along / (Radii.Y * Radii.Y));
    }
}

public enum Stand
{
    /// <summary>Tall broadleaves of the humid south, a few pines among them, ferns underneath.</summary>
    Broadleaf,

    /// <summary>Clumps of bamboo, close together.</summary>
    Bamboo,
}

/// <summary>A close stand of summer forest of one kind, thinning towards its edge.</summary>
public sealed record StandPiece(Vector2 At, float Radius, int Trees, Stand Kind) : ScenePiece;

/// <summary>An open glade in the woods: no trees grow there and the grass is sunlit.</summary>
public sealed record ClearingPiece(Vector2 At, float Radius) : ScenePiece;

public enum ForestSight
{
    /// <summary>A steel fire lookout tower with a cabin on top, for a hill.</summary>
    FireLookout,

    /// <summary>A sawmill shed with its log piles and stacks of sawn boards.</summary>
    Sawmill,

    /// <summary>The works beside the depot where the doors are made: a long hall with its name on it and doors waiting on pallets.</summary>
    DoorFactory,

    /// <summary>Blocks of flats going up: concrete frames in scaffolding and a tower crane over them.</summary>
    BuildingSite,
}

/// <summary>One of the forest map's own sights, standing at a place and facing a heading.</summary>
public sealed record ForestSightPiece(Vector2 At, float Yaw, ForestSight Kind, string Name = "") : ScenePiece;
