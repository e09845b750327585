using System.Numerics;

namespace Haulage.Engine.Graphics;

/// <summary>
/// A drawn-only mesh's corners and triangles held small while it waits for its first draw: normals
/// in ten bits a component, colours in half floats, and triangles in 16-bit indices where the
/// corners allow. A map holds tens of megabytes of chunks the player has not come near yet, and
/// this keeps them in some 40% less. Places stay full floats, and so do texture places, which run
/// far past 1 on tiled ground.
/// </summary>
public sealed class PackedCorners
{
    const float TenBits = 511;

    readonly Vector3[] positions;
    readonly uint[] normals;
    readonly ulong[] colors;
    readonly Vector2[] uv;
    readonly ushort[][]? shortTriangles;
    readonly int[][]? triangles;

    PackedCorners(Vector3[] positions, uint[] normals, ulong[] colors, Vector2[] uv, ushort[][]? shortTriangles, int[][]? triangles)
    {
        (this.positions, this.normals, this.colors, this.uv) = (positions, normals, colors, uv);
        (this.shortTriangles, this.triangles) = (shortTriangles, triangles);
    }

    public int VertexCount => positions.Length;

    /// <summary>Whether the corners have texture places; a mesh drawn without a texture keeps none.</summary>
    public bool HasUV => uv.Length > 0;

    public int SubMeshCount => shortTriangles?.Length ?? triangles!.Length;

    public static PackedCorners Of(Vector3[] vertices, Vector3[] normals, Color[] colors, Vector2[] uv, int[][] subMeshes)
    {
        var packedNormals = new uint[normals.Length];
        for (var i = 0; i < normals.Length; i++)
            packedNormals[i] = Pack(normals[i]);
        var packedColors = new ulong[colors.Length];
        for (var i = 0; i < colors.Length; i++)
            packedColors[i] = Pack(colors[i]);
        var small = vertices.Length <= ushort.MaxValue + 1;
        return small
            ? new PackedCorners(vertices, packedNormals, packedColors, uv, [.. subMeshes.Select(list => list.Select(index => (ushort)index).ToArray())], null)
            : new PackedCorners(vertices, packedNormals, packedColors, uv, null, subMeshes);
    }

    public Vector3 Position(int i) => positions[i];

    /// <summary>The corner's normal; straight up where the mesh had none.</summary>
    public Vector3 Normal(int i)
    {
        if (i >= normals.Length)
            return Vector3.UnitY;
        var packed = normals[i];
        return new Vector3(Signed(packed), Signed(packed >> 10), Signed(packed >> 20));
    }

    /// <summary>The corner's colour; white where the mesh had none.</summary>
    public Color Color(int i)
    {
        if (i >= colors.Length)
            return Graphics.Color.White;
        var packed = colors[i];
        return new Color(Float(packed), Float(packed >> 16), Float(packed >> 32), Float(packed >> 48));
    }

    /// <summary>The corner's texture place; nought where the mesh had none.</summary>
    public Vector2 UV(int i) => i < uv.Length ? uv[i] : Vector2.Zero;

    public int IndexCount(int subMesh) => shortTriangles?[subMesh].Length ?? triangles![subMesh].Length;

    /// <summary>Writes a sub-mesh's indices into the span, which is at least <see cref="IndexCount"/> long.</summary>
    public void CopyTriangles(int subMesh, Span<int> into)
    {
        if (triangles is not null)
        {
            triangles[subMesh].CopyTo(into);
            return;
        }
        var list = shortTriangles![subMesh];
        for (var i = 0; i < list.Length; i++)
            into[i] = list[i];
    }

    static uint Pack(Vector3 n)
    {
        static uint Ten(float v) => (uint)(int)MathF.Round(Math.Clamp(v, -1, 1) * TenBits) & 0x3FF;
        return Ten(n.X) | Ten(n.Y) << 10 | Ten(n.Z) << 20;
    }

    static float Signed(uint bits) => ((int)(bits << 22) >> 22) / TenBits;

    static ulong Pack(Color c)
    {
        static ulong Half(float v) => BitConverter.HalfToUInt16Bits((Half)v);
        return Half(c.R) | Half(c.G) << 16 | Half(c.B) << 32 | Half(c.A) << 48;
    }

    static float Float(ulong bits) => (float)BitConverter.UInt16BitsToHalf((ushort)bits);
}
