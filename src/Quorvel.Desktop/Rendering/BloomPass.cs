using System.Drawing;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop.Rendering;

/// <summary>The long way to the window: the scene is drawn with smooth edges off screen, and what glows is blurred over it.</summary>
internal sealed class BloomPass : IDisposable
{
    // The halo has a size of its own, so that it looks alike, and costs alike, in any window.
    private const int HaloWidth = 135;
    private const int HaloHeight = 240;

    private readonly GL _gl;
    private readonly ShaderProgram _extract;
    private readonly ShaderProgram _blur;
    private readonly ShaderProgram _combine;
    private readonly RenderTarget _sampled;
    private readonly RenderTarget _scene;
    private readonly RenderTarget _halo;
    private readonly RenderTarget _halfBlurred;
    private readonly uint _noVertices;

    /// <param name="samples">Samples a pixel for smooth edges; with none, the scene is drawn straight into the picture that is read.</param>
    public BloomPass(GL gl, Size size, uint samples)
    {
        (_gl, Size) = (gl, size);
        _extract = new ShaderProgram(gl, "screen.vert", "bloom.frag", "#define EXTRACT");
        _blur = new ShaderProgram(gl, "screen.vert", "bloom.frag", "#define BLUR");
        _combine = new ShaderProgram(gl, "screen.vert", "bloom.frag");
        _scene = new RenderTarget(gl, size.Width, size.Height, depth: samples == 0);
        _sampled = samples == 0 ? _scene : new RenderTarget(gl, size.Width, size.Height, samples);
        _halo = new RenderTarget(gl, HaloWidth, HaloHeight);
        _halfBlurred = new RenderTarget(gl, HaloWidth, HaloHeight);
        _noVertices = gl.GenVertexArray();
    }

    public Size Size { get; }

    /// <summary>What is drawn from now on goes off screen, with its glow in the alpha channel.</summary>
    public void Begin() => _sampled.Bind();

    public void End(Rectangle viewport, uint framebuffer)
    {
        if (_sampled != _scene)
        {
            var (width, height) = (_scene.Width, _scene.Height);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _scene.Framebuffer);
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        _gl.BindVertexArray(_noVertices);

        _halo.Bind();
        Cover(_extract, _scene, new Vector2(0.25f));
        foreach (var reach in (ReadOnlySpan<float>)[1f, 2f])
        {
            _halfBlurred.Bind();
            Cover(_blur, _halo, new Vector2(reach, 0f));
            _halo.Bind();
            Cover(_blur, _halfBlurred, new Vector2(0f, reach));
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(viewport);
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindSampler(1, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _halo.Texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _combine.Use();
        _gl.Uniform1(_combine["halo"], 1);
        Cover(_combine, _scene, Vector2.Zero);
    }

    public void Dispose()
    {
        foreach (var part in ((IDisposable[])[_extract, _blur, _combine, _sampled, _scene, _halo, _halfBlurred]).Distinct())
        {
            part.Dispose();
        }

        _gl.DeleteVertexArray(_noVertices);
    }

    private void Cover(ShaderProgram program, RenderTarget source, Vector2 haloTexels)
    {
        program.Use();
        _gl.Uniform2(program["stride"], haloTexels.X / HaloWidth, haloTexels.Y / HaloHeight);
        _gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
