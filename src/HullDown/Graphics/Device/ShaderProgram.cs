/*
 * The constructor joins the switches, the common source and the named file into one text, compiles
 * it once as a vertex and once as a fragment shader, and links the two. A failure in either step
 * throws with the driver's log. Afterwards a caller makes the program current with Use and then
 * calls Set, which writes to whichever program is current. The uniforms dictionary remembers each
 * location and the last vector or integer sent, so that repeats cost no call.
 */
namespace HullDown.Desktop.Graphics;

/// <summary>One of the embedded shader files, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int MainUnit = 0;
    public const int DetailUnit = 1;
    public const int ShadowUnit = 2;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A location of -1, for a name the program lacks, is remembered too, so it is looked up only
    /// once.
    /// </summary>
    private readonly Dictionary<string, (int Location, Vector4 Value)> uniforms = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Line numbers restart at 1 so that errors in the named file match its own lines. The
        // common source must end with a line break, since a directive has to start its line.
        string source = string.Concat(switches.Select(each => $"#define {each}\n")) + Read("common") + "#line 1\n" + Read(name);
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{source}", name);
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n{source}", name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the current program, so the samplers can only be given their units
        // after this.
        Use();
        gl.Uniform1(gl.GetUniformLocation(handle, "mainTexture"), MainUnit);
        gl.Uniform1(gl.GetUniformLocation(handle, "detailTexture"), DetailUnit);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), ShadowUnit);
        // The maximum value means that the program has no such block.
        if (gl.GetUniformBlockIndex(handle, "Scene") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, 0);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Sets a value of the program in use. A repeat is dropped, since any change makes the driver check its state.
    /// </summary>
    public void Set(string name, Vector4 value)
    {
        var uniform = Find(name);
        // A new entry holds zero, which is also what linking gives a uniform without an
        // initialiser, so a first zero is rightly dropped.
        if (uniform.Location < 0 || uniform.Value == value)
            return;

        uniforms[name] = (uniform.Location, value);
        gl.Uniform4(uniform.Location, value);
    }

    /// <inheritdoc cref="Set(string, Vector4)"/>
    public void Set(string name, int value)
    {
        // Kept as two halves, each of which a float holds exactly, to find repeats.
        var uniform = Find(name);
        // 16777217 becomes (1, 256), while as a single float it would round to 16777216 and pass
        // for a repeat of it.
        var halves = new Vector4(value & 0xFFFF, value >>> 16, 0, 0);
        if (uniform.Location < 0 || uniform.Value == halves)
            return;

        uniforms[name] = (uniform.Location, halves);
        gl.Uniform1(uniform.Location, value);
    }

    /// <summary>
    /// Matrices are sent every time. Untransposed, the rows in memory become the shader's columns,
    /// so the shader multiplies with the vector on the right.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name).Location, 1, false, (float*)&value);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private (int Location, Vector4 Value) Find(string name) =>
        uniforms.TryGetValue(name, out var uniform) ? uniform : uniforms[name] = (gl.GetUniformLocation(handle, name), default);

    private void Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // The shader is only marked here; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
