/*
 * Turns particles into quads and draws each particle system with one indexed call. Draw picks the
 * non-empty systems on the asked layers and orders them far to near; for each, Fill writes four
 * vertices per particle into a shared array, EnsureIndices makes sure the index buffer covers
 * them, and the used part of the array is uploaded and drawn. The array and the index buffer are
 * kept between calls and only grow.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>Draws particle systems as camera-facing quads built on the processor into one streaming buffer.</summary>
sealed unsafe class ParticleBatch : IDisposable
{
    // Position 3, colour 4, corner 2.
    const int FloatsPerVertex = 9;

    /// <summary>How much of the sun a puff takes: it is lit on one side and shaded on the other.</summary>
    const float SunShare = 0.6f;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint vao;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Refilled by each Draw; a field so that its storage is reused from frame to frame.
    /// </summary>
    readonly List<(float Distance, ParticleSystem System)> order = [];
    float[] vertices = [];
    /// <summary>
    /// Quads the index buffer can already serve; zero until the first draw.
    /// </summary>
    int indexQuads;

    public ParticleBatch(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "particles", Shaders.ParticleVertex, Shaders.ParticleFragment);
        vao = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Draw gets its indices just by binding the
        // vertex array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        const uint stride = FloatsPerVertex * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, stride, (void*)(3 * sizeof(float)));
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)(7 * sizeof(float)));
        gl.BindVertexArray(0);
    }

    public void Draw(IReadOnlyList<ParticleSystem> systems, int layerMask, in Matrix4x4 viewProjection, in Matrix4x4 view, Vector3 eye, SceneLighting light)
    {
        order.Clear();
        foreach (var system in systems)
            if (system.Count > 0 && (system.Layer & layerMask) != 0)
                order.Add((Vector3.Distance(system.Transform.Position, eye), system));
        if (order.Count == 0)
            return;
        // Blending needs the far ones laid down first. Whole systems are sorted by their own
        // position; particles inside one keep their array order.
        order.Sort((a, b) => b.Distance.CompareTo(a.Distance));

        // The camera's right and up axes in the world, from the columns of the view matrix.
        var right = new Vector3(view.M11, view.M21, view.M31);
        var up = new Vector3(view.M12, view.M22, view.M32);
        program.Use();
        program.Set("uViewProjection", viewProjection);
        program.Set("uCameraPosition", eye);
        program.Set("uFogDensity", light.FogDensity);
        program.Set("uFogColor", light.FogColor);
        gl.Enable(EnableCap.Blend);
        // Quads are still tested against the scene's depth but write none, so they cannot cut
        // holes in one another.
        gl.DepthMask(false);
        // Corners 0, 1, 2 run counter-clockwise on screen, while Renderer counts clockwise as
        // front, so culling would drop the camera-facing quads.
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(vao);
        foreach (var (_, system) in order)
        {
            var additive = system.Blending == Blending.Additive;
            gl.BlendFunc(BlendingFactor.SrcAlpha, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
            program.Set("uAdditive", additive ? 1f : 0f);
            // Additive particles keep their own colour; others take the mean of sky and ground
            // ambient plus a share of the sun.
            program.Set("uLight", additive ? Vector3.One : (light.AmbientSky + light.AmbientGround) * 0.5f + light.SunColor * SunShare);
            var quads = Fill(system, right, up, eye);
            EnsureIndices(quads);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            // The array may be longer than this system needs, so only its start is sent: 10 quads
            // take 10 * 4 * 9 * 4 = 1440 bytes.
            fixed (float* data = vertices)
                gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(quads * 4 * FloatsPerVertex * sizeof(float)), data, BufferUsageARB.StreamDraw);
            gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * 6), DrawElementsType.UnsignedInt, (void*)0);
        }
        gl.BindVertexArray(0);
        // Puts back the fixed state Renderer's passes expect, not whatever was set before the
        // call.
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    int Fill(ParticleSystem system, Vector3 right, Vector3 up, Vector3 eye)
    {
        var stretch = system.Stretch;
        var particles = system.Particles;
        if (vertices.Length < particles.Length * 4 * FloatsPerVertex)
            vertices = new float[particles.Length * 4 * FloatsPerVertex];
        var o = 0;
        foreach (ref readonly var p in particles)
        {
            var half = system.SizeOf(p) * 0.5f;
            var colour = Linear.Rgba(system.ColorOf(p));
            var (across, along) = stretch > 0 ? Streak(p, stretch, half, eye) : (right * half, up * half);
            for (var corner = 0; corner < 4; corner++)
            {
                // The corner's two bits choose the signs: 0 is (-1, -1), 1 is (1, -1), 2 is (-1,
                // 1), 3 is (1, 1).
                var cx = (corner & 1) == 0 ? -1f : 1f;
                var cy = (corner & 2) == 0 ? -1f : 1f;
                var at = p.Position + across * cx + along * cy;
                vertices[o++] = at.X; vertices[o++] = at.Y; vertices[o++] = at.Z;
                vertices[o++] = colour.X; vertices[o++] = colour.Y; vertices[o++] = colour.Z; vertices[o++] = colour.W;
                vertices[o++] = cx; vertices[o++] = cy;
            }
        }
        return particles.Length;
    }

    /// <summary>The half-axes of a streak: along the way the particle moves, and across it as seen from the eye.</summary>
    static (Vector3 Across, Vector3 Along) Streak(in Particle p, float stretch, float half, Vector3 eye)
    {
        // A half-axis, so speed 10 with stretch 0.1 gives 0.5 each way, a streak 1 long.
        var along = p.Velocity * (stretch * 0.5f);
        var side = Vector3.Cross(along, p.Position - eye);
        var length = side.Length();
        // A particle at rest or moving straight along the line of sight has no sideways direction;
        // zero width avoids dividing by nearly nothing.
        return length < 1e-6f ? (Vector3.Zero, along) : (side * (half / length), along);
    }

    void EnsureIndices(int quads)
    {
        if (quads <= indexQuads)
            return;
        // At least doubles, so a slowly rising count seldom rebuilds the buffer: from 100, asking
        // for 101 makes 200.
        indexQuads = Math.Max(quads, indexQuads * 2);
        var indices = new int[indexQuads * 6];
        for (var q = 0; q < indexQuads; q++)
        {
            // Two triangles share the edge between corners 1 and 2: quad 1 gets 4, 5, 6 and 6, 5,
            // 7.
            var (i, v) = (q * 6, q * 4);
            indices[i] = v;
            indices[i + 1] = indices[i + 4] = v + 1;
            indices[i + 2] = indices[i + 3] = v + 2;
            indices[i + 5] = v + 3;
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        fixed (int* data = indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(int)), data, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
