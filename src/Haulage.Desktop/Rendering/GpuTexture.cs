/*
 * Keeps one OpenGL copy of each pixel texture and hands out the GL name to bind. For is the only
 * way in: it answers a render texture with its buffer's colour texture, makes or reuses the copy
 * held in a pixel texture's NativeHandle, and gives 0 for anything else. Upload runs only when the
 * versions differ, after which the source is told to release. Calls need the context current,
 * except the finalizer, which queues its deletion.
 */
using Haulage.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Haulage.Engine.Graphics.Texture;

namespace Haulage.Desktop.Rendering;

/// <summary>A pixel texture on the graphics card, uploaded again when its version moves on.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    int version = -1;

    GpuTexture(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
    }

    public uint Handle { get; }

    public static uint For(GL gl, Texture texture)
    {
        if (texture is RenderTexture { NativeHandle: OffscreenBuffer buffer })
            return buffer.ColorTexture;
        if (texture is not PixelTexture pixels)
            return 0;
        // A copy made in another context counts as missing, because its name means nothing here.
        // The one replaced loses this reference and is left to its finalizer.
        if (pixels.NativeHandle is not GpuTexture gpu || gpu.gl != gl)
        {
            if (pixels.Released)
                throw new InvalidOperationException("A texture let go after its upload cannot go to another context.");
            pixels.NativeHandle = gpu = new GpuTexture(gl);
        }
        if (gpu.version != pixels.Version)
        {
            gpu.Upload(pixels);
            pixels.Release();
        }
        return gpu.Handle;
    }

    void Upload(PixelTexture pixels)
    {
        var wrap = pixels.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* data = pixels.Pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        // Must follow the upload, since it is built from level 0; the minifying filter below reads
        // these smaller levels.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        version = pixels.Version;
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        GC.SuppressFinalize(this);
    }

    /// <summary>The texture this copied has gone: its copy goes with the next frame.</summary>
    ~GpuTexture()
    {
        // The lambda captures this local rather than the object, so queueing the deletion does not
        // keep the finalized object alive.
        var handle = Handle;
        GlReleases.Later(gl, gl => gl.DeleteTexture(handle));
    }
}
