/*
 * Builds a shader program from two embedded resources, name.vert and name.frag, and sets its
 * uniforms by name. The constructor reads, compiles and links both stages, and a refusal by the
 * driver at either step ends in a CannotStartException that carries its log. The setters write to
 * whichever program is in use, so Use must be called before Set.
 */
using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>A pair of shaders from the shaders folder, compiled with any #defines.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Filled on first use, so the driver is asked once for each name. A uniform that the program
    /// lacks is kept as -1, which OpenGL ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(name, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Color value) =>
        gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The rows in memory are read as columns, so a row-vector matrix works in the shader as matrix
    /// times vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) =>
        gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static CannotStartException Refused(string name, string log) =>
        new($"The graphics driver refused the shader {name} ({log.ReplaceLineEndings(" ").Trim()}).");

    private int Location(string name) =>
        locations.TryGetValue(name, out var known)
            ? known
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string[] defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        // Goes after #version, which GLSL wants first. LIT becomes the line "#define LIT".
        var header = string.Concat(defines.Select(name => $"#define {name}\n"));
        gl.ShaderSource(shader, $"#version 330 core\n{header}{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion while it is attached; it goes when the program does.
        gl.DeleteShader(shader);
    }
}
