/*
 * Builds a ball by splitting the faces of an icosahedron along flat chords, and pushes the corners
 * out to the radius only at the end, as they become mesh vertices. Faces are index triples into
 * one growing point list, so earlier corners keep their numbers through each round.
 */
using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

public static partial class Shapes
{
    /// <summary>
    /// A faceted ball from a subdivided twenty-sided solid: the low-poly look of bushes, tree
    /// crowns and rocks. Each subdivision quadruples the 20 faces.
    /// </summary>
    public static MeshBuilder IcoSphere(float radius, int subdivisions = 1)
    {
        var t = (1 + MathF.Sqrt(5)) / 2;
        var points = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        List<(int, int, int)> faces =
        [
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11),
            (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
            (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9),
            (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
        ];
        // One round turns 12 points and 20 faces into 42 points and 80 faces; zero or less leaves
        // the 20.
        for (var level = 0; level < subdivisions; level++)
        {
            var middles = new Dictionary<(int, int), int>();
            int Middle(int a, int b)
            {
                // Neighbouring faces walk their shared edge in opposite directions, so the pair is
                // sorted to let both find the same midpoint.
                var key = a < b ? (a, b) : (b, a);
                if (!middles.TryGetValue(key, out var index))
                {
                    index = points.Count;
                    points.Add((points[a] + points[b]) / 2);
                    middles[key] = index;
                }
                return index;
            }
            var next = new List<(int, int, int)>(faces.Count * 4);
            foreach (var (a, b, c) in faces)
            {
                int ab = Middle(a, b), bc = Middle(b, c), ca = Middle(c, a);
                // All four triangles keep the parent's winding, so the facing is unchanged.
                next.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
            }
            faces = next;
        }

        var builder = new MeshBuilder();
        foreach (var p in points)
        {
            // Normalizing evens out the differing distances of corners and midpoints from the
            // centre.
            var n = Vector3.Normalize(p);
            builder.AddVertex(n * radius, new Vector2(0.5f + MathF.Atan2(n.Z, n.X) / MathF.Tau, 0.5f + MathF.Asin(n.Y) / MathF.PI));
        }
        foreach (var (a, b, c) in faces)
            builder.AddTriangle(a, b, c);
        return builder;
    }
}
