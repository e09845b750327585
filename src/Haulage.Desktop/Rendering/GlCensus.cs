using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The objects alive on the graphics card, asked of the driver itself name by name, so that
/// whatever made them, nothing escapes the count. For finding leaks, not for every frame.
/// </summary>
public readonly record struct GlCensus(int Textures, int Buffers, int Programs, int VertexArrays)
{
    /// <summary>Names tried past the highest live one before the count stops looking.</summary>
    const uint SearchPastLast = 20_000;

    internal static GlCensus Take(GL gl) =>
        new(Count(gl.IsTexture), Count(gl.IsBuffer), Count(gl.IsProgram), Count(gl.IsVertexArray));

    static int Count(Func<uint, bool> alive)
    {
        var count = 0;
        uint last = 0;
        for (uint name = 1; name - last <= SearchPastLast; name++)
            if (alive(name))
            {
                count++;
                last = name;
            }
        return count;
    }

    public override string ToString() => $"textures {Textures}, buffers {Buffers}, programs {Programs}, vertex arrays {VertexArrays}";
}
