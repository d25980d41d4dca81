/*
 * Builds a GL program from two shader sources and sets its uniforms. The constructor compiles and
 * links, throwing with GL's log on failure. Uniforms go to whichever program is current, so call
 * Use before any Set.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace PocketClinic.Desktop;

/// <summary>A vertex and a fragment shader, linked.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params string[] features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line first, so the sources must not bring their own; "LIT"
        // becomes "#define LIT" in both stages.
        var header = "#version 330 core\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        Attach(ShaderType.VertexShader, header + vertex);
        Attach(ShaderType.FragmentShader, header + fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException("A shader can't be linked: " + gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value);

    /// <summary>Points a sampler at a texture unit.</summary>
    public void Set(string uniform, int unit) => gl.Uniform1(Location(uniform), unit);

    /// <summary>
    /// Untransposed, each row in memory becomes a GLSL column, so row-vector matrices work as
    /// matrix * vector, with M41 to M43 as the translation.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) =>
        gl.UniformMatrix4(Location(uniform), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Asks GL once per name; an unused uniform's -1 is kept too, and GL ignores setting it.
    /// </summary>
    int Location(string uniform) =>
        locations.TryGetValue(uniform, out var known)
            ? known
            : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException("A shader can't be compiled: " + gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
