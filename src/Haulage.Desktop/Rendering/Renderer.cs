using System.Drawing;
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// Draws a world each frame: the sun's shadows, then every camera in order of depth (render-texture
/// cameras first, so the window's cameras and the interface can show their pictures), each with
/// lit meshes, the sky, see-through things and particles; then the overlays on top.
/// </summary>
sealed class Renderer : IDisposable
{
    /// <summary>Objects narrower than this (metres) get darker where they meet the ground; the ground itself does not.</summary>
    const float ContactShadeMaxWidth = 30;

    /// <summary>Materials less glossy than this get no glint.</summary>
    const float MinGloss = 0.05f;

    /// <summary>Fraction of the far clip distance where the fade into the sky begins.</summary>
    const float FarFadeStart = 0.5f;

    readonly GL gl;
    readonly LitPrograms lit;
    readonly SkyPass sky;
    readonly ParticleBatch particles;
    readonly OverlayCompositor overlays;
    readonly EdgeSmoothing edges;
    readonly SceneLighting lighting = new();
    readonly DrawList drawList = new();
    readonly List<Camera> cameras = [];

    /// <summary>The names a camera's passes are timed under, for the screen and for pictures.</summary>
    static readonly (string Opaque, string Sky, string SeeThrough) ScreenPasses = ("opaque", "sky", "see-through"),
        PicturePasses = ("opaque picture", "sky picture", "see-through picture");
    readonly int maxSamples;
    readonly int maxTextureSize;
    readonly ShadowPass shadows;
    readonly FlushPacer pacer;
    OffscreenBuffer? multisampled;
    float shadowDistance;
    bool shadowsOn;
    int shadowTaps;
    readonly Action<ShaderProgram> setCameraUniforms;
    // A renderer for another world borrows its programs, sky and interface drawing from the screen's.
    readonly bool borrowed;
    Camera? passCamera;
    Matrix4x4 passViewProjection;
    Frustum passFrustum;
    Vector3 passEye;

    public Renderer(GL gl, Func<string, nint> getProcAddress)
    {
        this.gl = gl;
        lit = new LitPrograms(gl);
        pacer = new FlushPacer(gl);
        shadows = new ShadowPass(gl, pacer);
        sky = new SkyPass(gl);
        particles = new ParticleBatch(gl);
        overlays = new OverlayCompositor(gl, getProcAddress);
        edges = new EdgeSmoothing(gl);
        maxSamples = gl.GetInteger(GLEnum.MaxSamples);
        maxTextureSize = gl.GetInteger(GetPName.MaxTextureSize);
        setCameraUniforms = SetCameraUniforms;
    }

    /// <summary>
    /// A renderer for another world on the same context (the stage pictures of models are taken
    /// on), sharing this one's compiled programs, sky and interface drawing, and keeping its own
    /// shadows and buffers. A renderer of its own compiled every program again at the first
    /// picture, and opened a second interface library on the card that never drew. Dispose it
    /// before this one.
    /// </summary>
    public Renderer ForAnotherWorld() => new(this);

    Renderer(Renderer screen)
    {
        gl = screen.gl;
        (lit, sky, particles, overlays, edges) = (screen.lit, screen.sky, screen.particles, screen.overlays, screen.edges);
        pacer = new FlushPacer(gl);
        shadows = new ShadowPass(pacer, screen.shadows);
        (maxSamples, maxTextureSize) = (screen.maxSamples, screen.maxTextureSize);
        setCameraUniforms = SetCameraUniforms;
        borrowed = true;
    }

    public FrameStats Stats { get; } = new();

    /// <summary>
    /// Frees what the interface's drawing keeps on the card for reuse (text, shapes, pictures it
    /// has drawn before), up to a budget of its own; it is drawn afresh when next needed.
    /// </summary>
    public void ReleaseCaches() => overlays.ReleaseCaches();

    /// <summary>The lit programs compiled so far, one per combination of features a draw has needed.</summary>
    internal int LitProgramCount => lit.Count;

    /// <summary>Drops the interface's rasters that no frame has drawn for so long.</summary>
    internal void ForgetUnusedRasters(TimeSpan unused) => overlays.ForgetUnusedRasters(unused);

    public void Render(World world, FrameTarget target)
    {
        GlReleases.DeleteDue(gl);
        Stats.Reset();
        var settings = RenderSettings.Of(world);
        var quality = Quality.Of(world).Settings;
        lighting.Gather(world, settings);

        CameraOrder.Sort(world.Registry<Camera>().Items, cameras);
        var sorted = cameras;
        var screenSize = new Size(target.Width, target.Height);
        var main = CameraOrder.Screen(sorted);

        Baseline();
        Stats.BeginPass(gl);
        RenderShadows(world, main, main?.Target is { } t ? new Size(t.Width, t.Height) : screenSize, quality);
        pacer.Flush();
        Stats.EndPass(gl, "shadows");

        Stats.BeginPass(gl);
        foreach (var camera in sorted)
            if (camera.Target is { } texture)
            {
                var buffer = BufferFor(texture);
                DrawCamera(world, camera, buffer.Target, new Size(texture.Width, texture.Height));
                texture.MarkDrawn();
            }
        pacer.Flush();
        Stats.EndPass(gl, "pictures");

        var samples = Math.Min(quality.Samples, maxSamples);
        var scene = quality.SmoothEdges ? edges.SceneFor(target) : target;
        if (samples > 1)
        {
            if (multisampled is null || !multisampled.Fits(target.Width, target.Height, samples))
            {
                multisampled?.Dispose();
                multisampled = new OffscreenBuffer(gl, target.Width, target.Height, samples, colorTexture: false);
            }
            scene = multisampled.Target;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, scene.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        var clear = Linear.Rgb(settings.EffectiveHorizon);
        gl.ClearColor(MathF.Sqrt(clear.X), MathF.Sqrt(clear.Y), MathF.Sqrt(clear.Z), 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        foreach (var camera in sorted)
            if (camera.Target is null)
                DrawCamera(world, camera, scene, screenSize);
        Stats.BeginPass(gl);
        if (multisampled is not null && samples > 1)
            multisampled.ResolveInto(target);
        else if (quality.SmoothEdges)
            edges.Apply(target);
        Stats.EndPass(gl, "edges");

        // The scene's last pixels are filled while the interface is laid out and drawn.
        pacer.Flush();
        Stats.BeginPass(gl);
        overlays.Draw(world, target);
        Stats.EndPass(gl, "overlay");
        Baseline();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
    }

    OffscreenBuffer BufferFor(RenderTexture texture)
    {
        if (texture.NativeHandle is OffscreenBuffer buffer && buffer.Owner == gl)
            return buffer;
        // Asked for without depth or not, the picture gets a depth buffer of its own so it sorts right.
        buffer = new OffscreenBuffer(gl, texture.Width, texture.Height, samples: 1, colorTexture: true);
        texture.NativeHandle = buffer;
        return buffer;
    }

    /// <summary>The state every pass starts from, also after Skia has drawn.</summary>
    void Baseline()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        // Triangles are clockwise seen from the front.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    void RenderShadows(World world, Camera? camera, Size size, QualityLevel quality)
    {
        shadowsOn = false;
        if (camera is null || !quality.Shadows || lighting.Sun is not { Shadows: true })
            return;
        shadowDistance = Math.Min(quality.ShadowDistance, camera.Far);
        shadowTaps = quality.ShadowTaps;
        shadows.Draw(world.Registry<MeshRenderer>().Items, camera, camera.AspectFor(size), shadowDistance,
            Math.Min(quality.ShadowMapSize, maxTextureSize), lighting.ToSun, Stats);
        shadowsOn = true;
    }

    void DrawCamera(World world, Camera camera, FrameTarget target, Size size)
    {
        Stats.Cameras++;
        var rect = camera.PixelRect(size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(rect.X, rect.Y, (uint)rect.Width, (uint)rect.Height);
        gl.Scissor(rect.X, rect.Y, (uint)rect.Width, (uint)rect.Height);
        gl.Enable(EnableCap.ScissorTest);
        switch (camera.Clear)
        {
            case CameraClear.Color:
                var c = camera.ClearColor;
                gl.ClearColor(c.R, c.G, c.B, c.A);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            default:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }

        var view = camera.View;
        // A vibration shakes the picture on screen; pictures drawn into textures stay still.
        var projection = camera.Projection(camera.AspectFor(size)) * ScreenShake.Of(world).ClipShift(camera, rect.Width, rect.Height);
        var viewProjection = view * projection;
        var frustum = new Frustum(viewProjection);
        var eye = camera.Transform.Position;
        lighting.ChooseLocalLights(world, eye + camera.Transform.Forward * SceneLighting.LampFocus, frustum);
        drawList.Collect(world.Registry<MeshRenderer>().Items, camera.LayerMask, frustum, eye);
        Stats.Culled += drawList.Culled;

        passCamera = camera;
        passViewProjection = viewProjection;
        passFrustum = frustum;
        passEye = eye;
        if (shadowsOn && shadows.Map is { } shadowMap)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + LitPrograms.ShadowUnit);
            gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        var names = camera.Target is null ? ScreenPasses : PicturePasses;
        Stats.BeginPass(gl);
        lit.BeginPass();
        foreach (var item in drawList.Opaque)
            Draw(item);
        pacer.Flush();
        Stats.EndPass(gl, names.Opaque);
        if (camera.Clear == CameraClear.Sky)
        {
            Stats.BeginPass(gl);
            sky.Draw(view, projection, camera.Far, lighting);
            lit.Forget();
            Stats.EndPass(gl, names.Sky);
        }
        Stats.BeginPass(gl);
        if (drawList.Transparent.Count > 0)
        {
            gl.Enable(EnableCap.Blend);
            gl.DepthMask(false);
            foreach (var item in drawList.Transparent)
            {
                if (item.Material.Blending == Blending.Additive)
                    gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
                else
                    gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                Draw(item);
            }
            gl.DepthMask(true);
            gl.Disable(EnableCap.Blend);
        }
        particles.Draw(world.Registry<ParticleSystem>().Items, camera.LayerMask, viewProjection, view, eye, lighting);
        Stats.EndPass(gl, names.SeeThrough);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>What every draw of a camera's pass shares, given to each program once per pass.</summary>
    void SetCameraUniforms(ShaderProgram lit)
    {
        var camera = passCamera!;
        lit.Set("uViewProjection", passViewProjection);
        lit.Set("uCameraPosition", camera.Transform.Position);
        lit.Set("uToSun", lighting.ToSun);
        lit.Set("uSunColor", lighting.SunColor);
        lit.Set("uAmbientSky", lighting.AmbientSky);
        lit.Set("uAmbientGround", lighting.AmbientGround);
        lit.Set("uSkyTop", lighting.SkyTop);
        lit.Set("uHorizon", lighting.Horizon);
        lit.Set("uFogColor", lighting.FogColor);
        lit.Set("uWet", lighting.Wetness);
        // Whatever the haze, things fade wholly into the sky by the far clip, from halfway there.
        lit.Set("uFarFade", new Vector2(camera.Far * FarFadeStart, camera.Far));
        lit.Set("uLightCount", lighting.LocalCount);
        if (lighting.LocalCount > 0)
        {
            lit.Set("uLightPosition", lighting.Positions);
            lit.Set("uLightDirection", lighting.Directions);
            lit.Set("uLightColor", lighting.Colors);
        }
        if (shadowsOn && shadows.Map is { } shadowMap)
        {
            var shadowFit = shadows.Fit;
            lit.Set("uShadowMatrix", shadowFit.ViewProjection * ShadowFit.ToTexture);
            lit.Set("uShadowTexel", 1f / shadowMap.Size);
            lit.Set("uShadowNormalOffset", shadowFit.TexelMetres * 1.5f);
            lit.Set("uShadowFade", new Vector2(shadowDistance * 0.8f, shadowDistance));
        }
    }

    void Draw(in DrawItem item)
    {
        var material = item.Material;
        var gpu = GpuMesh.For(gl, item.Mesh);
        var texture = material.Texture is { } t ? GpuTexture.For(gl, t) : 0;
        var litShading = material.Shading == Shading.Lit;
        var size = item.Bounds.Size;
        var contact = MathF.Max(size.X, size.Z) < ContactShadeMaxWidth;
        var features = new LitFeatures(
            ShadowTaps: shadowsOn && litShading && item.Renderer.ReceiveShadows ? shadowTaps : 0,
            Glossy: litShading && material.Gloss > MinGloss,
            Lamps: litShading && lighting.LocalCount > 0,
            Textured: texture != 0,
            Reflective: litShading && material.Reflect > 0,
            Wet: litShading && lighting.Wetness > 0);
        var lit = this.lit.Use(features, setCameraUniforms);
        Matrix4x4.Invert(item.Model, out var inverse);
        lit.Set("uModel", item.Model);
        lit.SetNormalMatrix("uNormalMatrix", Matrix4x4.Transpose(inverse));
        lit.Set("uColor", Linear.Rgba(material.Color));
        lit.Set("uVertexColors", material.UseVertexColors ? 1f : 0f);
        lit.Set("uEmission", Linear.Rgb(material.Emission));
        lit.Set("uGloss", material.Gloss);
        lit.Set("uReflect", material.Reflect);
        lit.Set("uLit", litShading ? 1f : 0f);
        lit.Set("uFogDensity", material.Fogged ? lighting.FogDensity : 0f);
        lit.Set("uContact", contact
            ? new Vector2(item.Bounds.Min.Y, Math.Clamp(size.Y * 0.35f, 0.15f, 0.8f))
            : Vector2.Zero);
        if (texture != 0)
            gl.BindTexture(TextureTarget.Texture2D, texture);
        if (material.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        var triangles = item.Mesh.Parts is { Length: > 0 } parts
            ? DrawInView(gpu, parts, item)
            : DrawWhole(gpu, item.SubMesh);
        if (material.DoubleSided)
            gl.Enable(EnableCap.CullFace);
        Stats.DrawCalls++;
        Stats.Triangles += triangles;
        pacer.Drew(triangles);
    }

    static int DrawWhole(GpuMesh gpu, int subMesh)
    {
        gpu.Draw(subMesh);
        return gpu.SubMeshes[subMesh].Count / 3;
    }

    /// <summary>
    /// Draws the parts of a one-sub-mesh mesh that the pass's view reaches, within the item's
    /// distances, neighbours in one call. Returns the triangles drawn.
    /// </summary>
    int DrawInView(GpuMesh gpu, MeshPart[] parts, in DrawItem item)
    {
        var judged = item.PartsFrom > 0 || !float.IsPositiveInfinity(item.PartsUntil);
        int start = 0, count = 0, drawn = 0;
        foreach (var part in parts)
        {
            var box = part.Bounds.Transform(item.Model);
            if (judged)
            {
                var distance = box.DistanceTo(passEye);
                if (distance < item.PartsFrom || distance >= item.PartsUntil)
                    continue;
            }
            if (!passFrustum.Intersects(box))
                continue;
            if (count > 0 && start + count != part.Start)
            {
                gpu.Draw(0, start, count);
                drawn += count;
                count = 0;
            }
            if (count == 0)
                start = part.Start;
            count += part.Count;
        }
        gpu.Draw(0, start, count);
        return (drawn + count) / 3;
    }

    public void Dispose()
    {
        shadows.Dispose();
        multisampled?.Dispose();
        if (borrowed)
            return;
        lit.Dispose();
        sky.Dispose();
        particles.Dispose();
        overlays.Dispose();
        edges.Dispose();
    }
}
