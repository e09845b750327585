using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Goods;

static class Warping
{
    /// <summary>Moves every corner by a free function: a bent eggplant, a lumpy rock, a sagging sack.</summary>
    public static MeshBuilder Warp(this MeshBuilder part, Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < part.Positions.Count; i++)
            part.Positions[i] = move(part.Positions[i]);
        return part;
    }

    /// <summary>A repeatable number from -1 to 1 for a seed, so scattered things sit the same way every build.</summary>
    public static float Noise(int seed)
    {
        var h = (uint)seed * 2654435761u;
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        return (h & 0xFFFF) / 32767.5f - 1;
    }
}
