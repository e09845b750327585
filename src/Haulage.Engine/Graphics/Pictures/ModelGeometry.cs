using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics.Pictures;

/// <summary>
/// Every triangle a model draws, in the model's own space (its root's parent's): what a picture
/// is framed on, and what its placeholder and ground shadow are drawn from. Parts that are
/// switched off (lamps that are not lit) are left out, as the picture leaves them out.
/// </summary>
public sealed class ModelGeometry
{
    ModelGeometry(Vector3[] points, int[] triangles)
    {
        Points = points;
        Triangles = triangles;
        Bounds = Bounds.Of(points);
    }

    public Vector3[] Points { get; }

    /// <summary>Three indices into <see cref="Points"/> per triangle.</summary>
    public int[] Triangles { get; }

    public Bounds Bounds { get; }

    public bool IsEmpty => Triangles.Length == 0;

    public static ModelGeometry Of(GameObject model)
    {
        var points = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.GetComponent<MeshFilter>()?.Mesh is not { } mesh)
                continue;
            var toModel = renderer.Transform.LocalToWorld;
            var first = points.Count;
            foreach (var vertex in mesh.Vertices)
                points.Add(Vector3.Transform(vertex, toModel));
            for (var s = 0; s < mesh.SubMeshCount; s++)
                foreach (var index in mesh.GetTriangles(s))
                    triangles.Add(first + index);
        }
        return new ModelGeometry([.. points], [.. triangles]);
    }
}
