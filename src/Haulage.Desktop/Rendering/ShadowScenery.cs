using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The depth of the scenery that stands still, drawn once into a map a margin wider than the shadow
/// map, with the same texels. While the shadow map only slides by whole texels within that margin,
/// each frame copies its window out of here and draws no more than the moving casters over it:
/// houses, trees and the yard then cost nothing frame after frame. Depth is laid out the same
/// in both, from the near end of this wider box, so the copy is exact.
/// </summary>
sealed class ShadowScenery : IDisposable
{
    /// <summary>The margin round the shadow map, as a part of its side: the map slides this far before the scenery is drawn again.</summary>
    const int MarginPart = 16;

    const string CopyFragment = """
        #version 330 core
        uniform sampler2D uScenery;
        uniform vec2 uOffset;
        void main() { gl_FragDepth = texelFetch(uScenery, ivec2(gl_FragCoord.xy) + ivec2(uOffset), 0).r; }
        """;

    readonly GL gl;
    readonly ShaderProgram copy;
    readonly uint emptyVao;
    ShadowMap? depths;
    Anchor anchor;

    /// <summary>Where the scenery was last drawn: its middle in whole texels and the fit it was drawn for.</summary>
    readonly record struct Anchor(int X, int Y, int Z, int Margin, float Radius, float TexelMetres, ShadowFit.LightAxes Axes, int Map, int Layers);

    /// <summary>A map of its own, drawn out with a copying program its owner keeps and frees.</summary>
    public ShadowScenery(GL gl, ShaderProgram copy)
    {
        this.gl = gl;
        this.copy = copy;
        emptyVao = gl.GenVertexArray();
    }

    /// <summary>The program that copies the scenery's depth into a shadow map.</summary>
    public static ShaderProgram CopyProgram(GL gl)
    {
        var copy = new ShaderProgram(gl, "shadow scenery copy", Shaders.ScreenVertex, CopyFragment);
        copy.Use();
        copy.Set("uScenery", 0);
        return copy;
    }

    /// <summary>The light view-projection the scenery was drawn with.</summary>
    public System.Numerics.Matrix4x4 ViewProjection { get; private set; }

    public bool Drawn { get; private set; }

    /// <summary>Whether the scenery, as last drawn, covers this fit of the shadow map numbered <paramref name="map"/>.</summary>
    public bool Covers(in ShadowFit.Fit fit, int map, int layers)
    {
        var a = anchor;
        return Drawn && a.Map == map && a.Layers == layers && a.Axes == fit.Axes && a.Radius == fit.Radius && a.TexelMetres == fit.TexelMetres
            && Math.Abs(fit.X - a.X) <= a.Margin && Math.Abs(fit.Y - a.Y) <= a.Margin && Math.Abs(fit.Z - a.Z) <= a.Margin;
    }

    /// <summary>Moves the scenery's box to be centred on this fit; it is to be drawn next, with <see cref="ViewProjection"/>.</summary>
    public void Centre(in ShadowFit.Fit fit, int mapSize, int map, int layers)
    {
        var margin = mapSize / MarginPart;
        var wanted = mapSize + 2 * margin;
        if (depths?.Size != wanted)
        {
            depths?.Dispose();
            depths = new ShadowMap(gl, wanted, compared: false);
        }
        anchor = new Anchor(fit.X, fit.Y, fit.Z, margin, fit.Radius, fit.TexelMetres, fit.Axes, map, layers);
        var t = fit.TexelMetres;
        var (nearZ, depth) = Depth(anchor);
        ViewProjection = ShadowFit.Box(fit.Axes, fit.X * t, fit.Y * t, fit.Radius + margin * t, nearZ, depth);
        Drawn = false;
    }

    /// <summary>The fit moved into the scenery's depth, so that a copied texel means the same in both.</summary>
    public ShadowFit.Fit Place(in ShadowFit.Fit fit)
    {
        var t = fit.TexelMetres;
        var (nearZ, depth) = Depth(anchor);
        return fit with { ViewProjection = ShadowFit.Box(fit.Axes, fit.X * t, fit.Y * t, fit.Radius, nearZ, depth) };
    }

    static (float NearZ, float Depth) Depth(in Anchor a)
    {
        var room = a.Margin * a.TexelMetres;
        return (a.Z * a.TexelMetres - a.Radius - ShadowFit.CasterReach - room, 2 * a.Radius + ShadowFit.CasterReach + 2 * room);
    }

    /// <summary>Binds the scenery's own depth buffer, cleared, for the scenery's casters to be drawn into.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, depths!.Framebuffer);
        gl.Viewport(0, 0, (uint)depths.Size, (uint)depths.Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void End() => Drawn = true;

    /// <summary>Writes the scenery's depth under the fit into the bound shadow map of <paramref name="mapSize"/> texels, over all it held.</summary>
    public void CopyInto(in ShadowFit.Fit fit, int mapSize)
    {
        gl.Viewport(0, 0, (uint)mapSize, (uint)mapSize);
        gl.DepthFunc(DepthFunction.Always);
        gl.Disable(EnableCap.CullFace);
        copy.Use();
        // Whole texels, exact as floats.
        copy.Set("uOffset", new System.Numerics.Vector2(fit.X - anchor.X + anchor.Margin, fit.Y - anchor.Y + anchor.Margin));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, depths!.Texture);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Less);
    }

    public void Dispose()
    {
        depths?.Dispose();
        gl.DeleteVertexArray(emptyVao);
    }
}
