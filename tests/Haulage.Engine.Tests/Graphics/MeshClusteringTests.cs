using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Engine.Tests.Graphics;

/// <summary>A clustered mesh keeps its outline to within a cell, stays closed and keeps its sub-meshes, on fewer triangles.</summary>
public sealed class MeshClusteringTests
{
    /// <summary>A closed ball of radius 1, its upper and lower halves as two sub-meshes, each face with corners of its own as flat shading makes them.</summary>
    static Mesh Ball(int segments)
    {
        var rings = segments / 2;
        Vector3 Point(int ring, int step)
        {
            if (ring == 0 || ring == rings)
                return ring == 0 ? Vector3.UnitY : -Vector3.UnitY;
            var polar = MathF.PI * ring / rings;
            var around = MathF.Tau * (step % segments) / segments;
            return new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
        }
        var vertices = new List<Vector3>();
        var upper = new List<int>();
        var lower = new List<int>();
        void Face(List<int> list, params Vector3[] corners)
        {
            // Clockwise seen from outside.
            for (var i = 1; i + 1 < corners.Length; i++)
            {
                list.AddRange([vertices.Count, vertices.Count + 1, vertices.Count + 2]);
                vertices.AddRange([corners[0], corners[i + 1], corners[i]]);
            }
        }
        for (var ring = 0; ring < rings; ring++)
            for (var step = 0; step < segments; step++)
            {
                var list = ring < rings / 2 ? upper : lower;
                var (a, b, c, d) = (Point(ring, step), Point(ring, step + 1), Point(ring + 1, step + 1), Point(ring + 1, step));
                if (ring == 0)
                    Face(list, a, c, d);
                else if (ring == rings - 1)
                    Face(list, a, b, c);
                else
                    Face(list, a, b, c, d);
            }
        var mesh = new Mesh { Name = "Ball", Vertices = [.. vertices] };
        mesh.SetSubMeshes([.. upper], [.. lower]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>Each directed edge met as often as the same edge the other way round: no holes, no faces turned inside out.</summary>
    static void AssertClosed(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var triangles = mesh.GetTriangles(s);
            for (var t = 0; t < triangles.Length; t += 3)
                for (var k = 0; k < 3; k++)
                {
                    var (from, to) = (mesh.Vertices[triangles[t + k]], mesh.Vertices[triangles[t + (k + 1) % 3]]);
                    edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                    edges[(to, from)] = edges.GetValueOrDefault((to, from)) - 1;
                }
        }
        Assert.All(edges, edge => Assert.True(edge.Value == 0, $"{edge.Key} {edge.Value} of {mesh.Vertices.Length} corners {mesh.TriangleCount} triangles"));
    }

    [Theory]
    // facets round the ball, grid cell in metres, fewest and most of the triangles kept
    [InlineData(96, 0.05f, 0.5f, 0.9f)]
    [InlineData(96, 0.2f, 0.01f, 0.1f)]
    [InlineData(12, 0.02f, 1f, 1f)]
    public void A_clustered_ball_keeps_its_shape_within_a_cell_and_stays_closed(int segments, float cell, float fewest, float most)
    {
        var ball = Ball(segments);
        AssertClosed(ball);

        var coarse = MeshClustering.Cluster(ball, cell);

        var kept = coarse.TriangleCount / (float)ball.TriangleCount;
        Assert.InRange(kept, fewest, most);
        Assert.Equal(2, coarse.SubMeshCount);
        Assert.NotEmpty(coarse.GetTriangles(0));
        Assert.NotEmpty(coarse.GetTriangles(1));
        AssertClosed(coarse);
        // Every corner stays within a cell's diagonal of the surface.
        var reach = cell * MathF.Sqrt(3);
        Assert.All(coarse.Vertices, v => Assert.InRange(v.Length(), 1 - reach, 1 + reach));
        Assert.InRange(coarse.Bounds.Size.X, ball.Bounds.Size.X - 2 * reach, ball.Bounds.Size.X);
    }

    [Fact]
    public void Faces_keep_their_winding_so_culled_faces_stay_culled()
    {
        var ball = Ball(48);
        var coarse = MeshClustering.Cluster(ball, 0.05f);

        // The signed volume is positive for a closed mesh wound clockwise from outside (in this engine's
        // left-handed world), and keeps its sign and about its size.
        static float Volume(Mesh mesh)
        {
            var volume = 0f;
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var t = mesh.GetTriangles(s);
                for (var i = 0; i < t.Length; i += 3)
                    volume += Vector3.Dot(mesh.Vertices[t[i]], Vector3.Cross(mesh.Vertices[t[i + 1]], mesh.Vertices[t[i + 2]])) / 6;
            }
            return volume;
        }
        var before = Volume(ball);
        var after = Volume(coarse);
        Assert.True(MathF.Abs(before) > 3.5f, $"the test ball's volume is {before}");
        Assert.Equal(MathF.Sign(before), MathF.Sign(after));
        Assert.InRange(after / before, 0.85f, 1.1f);
    }
}
