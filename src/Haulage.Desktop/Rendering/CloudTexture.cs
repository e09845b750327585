using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>The cloud density on the graphics card: one channel, repeating, with mipmaps so the far deck near the horizon stays smooth.</summary>
sealed unsafe class CloudTexture : IDisposable
{
    /// <summary>Fixed, so every player sees the same sky.</summary>
    const int Seed = 7;

    readonly GL gl;

    public CloudTexture(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        var density = CloudNoise.Build(Seed);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* data = density)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, CloudNoise.Size, CloudNoise.Size, 0, PixelFormat.Red, PixelType.UnsignedByte, data);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.Repeat);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    public uint Handle { get; }

    public void Dispose() => gl.DeleteTexture(Handle);
}
