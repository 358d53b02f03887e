/*
 * Builds an OpenGL program from two GLSL sources and sets its uniforms by name. The constructor
 * compiles, links and assigns texture units, and throws with the driver's log if a stage or the
 * link fails. Set writes to whichever program is in use, so a caller must call Use on this one
 * first.
 */
using Silk.NET.OpenGL;

namespace Keldrun.Desktop;

/// <summary>A linked pair of vertex and fragment programs.</summary>
internal sealed class Shader : IDisposable
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> uniforms = [];

    /// <param name="samplers">The names of its textures, in the order of their units.</param>
    public Shader(GL gl, string vertexSource, string fragmentSource, params string[] samplers)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(program)}");

        // Uniforms go to the program in use, so this comes before the samplers get their units.
        // The program remembers them: for "picture", "mask" they are 0 and 1, and later callers
        // only bind textures there.
        Use();
        for (int unit = 0; unit < samplers.Length; unit++)
            gl.Uniform1(Location(samplers[unit]), unit);
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value.X, value.Y);

    public void Dispose() => gl.DeleteProgram(program);

    private int Location(string uniform)
    {
        // A name the program lacks yields -1, which is kept too; OpenGL ignores writes to that
        // location.
        if (!uniforms.TryGetValue(uniform, out int location))
            uniforms[uniform] = location = gl.GetUniformLocation(program, uniform);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version before anything else, so the sources must not carry one.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // An attached shader is only marked here, and goes when the program is deleted.
        gl.DeleteShader(shader);
    }
}
