using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// Anti-aliasing as one pass over the finished picture: where the brightness steps sharply, the pixel
/// is blended along the edge it sits on. On the software rasteriser this costs a few milliseconds
/// where multisampling costs every triangle several times over.
/// </summary>
sealed class EdgeSmoothing(GL gl) : IDisposable
{
    readonly ShaderProgram program = new(gl, "edge smoothing", Shaders.ScreenVertex, Shaders.EdgeSmoothingFragment);
    readonly uint emptyVao = gl.GenVertexArray();
    OffscreenBuffer? scene;

    /// <summary>Where the scene is drawn first, sized to the frame.</summary>
    public FrameTarget SceneFor(FrameTarget frame)
    {
        if (scene is null || !scene.Fits(frame.Width, frame.Height, 1))
        {
            scene?.Dispose();
            scene = new OffscreenBuffer(gl, frame.Width, frame.Height, samples: 1, colorTexture: true);
        }
        return scene.Target;
    }

    /// <summary>Draws the smoothed scene over the whole frame.</summary>
    public void Apply(FrameTarget frame)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame.Framebuffer);
        gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("uTexel", new System.Numerics.Vector2(1f / frame.Width, 1f / frame.Height));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, scene!.ColorTexture);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(emptyVao);
        scene?.Dispose();
    }
}
