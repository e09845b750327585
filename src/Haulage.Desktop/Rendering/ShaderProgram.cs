/*
 * Compiles two GLSL sources, links them into one OpenGL program and feeds its uniforms. The
 * constructor does all the building and throws with the driver's log if a stage fails, so a
 * constructed instance holds a linked program. The Set overloads and SetNormalMatrix find their
 * target through Location and write to whichever program is current, so call Use first. Every call
 * needs the GL context current.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>A linked vertex and fragment shader with its uniforms looked up once by name.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, string vertex, string fragment)
    {
        this.gl = gl;
        var vs = Compile(ShaderType.VertexShader, name, vertex);
        var fs = Compile(ShaderType.FragmentShader, name, fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        // Linking is over, so the shader objects are no longer needed; being still attached, they
        // are only marked here and go when the program is deleted.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (linked == 0)
            throw new InvalidOperationException($"The {name} shader did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    int Location(string name)
    {
        // A name the linker dropped or never saw gives -1, which is cached like any other; OpenGL
        // silently ignores writes to -1, so a misspelt name raises no error.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);
    public void Set(string name, int value) => gl.Uniform1(Location(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);
    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);
    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>A row-vector matrix; read column-major it is its own transpose, which is what the shaders multiply by.</summary>
    public void Set(string name, in Matrix4x4 value)
    {
        fixed (float* p = &value.M11)
            gl.UniformMatrix4(Location(name), 1, false, p);
    }

    /// <summary>The upper 3x3 of a row-vector matrix, for normals.</summary>
    public void SetNormalMatrix(string name, in Matrix4x4 m)
    {
        var values = stackalloc float[] { m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33 };
        gl.UniformMatrix3(Location(name), 1, false, values);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // Starting at element zero, the upload fills as many elements as the span holds: four
        // vectors set elements 0 to 3.
        fixed (Vector4* p = values)
            gl.Uniform4(Location(name + "[0]"), (uint)values.Length, (float*)p);
    }

    uint Compile(ShaderType type, string name, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"The {name} {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
