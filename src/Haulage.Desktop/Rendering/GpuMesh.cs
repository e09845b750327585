/*
 * Keeps a mesh's vertices and indices in one vertex buffer and one index buffer, and draws
 * sub-meshes out of them. For is the way in: it finds the copy held in the mesh's NativeHandle or
 * makes one, and runs Upload when the versions differ. Upload packs the data through staging
 * arrays shared by the meshes of a thread, then records the index ranges that Draw looks up, so
 * For has to come before Draw. Dispose deletes the buffers at once, while the finalizer queues
 * them in GlReleases.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>A mesh's buffers on the graphics card, refreshed whenever the mesh's version moves on.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // Position 3, normal 3, colour 4, texture coordinate 2.
    const int FloatsPerVertex = 12;

    readonly GL gl;
    readonly uint vao;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Room in the buffer's storage, counted in vertices; a smaller dynamic upload leaves it as it
    /// was.
    /// </summary>
    int vertexCapacity;
    int indexCapacity;

    // One pair of grow-only staging arrays for every mesh: uploads happen on the drawing thread
    // only, and a mesh re-uploaded while driving (a dent, a skid mark) then costs no garbage.
    [ThreadStatic] static float[]? vertexStaging;
    [ThreadStatic] static int[]? indexStaging;

    GpuMesh(GL gl)
    {
        this.gl = gl;
        vao = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        // The vertex array records the index buffer binding and, at each Attribute call, the
        // vertex buffer bound then, so both are bound before the layout is described.
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        const uint stride = FloatsPerVertex * sizeof(float);
        Attribute(0, 3, 0, stride);
        Attribute(1, 3, 3, stride);
        Attribute(2, 4, 6, stride);
        Attribute(3, 2, 10, stride);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// The offset is in floats and the stride in bytes: colour, at float 6, starts at byte 24 of a
    /// 48-byte vertex.
    /// </summary>
    void Attribute(uint index, int size, int offset, uint stride)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)(offset * sizeof(float)));
    }

    public int UploadedVersion { get; private set; } = -1;

    /// <summary>Start and count of each sub-mesh's indices in the shared index buffer.</summary>
    public (int Start, int Count)[] SubMeshes { get; private set; } = [];

    /// <summary>The mesh's buffers, made or refreshed as needed.</summary>
    public static GpuMesh For(GL gl, Mesh mesh)
    {
        // Buffer names mean nothing in another context, so a copy made on a different GL is
        // replaced; once unreachable, its finalizer queues it for its own context.
        if (mesh.NativeHandle is not GpuMesh gpu || gpu.gl != gl)
        {
            if (mesh.Released)
                throw new InvalidOperationException($"{mesh.Name} was let go after its upload to another context.");
            mesh.NativeHandle = gpu = new GpuMesh(gl);
        }
        if (gpu.UploadedVersion != mesh.Version)
        {
            // Upload reads the mesh's data, so it must come before Release.
            gpu.Upload(mesh);
            mesh.Release();
        }
        return gpu;
    }

    void Upload(Mesh mesh)
    {
        var count = mesh.VertexCount;
        // The array may be longer than needed and hold an earlier mesh's leftovers, so the upload
        // sends the first count vertices and no more.
        var staging = Grown(ref vertexStaging, count * FloatsPerVertex);
        if (mesh.Packed is { } packed)
            for (var i = 0; i < count; i++)
                Put(staging, i, packed.Position(i), packed.Normal(i), packed.Color(i), packed.UV(i));
        else
        {
            var (vertices, normals, colors, uv) = (mesh.Vertices, mesh.Normals, mesh.Colors, mesh.UV);
            for (var i = 0; i < count; i++)
                Put(staging, i, vertices[i], i < normals.Length ? normals[i] : Vector3.UnitY,
                    i < colors.Length ? colors[i] : Color.White, i < uv.Length ? uv[i] : Vector2.Zero);
        }

        var usage = mesh.Dynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var bytes = (nuint)(count * FloatsPerVertex * sizeof(float));
        fixed (float* data = staging)
        {
            // Rewritten meshes of the same size keep their storage (skid marks, dents).
            if (count <= vertexCapacity && mesh.Dynamic)
                gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, data);
            else
            {
                // A dynamic mesh going from 100 vertices to 80 and back to 100 allocates here
                // once, as the capacity stays 100.
                gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, data, usage);
                vertexCapacity = count;
            }
        }

        var subMeshes = SubMeshes.Length == mesh.SubMeshCount ? SubMeshes : new (int, int)[mesh.SubMeshCount];
        var total = 0;
        for (var s = 0; s < subMeshes.Length; s++)
        {
            // Ranges lie end to end: sub-meshes of 300 and 60 indices become (0, 300) and (300,
            // 60), with a total of 360.
            subMeshes[s] = (total, mesh.Packed?.IndexCount(s) ?? mesh.GetTriangles(s).Length);
            total += subMeshes[s].Item2;
        }
        var indices = Grown(ref indexStaging, total);
        for (var s = 0; s < subMeshes.Length; s++)
        {
            var (start, length) = subMeshes[s];
            if (mesh.Packed is { } small)
                small.CopyTriangles(s, indices.AsSpan(start, length));
            else
                mesh.GetTriangles(s).CopyTo(indices, start);
        }
        // The index buffer binding belongs to the bound vertex array, so this mesh's own is bound
        // first.
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        fixed (int* data = indices)
        {
            if (total <= indexCapacity && mesh.Dynamic)
                gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(total * sizeof(int)), data);
            else
            {
                gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(total * sizeof(int)), data, usage);
                indexCapacity = total;
            }
        }
        gl.BindVertexArray(0);
        SubMeshes = subMeshes;
        // Set last, so an upload that throws is tried again at the next For.
        UploadedVersion = mesh.Version;
    }

    /// <summary>
    /// The order of the floats must match the offsets given to Attribute in the constructor.
    /// </summary>
    static void Put(float[] staging, int i, Vector3 p, Vector3 n, Color c, Vector2 t)
    {
        var o = i * FloatsPerVertex;
        staging[o] = p.X; staging[o + 1] = p.Y; staging[o + 2] = p.Z;
        staging[o + 3] = n.X; staging[o + 4] = n.Y; staging[o + 5] = n.Z;
        staging[o + 6] = c.R; staging[o + 7] = c.G; staging[o + 8] = c.B; staging[o + 9] = c.A;
        staging[o + 10] = t.X; staging[o + 11] = t.Y;
    }

    /// <summary>The staging array, made larger first when it cannot hold <paramref name="length"/> items; it doubles, so that it seldom grows.</summary>
    static T[] Grown<T>(ref T[]? staging, int length)
    {
        // Old contents are dropped, as callers refill the array: from 1,000 items, a need for
        // 1,200 gives 2,000 and a need for 5,000 gives 5,000.
        if (staging is null || staging.Length < length)
            staging = new T[Math.Max(length, (staging?.Length ?? 0) * 2)];
        return staging;
    }

    /// <summary>Draws a run of a sub-mesh's indices, from <paramref name="start"/> within it.</summary>
    public void Draw(int subMesh, int start, int count)
    {
        if (count == 0)
            return;
        gl.BindVertexArray(vao);
        // The last argument is a byte offset into the index buffer: start 30 in a sub-mesh
        // beginning at 300 gives 330 * 4 = 1,320. The run must end within the sub-mesh, or it
        // draws the next one's indices.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)((SubMeshes[subMesh].Start + start) * sizeof(int)));
    }

    public void Draw(int subMesh)
    {
        var (start, count) = SubMeshes[subMesh];
        if (count == 0)
            return;
        gl.BindVertexArray(vao);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        Delete(gl, vao, vertexBuffer, indexBuffer);
        // Without this the finalizer would queue the same names again, which the driver may by
        // then have given to new objects.
        GC.SuppressFinalize(this);
    }

    /// <summary>The mesh this copied has gone: its buffers go with the next frame.</summary>
    ~GpuMesh()
    {
        // Copied to locals so that the queued delete holds the names and not this object.
        var (vertexArray, vertices, indices) = (vao, vertexBuffer, indexBuffer);
        GlReleases.Later(gl, gl => Delete(gl, vertexArray, vertices, indices));
    }

    static void Delete(GL gl, uint vertexArray, uint vertices, uint indices)
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
