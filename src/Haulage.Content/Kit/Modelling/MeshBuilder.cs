using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// A piece of geometry under construction: corners with a position, a texture coordinate and a
/// colour, and triangles clockwise seen from their front (the outward normal is
/// (b - a) × (c - a)). Normals are worked out only when the mesh is made, per triangle from its
/// shading, so faceted and smooth parts can be merged freely. Every change returns the builder,
/// so parts read as one expression.
/// </summary>
public sealed class MeshBuilder
{
    internal readonly List<Vector3> Positions = [];
    internal readonly List<Vector2> Uvs = [];
    internal readonly List<Color> Colors = [];
    internal readonly List<int> Indices = [];

    /// <summary>Per triangle: the largest angle, in degrees, across which its normals blend with a neighbour's.</summary>
    internal readonly List<float> SmoothAngles = [];

    /// <summary>Per triangle: normals blend only within one group (one primitive, as a rule).</summary>
    internal readonly List<int> Groups = [];

    int currentGroup;
    int groupCount;
    float currentSmoothing;

    /// <summary>The faceted low-poly look: every triangle keeps its own normal.</summary>
    public const float Faceted = 0;

    /// <summary>Curved surfaces (tyres, tanks, trunks) blend across edges up to this angle, in degrees.</summary>
    public const float DefaultSmoothing = 40;

    public MeshBuilder(float smoothing = Faceted) => currentSmoothing = smoothing;

    public int VertexCount => Positions.Count;
    public int TriangleCount => Indices.Count / 3;
    public Bounds Bounds => Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Positions));

    public int AddVertex(Vector3 position, Vector2 uv = default)
    {
        Positions.Add(position);
        Uvs.Add(uv);
        Colors.Add(Color.White);
        return Positions.Count - 1;
    }

    /// <summary>Adds a triangle given clockwise as seen from its front.</summary>
    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
        SmoothAngles.Add(currentSmoothing);
        Groups.Add(currentGroup);
        groupCount = Math.Max(groupCount, currentGroup + 1);
        return this;
    }

    /// <summary>Adds a quad whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder AddQuad(int a, int b, int c, int d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>Starts a new smoothing group: later triangles never blend normals with earlier ones.</summary>
    public MeshBuilder NewGroup()
    {
        currentGroup = groupCount;
        return this;
    }

    /// <summary>Every triangle faceted: the low-poly look.</summary>
    public MeshBuilder Flat() => Smooth(Faceted);

    /// <summary>Normals blend across edges whose faces meet at less than <paramref name="degrees"/>.</summary>
    public MeshBuilder Smooth(float degrees = DefaultSmoothing)
    {
        currentSmoothing = degrees;
        for (var i = 0; i < SmoothAngles.Count; i++)
            SmoothAngles[i] = degrees;
        return this;
    }

    /// <summary>Colours every corner; the material's colour is multiplied by it.</summary>
    public MeshBuilder Tint(Color color)
    {
        for (var i = 0; i < Colors.Count; i++)
            Colors[i] = color;
        return this;
    }

    /// <summary>Colours each corner by where it is: darker roots, sun-bleached tops, a painted stripe.</summary>
    public MeshBuilder TintWhere(Func<Vector3, Color> colorAt)
    {
        for (var i = 0; i < Colors.Count; i++)
            Colors[i] = colorAt(Positions[i]);
        return this;
    }

    /// <summary>Moves every corner by a row-vector matrix; a mirroring matrix flips the triangles so they still face out.</summary>
    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        for (var i = 0; i < Positions.Count; i++)
            Positions[i] = Vector3.Transform(Positions[i], matrix);
        if (matrix.GetDeterminant() < 0)
            for (var i = 0; i < Indices.Count; i += 3)
                (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
        return this;
    }

    public MeshBuilder Translate(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Translate(float x, float y, float z) => Translate(new Vector3(x, y, z));

    /// <summary>Turns about the origin by Euler angles in degrees (x pitch, y yaw, z roll).</summary>
    public MeshBuilder Rotate(float pitch, float yaw, float roll) =>
        Transform(Matrix4x4.CreateFromQuaternion(Angles.FromEuler(pitch, yaw, roll)));

    public MeshBuilder Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    public MeshBuilder Scale(float factor) => Scale(new Vector3(factor));

    /// <summary>Reflects across a plane through the origin with the given normal.</summary>
    public MeshBuilder Mirror(Vector3 planeNormal) => Transform(Reflection(planeNormal));

    /// <summary>Adds a reflected copy across a plane through the origin: one side modelled, both sides made.</summary>
    public MeshBuilder WithMirror(Vector3 planeNormal) => Append(Clone().Mirror(planeNormal));

    /// <summary>Adds the copy reflected left to right (across x = 0), the usual case for a vehicle.</summary>
    public MeshBuilder WithMirrorX() => WithMirror(Vector3.UnitX);

    static Matrix4x4 Reflection(Vector3 normal)
    {
        var n = Vector3.Normalize(normal);
        return new Matrix4x4(
            1 - 2 * n.X * n.X, -2 * n.X * n.Y, -2 * n.X * n.Z, 0,
            -2 * n.Y * n.X, 1 - 2 * n.Y * n.Y, -2 * n.Y * n.Z, 0,
            -2 * n.Z * n.X, -2 * n.Z * n.Y, 1 - 2 * n.Z * n.Z, 0,
            0, 0, 0, 1);
    }

    /// <summary>Adds another builder's geometry; its smoothing groups stay apart from this one's.</summary>
    public MeshBuilder Append(MeshBuilder other)
    {
        var offset = Positions.Count;
        var groupOffset = groupCount;
        Positions.AddRange(other.Positions);
        Uvs.AddRange(other.Uvs);
        Colors.AddRange(other.Colors);
        foreach (var index in other.Indices)
            Indices.Add(index + offset);
        SmoothAngles.AddRange(other.SmoothAngles);
        foreach (var group in other.Groups)
            Groups.Add(group + groupOffset);
        groupCount += other.groupCount;
        currentGroup = groupCount;
        return this;
    }

    public static MeshBuilder Merge(params IEnumerable<MeshBuilder> parts)
    {
        var merged = new MeshBuilder();
        foreach (var part in parts)
            merged.Append(part);
        return merged;
    }

    public MeshBuilder Clone() => new MeshBuilder(currentSmoothing).Append(this);

    /// <summary>Makes the engine mesh, with normals from each triangle's shading.</summary>
    public Mesh ToMesh(string name = "Mesh") => MeshWriter.Write(name, [this]);
}
