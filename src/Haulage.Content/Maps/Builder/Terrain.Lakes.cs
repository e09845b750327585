using Haulage.Content.Maps.Scenery;

namespace Haulage.Content.Maps.Builder;

/// <summary>Hollows for the plan's lakes: the land sinks under the water, and rises out of it round the rim.</summary>
public sealed partial class Terrain
{
    /// <summary>Metres of lake bed below the water.</summary>
    const float LakeDepth = 4;

    /// <summary>Metres above the water the land is kept round a lake's rim, so the water's edge always lies inside it.</summary>
    const float LakeBank = 1.2f;

    /// <summary>Metres past a road's verge over which the bank falls to the lake bed.</summary>
    const float ShoreBank = 12;

    /// <summary>Shares of a lake's reach over which the bed falls from its rim, and the rim is raised.</summary>
    const float BedFall = 0.35f, RimRise = 0.07f;

    /// <summary>The share of a lake's reach its water covers: the land is above the water everywhere beyond.</summary>
    public const float WaterReach = 1 - RimRise;

    /// <summary>The land's height given the lakes, from its height without them and how far it is beyond the nearest verge.</summary>
    float Lakes(float x, float z, float clear, float height)
    {
        foreach (var lake in layout.Plan.Scenery.OfType<LakePiece>())
        {
            var reach = lake.Reach(x, z);
            if (reach >= 1)
                continue;
            var raised = Lerp(height, MathF.Max(height, lake.Level + LakeBank), SmoothStep((1 - reach) / RimRise));
            var sink = SmoothStep((1 - reach) / BedFall) * SmoothStep(clear / ShoreBank);
            height = Lerp(raised, lake.Level - LakeDepth, sink);
        }
        return height;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
