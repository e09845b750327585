/*
 * Builds a complete framebuffer in its constructor, or throws, and owns its GL objects until they
 * are deleted. Colour lives either in a texture that can be sampled or in a renderbuffer, while
 * depth and stencil share one renderbuffer. Callers draw through Target, ask Fits whether the size
 * still suits, and copy the colour out with ResolveInto. Dispose deletes at once and needs the
 * context current; the finalizer hands the same deletion to GlReleases.
 */
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// A framebuffer of its own with colour and a depth-and-stencil buffer: a render texture (colour
/// as a texture the interface can show), the multisampled picture of the high quality levels, or
/// an off-screen frame for pictures.
/// </summary>
sealed unsafe class OffscreenBuffer : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// Stays 0 when the colour is a texture, just as ColorTexture stays 0 otherwise; Delete relies
    /// on this to tell which one exists.
    /// </summary>
    readonly uint colorRenderbuffer;
    readonly uint depthRenderbuffer;

    public OffscreenBuffer(GL gl, int width, int height, int samples, bool colorTexture)
    {
        this.gl = gl;
        // Size and samples are set before any storage is made, because Renderbuffer reads them
        // from these properties.
        Width = width;
        Height = height;
        Samples = samples;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (colorTexture)
        {
            ColorTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
            // The null data only reserves storage, so the contents are undefined until something
            // is cleared or drawn. This storage has one sample per pixel: asking for a texture
            // with 4 samples would give depth 4 and colour 1, and the status check below would
            // throw.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // There is only level 0, and GL's default minifying filter expects mipmaps, so without
            // this line the texture would be incomplete when sampled.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, ColorTexture, 0);
            gl.BindTexture(TextureTarget.Texture2D, 0);
        }
        else
        {
            colorRenderbuffer = Renderbuffer(InternalFormat.Rgba8);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colorRenderbuffer);
        }
        depthRenderbuffer = Renderbuffer(InternalFormat.Depth24Stencil8);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthRenderbuffer);
        // Read while the framebuffer is still bound, then unbound before the throw. Either way
        // framebuffer 0 is left bound, so a caller in the middle of drawing must bind its own
        // target again.
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"An off-screen picture of {width}x{height} with {samples} samples could not be made: {status}.");
    }

    /// <summary>The context the buffer lives in; another context must make its own.</summary>
    public GL Owner => gl;

    public uint Framebuffer { get; }
    public uint ColorTexture { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    public FrameTarget Target => new(Framebuffer, Width, Height);

    /// <summary>
    /// Needs an exact match: a 1280x720 buffer with 4 samples does not fit 1280x720 with 2. Whether
    /// the colour is a texture is not compared.
    /// </summary>
    public bool Fits(int width, int height, int samples) => Width == width && Height == height && Samples == samples;

    uint Renderbuffer(InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Counts of 0 and 1 both take the plain path.
        if (Samples > 1)
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        else
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);
        return buffer;
    }

    /// <summary>Copies (and for multisampling, resolves) the colour into another framebuffer of the same size.</summary>
    public void ResolveInto(FrameTarget destination)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination.Framebuffer);
        // GL demands equal source and destination sizes when it resolves samples. Depth and
        // stencil are not copied.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, destination.Width, destination.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Binds the destination for reading as well as drawing, so whatever is drawn next lands on
        // top of the copied picture.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
    }

    public void Dispose()
    {
        Delete(gl, Framebuffer, ColorTexture, colorRenderbuffer, depthRenderbuffer);
        GC.SuppressFinalize(this);
    }

    /// <summary>The render texture this drew into has gone: its buffers go with the next frame.</summary>
    ~OffscreenBuffer()
    {
        // Finalizers run on a thread of their own with no GL context current, so the names are
        // copied out and deleted later without holding on to this object.
        var (framebuffer, texture, color, depth) = (Framebuffer, ColorTexture, colorRenderbuffer, depthRenderbuffer);
        GlReleases.Later(gl, gl => Delete(gl, framebuffer, texture, color, depth));
    }

    static void Delete(GL gl, uint framebuffer, uint texture, uint color, uint depth)
    {
        gl.DeleteFramebuffer(framebuffer);
        if (texture != 0)
            gl.DeleteTexture(texture);
        if (color != 0)
            gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }
}
