using System.Numerics;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>The gradient sky with its sun, painted on the far plane wherever nothing else was drawn.</summary>
sealed class SkyPass(GL gl) : IDisposable
{
    readonly ShaderProgram program = new(gl, "sky", Shaders.SkyVertex, Shaders.SkyFragment);
    readonly uint emptyVao = gl.GenVertexArray();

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
        gl.DeleteVertexArray(emptyVao);
    }
}
