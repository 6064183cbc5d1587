/*
 * Builds a program from two embedded shader sources, with the same defines put into both, so that
 * one file can serve several variants. The constructor compiles and links, and throws with the
 * driver's log if either step fails. Use must come before setting a uniform, as the glUniform
 * calls act on the program in use.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop.Rendering;

/// <summary>A linked pair of shaders from the Shaders folder.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Locations are fixed once linked, so they can be kept; -1, for a name the program lacks, is
    /// kept too, and OpenGL ignores values set there.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    /// <summary>The location of a uniform.</summary>
    public int this[string name] =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(_handle, name);

    public void Use() => _gl.UseProgram(_handle);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string file, string defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        // The #version line has to come first, so the defines go in after it.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // This only marks the shader, which lives on until the program that holds it is deleted.
        _gl.DeleteShader(shader);
    }
}
