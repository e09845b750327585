using System.Numerics;
using Haulage.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// Draws the sun's shadow map for a camera: the still scenery comes copied out of
/// <see cref="ShadowScenery"/>, and only what moves is drawn over it each frame. The sun's
/// direction is held while the scenery is kept, and caught up whenever it is drawn again.
/// </summary>
sealed class ShadowPass : IDisposable
{
    /// <summary>Polygon offset of the shadow pass: slope and constant, in depth units.</summary>
    const float SlopeBias = 2.0f;
    const float ConstantBias = 2.0f;

    /// <summary>
    /// Cosine of the angle the sun may move before the scenery is drawn again: a quarter of a
    /// degree, a few centimetres at the tip of a house's shadow, and about half a second of a
    /// run's day.
    /// </summary>
    static readonly float SunStep = MathF.Cos(0.25f * MathF.PI / 180);

    readonly GL gl;
    readonly ShaderProgram depth, copy;
    readonly ShadowCasters casters = new();
    readonly ShadowScenery scenery;
    readonly ShadowProxies proxies = new();
    readonly FlushPacer pacer;
    readonly bool borrowed;
    Vector3 heldSun;
    int mapNumber;

    public ShadowPass(GL gl, FlushPacer pacer)
    {
        this.gl = gl;
        this.pacer = pacer;
        depth = new ShaderProgram(gl, "depth", Shaders.DepthVertex, Shaders.DepthFragment);
        copy = ShadowScenery.CopyProgram(gl);
        scenery = new ShadowScenery(gl, copy);
    }

    /// <summary>
    /// A pass with maps of its own that draws with another pass's programs, which outlive it: on
    /// the software rasteriser each program is compiled again and kept, about 2 MB.
    /// </summary>
    public ShadowPass(FlushPacer pacer, ShadowPass programs)
    {
        gl = programs.gl;
        this.pacer = pacer;
        (depth, copy) = (programs.depth, programs.copy);
        scenery = new ShadowScenery(gl, copy);
        borrowed = true;
    }

    public ShadowMap? Map { get; private set; }

    /// <summary>Where this frame's map lies.</summary>
    public ShadowFit.Fit Fit { get; private set; }

    /// <summary>Draws the map for a camera, or keeps the last one when nothing it shows has changed.</summary>
    public void Draw(IReadOnlyList<MeshRenderer> renderers, Camera camera, float aspect, float distance, int mapSize, Vector3 toSun, FrameStats stats)
    {
        if (Map is null || Map.Size != mapSize)
        {
            Map?.Dispose();
            Map = new ShadowMap(gl, mapSize);
            mapNumber++;
        }
        var eye = camera.Transform.Position;
        var sunMoved = Vector3.Dot(toSun, heldSun) < SunStep;
        var fit = ShadowFit.Around(eye, camera.Transform.Forward, camera.Near, distance, camera.FieldOfView, aspect, sunMoved ? toSun : heldSun, mapSize);
        var moved = sunMoved || !scenery.Covers(fit, mapNumber, camera.LayerMask);
        if (moved)
        {
            heldSun = toSun;
            fit = ShadowFit.Around(eye, camera.Transform.Forward, camera.Near, distance, camera.FieldOfView, aspect, heldSun, mapSize);
            scenery.Centre(fit, mapSize, mapNumber, camera.LayerMask);
        }
        Fit = scenery.Place(fit);

        // The camera's view out to where the shadows have faded.
        var shadowed = camera.OrthographicSize > 0
            ? Camera.Orthographic(camera.OrthographicSize, aspect, camera.Near, distance)
            : Camera.Perspective(camera.FieldOfView, aspect, camera.Near, distance);
        var seen = new ShadowedView(camera.View * shadowed, heldSun, ShadowFit.CasterReach);
        casters.Collect(renderers, camera.LayerMask, new Frustum(Fit.ViewProjection), seen, eye);
        stats.ShadowCasters = casters.InView;
        var redraw = moved || casters.SceneryStale || casters.Settled;
        if (redraw)
        {
            casters.ChooseScenery(renderers, camera.LayerMask, new Frustum(scenery.ViewProjection), eye);
            scenery.Begin();
            stats.ShadowTriangles += DrawCasters(casters.Scenery, scenery.ViewProjection, coarse: false);
            pacer.Flush();
            scenery.End();
            stats.ShadowSceneriesDrawn++;
        }
        else if (casters.Unchanged(mapNumber, Fit.ViewProjection))
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Map.Framebuffer);
        // The copy writes every texel, so the map needs no clearing first.
        scenery.CopyInto(Fit, mapSize);
        stats.ShadowTriangles += DrawCasters(casters.Items, Fit.ViewProjection, coarse: true);
        casters.MarkDrawn(mapNumber, Fit.ViewProjection);
        stats.ShadowMapsDrawn++;
    }

    /// <summary>
    /// Draws the casters, each from its clustered copy if <paramref name="coarse"/>: the scenery is
    /// drawn seldom and kept, so it casts from its own meshes. Returns the triangles drawn.
    /// </summary>
    int DrawCasters(IReadOnlyList<ShadowCaster> list, in Matrix4x4 viewProjection, bool coarse)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        depth.Use();
        var drawn = 0;
        for (var c = 0; c < list.Count; c++)
        {
            var caster = list[c];
            var mesh = coarse ? proxies.For(caster.Mesh, caster.Model, Fit.TexelMetres) : caster.Mesh;
            var gpu = GpuMesh.For(gl, mesh);
            // One matrix a vertex: the software rasteriser runs vertex programs on the drawing thread.
            depth.Set("uModelViewProjection", caster.Model * viewProjection);
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var casting = ShadowCasters.SubMeshCasting(caster.Renderer, s);
                if (casting == 0)
                    continue;
                // Closed shapes cast from the faces that look at the sun; thin panels from both.
                var bothFaces = casting == 3;
                if (bothFaces)
                    gl.Disable(EnableCap.CullFace);
                gpu.Draw(s);
                var triangles = gpu.SubMeshes[s].Count / 3;
                pacer.Drew(triangles);
                drawn += triangles;
                if (bothFaces)
                    gl.Enable(EnableCap.CullFace);
            }
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        return drawn;
    }

    public void Dispose()
    {
        if (!borrowed)
        {
            depth.Dispose();
            copy.Dispose();
        }
        scenery.Dispose();
        Map?.Dispose();
    }
}
