/*
 * Builds a shader program for each combination of Variant flags asked for, and sends uniform
 * values to the one in use. Use finds or links the program and makes it current, and the Set
 * overloads then write to it through Locate, which remembers each name's location per program. Use
 * must therefore come before Set, and again whenever another variant is wanted.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Kestrin.Desktop;

/// <summary>The switches of the shader sources. Each is defined there under its name in capitals.</summary>
[Flags]
internal enum Variant
{
    Mesh = 1 << 0,
    Toy = 1 << 1,
    Ground = 1 << 2,
    Additive = 1 << 3,
    Outline = 1 << 4,
    Posed = 1 << 5,
    Textured = 1 << 6,
    PointLights = 1 << 7,
    Fog = 1 << 8,
    Quad = 1 << 9,
    Cutout = 1 << 10,
    Sheen = 1 << 11,
    Ripple = 1 << 12,
}

/// <summary>Compiles each variant of the shaders when it is first used, and sets the uniforms of the one in use.</summary>
internal sealed unsafe class GlPrograms(GL gl)
{
    private readonly Dictionary<Variant, (uint Handle, Dictionary<string, int> Uniforms)> m_Programs = [];
    /// <summary>
    /// A copy of the dictionary's entry, but its Uniforms table is the same object, so locations
    /// found through it are still there at the next Use.
    /// </summary>
    private (uint Handle, Dictionary<string, int> Uniforms) m_Current;

    public void Use(Variant variant)
    {
        if (!m_Programs.TryGetValue(variant, out var program)) m_Programs[variant] = program = (Link(variant), []);
        // Handle starts at 0, which no program has, so the first call always switches. Skipping
        // the switch relies on no other code calling UseProgram.
        if (program.Handle != m_Current.Handle) gl.UseProgram(program.Handle);
        m_Current = program;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    /// <summary>
    /// Alpha is dropped: a caller that needs it multiplies it in first or sends a Vector4.
    /// </summary>
    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The parameter lies on the stack, so its address needs no pinning. The numbers go out in
    /// memory order, without transposing.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    private int Locate(string name)
    {
        // A name that the program lacks gives -1, which is remembered like any other. OpenGL
        // ignores writes to -1, so callers may set uniforms that a variant does not have.
        if (!m_Current.Uniforms.TryGetValue(name, out var location))
            m_Current.Uniforms[name] = location = gl.GetUniformLocation(m_Current.Handle, name);
        return location;
    }

    private uint Link(Variant variant)
    {
        // Anything without the Mesh flag takes the Quad sources.
        var name = variant.HasFlag(Variant.Mesh) ? "Mesh" : "Quad";
        // PointLights becomes "#define POINT_LIGHTS". GLSL wants the version line first, so the
        // sources must not bring their own.
        var header = "#version 330 core\n" + string.Concat(Enum.GetValues<Variant>()
            .Where(flag => variant.HasFlag(flag))
            .Select(flag => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(flag.ToString())}\n"));

        var program = gl.CreateProgram();
        var log = Attach(program, ShaderType.VertexShader, header, $"{name}.vert")
            + Attach(program, ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(program);
        // A shader that failed to compile fails the link as well, so this one check covers both,
        // and the log carries the messages of all the steps.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0) return program;

        log += gl.GetProgramInfoLog(program);
        throw new InvalidOperationException($"The graphics driver rejects the shader ({variant}): {log}");
    }

    /// <returns>The compiler's messages.</returns>
    private string Attach(uint program, ShaderType type, string header, string file)
    {
        // Sources are embedded under their bare file names, such as Mesh.vert. For a missing one
        // the stream is null and the reader's constructor throws.
        using var source = new StreamReader(typeof(GlPrograms).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        var log = gl.GetShaderInfoLog(shader);
        gl.AttachShader(program, shader);
        // This only marks the shader: the driver keeps it for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
        return log;
    }
}
