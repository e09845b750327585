using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The land as one grid of heights: a single triangle mesh for the wheels to roll on (no body,
/// triangles facing up), drawn as faceted chunks so the renderer can leave out those behind the
/// camera. The grid runs on past the map's walls into the rim hills, so no edge ever shows.
/// </summary>
static class GroundBuilder
{
    /// <summary>Metres between grid points.</summary>
    public const float Cell = 6;

    /// <summary>Metres the ground runs on past the walls.</summary>
    public const float Margin = 300;

    const int ChunkCells = 32;

    static readonly Color Meadow = Color.Html("#86BC57");
    static readonly Color Lush = Color.Html("#5E9E45");
    static readonly Color Upland = Color.Html("#6F9A4E");
    static readonly Color Dry = Color.Html("#B4BF6A");
    // Mountain land is drawn in a white matte so these are the colours seen, rock grey included.
    static readonly Color Slope = Color.Html("#457A30");
    static readonly Color Gully = Color.Html("#36652A");
    static readonly Color Rock = Color.Html("#847F74");
    static readonly Color Scree = Color.Html("#9A9484");
    static readonly Color Terrace = Color.Html("#82A03C");
    static readonly Color TerraceRice = Color.Html("#A39A42");
    static readonly Color Bank = Color.Html("#3E6429");

    /// <summary>Rise per metre across a slope beyond which the mountains show bare rock, and below which they are terraced.</summary>
    const float RockSlope = 0.42f, TerraceSlope = 0.1f;

    /// <summary>Metres of height each terrace step takes, and the height above which no one farms.</summary>
    const float TerraceStep = 2.5f, TerraceTop = 38;

    public static GameObject Build(MapLayout layout)
    {
        var plan = layout.Plan;
        var halfX = plan.HalfWidth + Margin;
        var halfZ = plan.HalfDepth + Margin;
        var cellsX = (int)MathF.Ceiling(halfX * 2 / Cell);
        var cellsZ = (int)MathF.Ceiling(halfZ * 2 / Cell);
        var heights = new float[cellsX + 1, cellsZ + 1];
        Parallel.For(0, cellsZ + 1, j =>
        {
            for (var i = 0; i <= cellsX; i++)
                heights[i, j] = layout.Terrain.HeightAt(-halfX + i * Cell, -halfZ + j * Cell);
        });
        Vector3 Point(int i, int j) => new(-halfX + i * Cell, heights[i, j], -halfZ + j * Cell);
        // The steepest rise at a grid point, from the heights of its neighbours.
        float SlopeAt(Vector3 p)
        {
            var i = Math.Clamp((int)MathF.Round((p.X + halfX) / Cell), 1, cellsX - 1);
            var j = Math.Clamp((int)MathF.Round((p.Z + halfZ) / Cell), 1, cellsZ - 1);
            var dx = heights[i + 1, j] - heights[i - 1, j];
            var dz = heights[i, j + 1] - heights[i, j - 1];
            return MathF.Sqrt(dx * dx + dz * dz) / (2 * Cell);
        }

        var root = new GameObject("Ground");
        root.AddComponent<MeshCollider>().SharedMesh = Surface(0, 0, cellsX, cellsZ, Point).ToMesh("Ground Collider");

        for (var cz = 0; cz < cellsZ; cz += ChunkCells)
            for (var cx = 0; cx < cellsX; cx += ChunkCells)
            {
                var part = Surface(cx, cz, Math.Min(cx + ChunkCells, cellsX), Math.Min(cz + ChunkCells, cellsZ), Point);
                part.TintWhere(p => plan.Theme == MapTheme.Mountains ? MountainTint(p, plan, SlopeAt(p)) : Tint(p, plan)).Flat();
                var chunk = new ModelNode($"Ground {cx / ChunkCells},{cz / ChunkCells}").Add(plan.Theme == MapTheme.Mountains ? Palette.Foliage : Palette.Grass, part).Build();
                chunk.GetComponent<MeshRenderer>()!.CastShadows = false;
                chunk.Transform.SetParent(root.Transform, keepWorldPose: false);
            }
        return root;
    }

    static MeshBuilder Surface(int fromX, int fromZ, int toX, int toZ, Func<int, int, Vector3> point)
    {
        var builder = new MeshBuilder();
        var row = toX - fromX + 1;
        for (var j = fromZ; j <= toZ; j++)
            for (var i = fromX; i <= toX; i++)
                builder.AddVertex(point(i, j));
        for (var j = 0; j < toZ - fromZ; j++)
            for (var i = 0; i < toX - fromX; i++)
            {
                var a = j * row + i;
                // Clockwise seen from above, so each triangle faces up.
                builder.AddQuad(a, a + row, a + row + 1, a + 1);
            }
        return builder;
    }

    /// <summary>Meadow in the flat, lusher in hollows, darker on the hills, with a patchwork of tones.</summary>
    static Color Tint(Vector3 p, MapPlan plan)
    {
        var cell = (int)MathF.Floor(p.X / 12) * 7919 + (int)MathF.Floor(p.Z / 12) * 104729;
        // Two sizes of patchwork: sun-dried stretches and lusher hollows.
        var dry = 0.5f + 0.5f * MathF.Sin(p.X * 0.021f + plan.Seed) * MathF.Cos(p.Z * 0.017f);
        var lush = 0.5f + 0.5f * MathF.Sin(p.X * 0.0083f - p.Z * 0.0061f + plan.Seed * 2);
        var tone = Meadow.Lerp(Dry, dry * dry * 0.65f).Lerp(Lush, lush * lush * 0.55f);
        if (p.Y < -1)
            tone = tone.Lerp(Lush, Math.Clamp(-p.Y / 6, 0, 0.6f));
        var rim = MathF.Max(MathF.Abs(p.X) - plan.HalfWidth + 140, MathF.Abs(p.Z) - plan.HalfDepth + 140);
        if (rim > 0)
            tone = tone.Lerp(Upland, Math.Clamp(rim / 160, 0, 0.85f));
        return Palette.Vary(tone, cell, 0.08f);
    }

    /// <summary>
    /// Mountain land: terraced fields in steps of pale green and ripening yellow on the gentler
    /// slopes below the farmed height, grass elsewhere, and grey rock on the steep faces and the high tops.
    /// </summary>
    static Color MountainTint(Vector3 p, MapPlan plan, float slope)
    {
        var cell = (int)MathF.Floor(p.X / 12) * 7919 + (int)MathF.Floor(p.Z / 12) * 104729;
        var tone = Slope.Lerp(Gully, 0.5f + 0.5f * MathF.Sin(p.X * 0.013f - p.Z * 0.009f + plan.Seed));
        if (slope > TerraceSlope && slope < RockSlope && p.Y < TerraceTop)
        {
            var step = (int)MathF.Floor(p.Y / TerraceStep);
            // Each step a flat of crops edged by a darker bank below the next one up.
            tone = (step & 1) == 0 ? Bank : Terrace.Lerp(TerraceRice, 0.5f + 0.5f * MathF.Sin(step * 1.7f + plan.Seed));
        }
        var rocky = Math.Clamp((slope - RockSlope) / 0.35f, 0, 1) + Math.Clamp((p.Y - TerraceTop) / 20, 0, 1);
        if (rocky > 0)
            tone = tone.Lerp((cell & 1) == 0 ? Rock : Scree, Math.Clamp(rocky, 0, 0.95f));
        return Palette.Vary(tone, cell, 0.07f);
    }
}
