using System.Numerics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// Loads boxes the way a hand does: each one set down on the floor, or on whatever already
/// stands under its footprint, so a list of footprints and heights becomes a believable pile.
/// </summary>
sealed class Stacking
{
    readonly List<(Vector2 Min, Vector2 Max, float Top)> placed = [];

    /// <summary>Sets a box of this footprint (x, z corners) and height down; gives the height its bottom rests at.</summary>
    public float Drop(Vector2 min, Vector2 max, float height)
    {
        var rest = 0f;
        foreach (var (lo, hi, top) in placed)
            if (lo.X < max.X && hi.X > min.X && lo.Y < max.Y && hi.Y > min.Y)
                rest = MathF.Max(rest, top);
        placed.Add((min, max, rest + height));
        return rest;
    }
}
