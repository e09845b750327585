using System.Numerics;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The gradient sky with its sun (or moon), a warm glow on the sun's side of the horizon at dawn
/// and dusk, stars at night and a deck of soft clouds, painted on the far plane wherever nothing
/// else was drawn. The clouds are one repeating picture of noise laid on a high flat layer: two fetches
/// a pixel, and none of the sky's cost grows with the scene.
/// </summary>
sealed class SkyPass : IDisposable
{
    /// <summary>Metres of sky one repeat of the cloud picture covers.</summary>
    public const float CloudTileMetres = 8000;

    /// <summary>Height of the cloud deck over the camera, metres.</summary>
    const float CloudHeight = 1200;

    const int CloudUnit = 2;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly CloudTexture clouds;
    readonly uint emptyVao;

    public SkyPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "sky", Shaders.SkyVertex, Shaders.SkyFragment);
        clouds = new CloudTexture(gl);
        emptyVao = gl.GenVertexArray();
        program.Use();
        program.Set("uClouds", CloudUnit);
        program.Set("uCloudScale", CloudHeight / CloudTileMetres);
    }

    public void Draw(in Matrix4x4 view, in Matrix4x4 projection, float far, SceneLighting light)
    {
        // The sky is infinitely far: leave the camera's position out so it never slides.
        var rotation = view with { M41 = 0, M42 = 0, M43 = 0 };
        Matrix4x4.Invert(rotation * projection, out var inverse);
        program.Use();
        program.Set("uInverseViewProjection", inverse);
        program.Set("uSkyTop", light.SkyTop);
        program.Set("uHorizon", light.Horizon);
        program.Set("uSkyGround", light.SkyGround);
        program.Set("uToSun", light.ToSun);
        program.Set("uSunColor", light.SunColor);
        program.Set("uSunDisc", light.SunDisc);
        program.Set("uFogColor", light.FogColor);
        program.Set("uSkyFog", 1 - MathF.Exp(-light.SkyFogDensity * far));
        program.Set("uCloudCover", light.CloudCover);
        program.Set("uGlow", light.HorizonGlow);
        program.Set("uGlowAmount", light.HorizonGlowAmount);
        program.Set("uStars", light.Stars);
        program.Set("uCloudDrift", light.CloudDrift / CloudTileMetres);
        gl.ActiveTexture(TextureUnit.Texture0 + CloudUnit);
        gl.BindTexture(TextureTarget.Texture2D, clouds.Handle);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        program.Dispose();
        clouds.Dispose();
        gl.DeleteVertexArray(emptyVao);
    }
}
