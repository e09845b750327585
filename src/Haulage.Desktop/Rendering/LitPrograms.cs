using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The lit programs, compiled the first time a combination of features is drawn. Each pass numbers
/// itself, so a program gets the pass's shared uniforms once, when it is first used in that pass.
/// </summary>
sealed class LitPrograms(GL gl) : IDisposable
{
    public const int ShadowUnit = 1;

    readonly Dictionary<LitFeatures, (ShaderProgram Program, int Pass)> programs = [];
    int pass;
    ShaderProgram? current;

    /// <summary>Starts a pass: each program gets the pass's shared uniforms again before its next draw.</summary>
    public void BeginPass()
    {
        pass++;
        current = null;
    }

    /// <summary>The program for these features, in use and with the pass's shared uniforms set.</summary>
    public ShaderProgram Use(LitFeatures features, Action<ShaderProgram> shared)
    {
        if (!programs.TryGetValue(features, out var entry))
        {
            var program = new ShaderProgram(gl, $"lit {features}", LitShader.Vertex(features), LitShader.Fragment(features));
            program.Use();
            program.Set("uTexture", 0);
            program.Set("uShadowMap", ShadowUnit);
            entry = (program, 0);
        }
        if (entry.Program != current)
        {
            entry.Program.Use();
            current = entry.Program;
        }
        if (entry.Pass != pass)
        {
            shared(entry.Program);
            entry.Pass = pass;
        }
        programs[features] = entry;
        return entry.Program;
    }

    /// <summary>The combinations compiled so far: at most one per combination of features.</summary>
    public int Count => programs.Count;

    /// <summary>Another program was bound since the last draw.</summary>
    public void Forget() => current = null;

    public void Dispose()
    {
        foreach (var (program, _) in programs.Values)
            program.Dispose();
        programs.Clear();
    }
}
