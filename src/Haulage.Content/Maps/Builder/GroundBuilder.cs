using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The land as one grid of heights: a single triangle mesh for the wheels to roll on (no body,
/// triangles facing up) out a little past the walls, drawn as faceted chunks so the renderer can
/// leave out those behind the camera. The drawn grid runs on into the rim hills, so no edge ever shows.
/// </summary>
static partial class GroundBuilder
{
    /// <summary>Metres between grid points.</summary>
    public const float Cell = 6;

    /// <summary>Metres the ground runs on past the walls.</summary>
    public const float Margin = 300;

    /// <summary>
    /// Metres past the walls the wheels' ground goes on: no body gets beyond the walls, so the rim
    /// hills are only drawn, and the solver tracks half the triangles it would for the whole grid.
    /// </summary>
    public const float SolidMargin = 24;

    /// <summary>Grid cells along a drawn chunk's side: 96 m, so the far clip leaves out most of the land past it.</summary>
    const int ChunkCells = 16;

    /// <summary>Metres along the squares a chunk is drawn in, so the part of it beside the view is left out.</summary>
    const float SquareMetres = 24;

    static readonly Color Meadow = Color.Html("#86BC57");
    static readonly Color Lush = Color.Html("#5E9E45");
    static readonly Color Upland = Color.Html("#6F9A4E");
    static readonly Color Dry = Color.Html("#B4BF6A");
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
        // The collider's triangles are worked out here on the worker, at the scale the ground stands at.
        var (rimX, rimZ) = ((int)MathF.Floor((halfX - plan.HalfWidth - SolidMargin) / Cell), (int)MathF.Floor((halfZ - plan.HalfDepth - SolidMargin) / Cell));
        var solid = Solid(rimX, rimZ, cellsX - rimX, cellsZ - rimZ, Point);
        var baked = MeshCollider.Bake(solid, convex: false);
        baked.PrepareTriangles(Vector3.One);
        root.AddComponent<MeshCollider>().Assign(solid, baked);

        // Each chunk is painted and meshed on its own worker, then they are hung under the root in row order.
        var across = (cellsX + ChunkCells - 1) / ChunkCells;
        var down = (cellsZ + ChunkCells - 1) / ChunkCells;
        var chunks = new GameObject[across * down];
        Parallel.For(0, chunks.Length, n => chunks[n] = Template.Build(() =>
        {
            var (cx, cz) = (n % across * ChunkCells, n / across * ChunkCells);
            var part = Surface(cx, cz, Math.Min(cx + ChunkCells, cellsX), Math.Min(cz + ChunkCells, cellsZ), Point);
            part.TintWhere(p => TintOf(p, plan, SlopeAt(p))).Flat();
            var chunk = new ModelNode($"Ground {cx / ChunkCells},{cz / ChunkCells}").Add(MaterialOf(plan.Theme), part).Build();
            chunk.GetComponent<MeshRenderer>()!.CastShadows = false;
            // The wheels roll on the collider's own triangles: the drawn chunk is read by the renderer
            // alone, and the land's matte has no texture to place.
            var drawn = chunk.GetComponent<MeshFilter>()!.Mesh!;
            drawn.DrawnOnly = true;
            if (MaterialOf(plan.Theme).Texture is null)
                drawn.UV = [];
            MeshSquares.Split(drawn, SquareMetres);
            drawn.Pack();
            return chunk;
        }));
        foreach (var chunk in chunks)
            chunk.Transform.SetParent(root.Transform, keepWorldPose: false);
        return root;
    }

    /// <summary>Each kind of land in its own colours: the colour at a place, given the steepest rise there.</summary>
    static Color TintOf(Vector3 p, MapPlan plan, float slope) => plan.Theme switch
    {
        MapTheme.Mountains => MountainTint(p, plan, slope),
        MapTheme.Forest => ForestTint(p, plan, slope),
        MapTheme.City => CityTint(p, plan),
        MapTheme.SnowForest => SnowTint(p, plan, slope),
        _ when plan.IsCourse => CourseTint(p, plan, slope),
        MapTheme.Highway => SpringTint(p, plan, slope),
        MapTheme.Plain => PlainTint(p, plan, slope),
        _ => Tint(p, plan),
    };

    /// <summary>The matte each kind of land is drawn in: its tints are the colours seen.</summary>
    static Material MaterialOf(MapTheme theme) => theme switch
    {
        MapTheme.Mountains or MapTheme.SnowForest or MapTheme.City or MapTheme.Forest or MapTheme.Highway or MapTheme.Plain => Palette.Foliage,
        _ when theme.IsCourse() => Palette.Foliage,
        _ => Palette.Grass,
    };

    /// <summary>
    /// Part of the grid as bare triangles for the wheels, each point once: the solver needs no
    /// normals, colours or texture places, and a drawn mesh's split corners would hold five times
    /// the memory. The triangles are those of <see cref="Surface"/>, in the same order.
    /// </summary>
    static Mesh Solid(int fromX, int fromZ, int toX, int toZ, Func<int, int, Vector3> point)
    {
        var (across, down) = (toX - fromX, toZ - fromZ);
        var row = across + 1;
        var vertices = new Vector3[row * (down + 1)];
        for (var j = 0; j <= down; j++)
            for (var i = 0; i <= across; i++)
                vertices[j * row + i] = point(fromX + i, fromZ + j);
        var triangles = new int[across * down * 6];
        var n = 0;
        for (var j = 0; j < down; j++)
            for (var i = 0; i < across; i++)
            {
                var a = j * row + i;
                // Clockwise seen from above, so each triangle faces up: the quad split as Surface splits it.
                (triangles[n], triangles[n + 1], triangles[n + 2]) = (a, a + row, a + row + 1);
                (triangles[n + 3], triangles[n + 4], triangles[n + 5]) = (a, a + row + 1, a + 1);
                n += 6;
            }
        return new Mesh { Name = "Ground Collider", Vertices = vertices, Triangles = triangles };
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
}
