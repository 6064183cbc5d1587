using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Quorvel.Desktop.Rendering;

/// <summary>Draws the 3D scene into the window with OpenGL 3.3. It shares the context, so it takes no state for granted.</summary>
/// <param name="software">Whether the renderer runs on the processor, which pays for every pixel and every sample.</param>
internal sealed class WorldRenderer(GL gl, bool software) : IDisposable
{
    // Four samples smooth the edges well. A software renderer pays for every sample in depth, coverage and blending, so it
    // draws half the pixels at one sample each: stretched back and softened by the glow, that looks as two samples did, at
    // little more than the cost of the scene without the glow.
    private readonly uint _bloomSamples = software ? 0u : 4u;
    private readonly float _bloomScale = software ? MathF.Sqrt(0.5f) : 1;
    private SurfacePass? _surfaces;
    private BloomPass? _bloom;
    private Camera? _camera;

    /// <param name="frame">What to draw; null, for a scene without a camera, touches no pixel.</param>
    /// <param name="place">The stage's place in the picture drawn into.</param>
    /// <param name="framebuffer">What to draw into: the window's, by default.</param>
    public void Draw(DrawList? frame, Viewport place, uint framebuffer = 0)
    {
        var viewport = new Rectangle(place.X, place.WindowHeight - place.Y - place.Height, place.Width, place.Height);
        if (frame?.Camera != _camera)
        {
            _camera = frame?.Camera;
            _surfaces?.ReleaseCopies();
        }

        var bloomSize = new Size((int)(viewport.Width * _bloomScale), (int)(viewport.Height * _bloomScale));
        if (_bloom is not null && (_camera is not { Bloom: true } || _bloom.Size != bloomSize))
        {
            _bloom.Dispose();
            _bloom = null;
        }

        if (frame is null)
        {
            return;
        }

        ResetState();
        _surfaces ??= new SurfacePass(gl);
        if (frame.Camera.Bloom)
        {
            _bloom ??= new BloomPass(gl, bloomSize, _bloomSamples);
            _bloom.Begin();
            Clear(frame.Camera, alpha: 0f);
            _surfaces.Draw(frame, marksGlow: true);
            _bloom.End(viewport, framebuffer);
        }
        else
        {
            BeginInWindow(frame.Camera, viewport, framebuffer);
            _surfaces.Draw(frame, marksGlow: false);
        }
    }

    public void Dispose()
    {
        _surfaces?.Dispose();
        _bloom?.Dispose();
    }

    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    private void BeginInWindow(Camera camera, Rectangle viewport, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport);

        // The bars beside the stage keep their colour.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        Clear(camera, alpha: 1f);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(Camera camera, float alpha)
    {
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
