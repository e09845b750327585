/*
 * Wraps a square depth texture and the framebuffer that renders into it, both made in the
 * constructor and kept until disposal. ShadowPass makes the compared kind and replaces it when the
 * wanted size changes; ShadowScenery makes the plain kind and copies depths out of it. The texture
 * starts with undefined contents, so a user must clear it or write every texel before it is read.
 */
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The sun's depth picture, sampled with hardware comparison so each fetch is already a soft 2x2
/// test; or, not compared, plain depths to be read back texel by texel.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    readonly GL gl;

    public ShadowMap(GL gl, int size, bool compared = true)
    {
        this.gl = gl;
        Size = size;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        // Neither filter uses mipmaps. Only level 0 exists, so the default mipmapped minifying
        // filter would leave the texture incomplete.
        var filter = compared ? (int)TextureMinFilter.Linear : (int)TextureMinFilter.Nearest;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToBorder);
        // Outside the map everything counts as lit.
        var white = stackalloc float[] { 1, 1, 1, 1 };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, white);
        if (compared)
        {
            // A fetch gives 1 where the reference is at most the stored depth: 0.4 against 0.6 is
            // lit, 0.7 is not.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        }
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        // There is no colour attachment, so colour drawing and reading are turned off while this
        // framebuffer is bound, which is where OpenGL stores both settings.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    public int Size { get; }
    public uint Texture { get; }
    public uint Framebuffer { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
