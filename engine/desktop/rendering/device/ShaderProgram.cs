/*
 * Compiles a vertex and a fragment source and links them into one GL program, which it owns until
 * Dispose. The constructor either leaves a linked program or deletes it and throws. A caller lists
 * Uniforms, asks Location for each, and calls Use before writing values, as GL writes a uniform to
 * the program in use.
 */
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

public sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    /// <summary>The sources come without their version line.</summary>
    public ShaderProgram(GL gl, string name, string vertex, string fragment)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        var faults = Attach(ShaderType.VertexShader, vertex) + Attach(ShaderType.FragmentShader, fragment);
        // A stage that failed to compile makes the link fail too, so the one check below covers
        // all three steps.
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) != 0)
            return;

        faults += gl.GetProgramInfoLog(_handle);
        Dispose();
        throw new InvalidOperationException($"The shader \"{name}\" does not compile: {faults}");
    }

    public IEnumerable<(string Name, UniformType Type)> Uniforms =>
        Enumerable.Range(0, _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms))
            .Select(index => (_gl.GetActiveUniform(_handle, (uint)index, out _, out var type), type));

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Slow, so ask once. A uniform that the code does not use is at -1, where writing does nothing.</summary>
    public int Location(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private string Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        var faults = _gl.GetShaderInfoLog(shader);
        // A shader that is still attached is only marked here, and GL frees it along with the
        // program.
        _gl.DeleteShader(shader);
        return faults;
    }
}
