namespace Haulage.Content.Maps.Builder;

/// <summary>Whether a place seen from above is clear of roads, junctions and yards by a margin.</summary>
static class Clearance
{
    public static bool IsClear(MapLayout layout, float x, float z, float margin)
    {
        for (var r = 0; r < layout.Paths.Count; r++)
            if (layout.Paths[r].Project(x, z).Distance < layout.Plan.Roads[r].HalfWidth + margin)
                return false;
        foreach (var yard in layout.Yards)
            if (yard.DistanceTo(x, z) < margin)
                return false;
        foreach (var junction in layout.Junctions)
            if (new System.Numerics.Vector2(x - junction.Node.X, z - junction.Node.Z).Length() < JunctionLayout.StopLine + margin)
                return false;
        return MathF.Abs(x) < layout.Plan.HalfWidth && MathF.Abs(z) < layout.Plan.HalfDepth;
    }
}
