using Quorvel.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>A picture of fewer pixels than the stage has in the window: the frame is drawn into it, then stretched over the stage.</summary>
internal sealed class ReducedFrame : IDisposable
{
    private readonly GL _gl;
    private readonly RenderTarget _picture;
    private readonly GRBackendRenderTarget _target;

    public ReducedFrame(GL gl, GRContext skia, int width, int height)
    {
        _gl = gl;
        _picture = new RenderTarget(gl, width, height, depth: true);
        var framebuffer = new GRGlFramebufferInfo(_picture.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(width, height, 0, FramePainter.StencilBits, framebuffer);
        Surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public int Width => _picture.Width;

    public int Height => _picture.Height;

    public uint Framebuffer => _picture.Framebuffer;

    /// <summary>Where the interface is drawn, over the world.</summary>
    public SKSurface Surface { get; }

    /// <summary>Empties the picture, so that a scene without a world shows no trace of the last one.</summary>
    public void Clear()
    {
        _picture.Bind();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.StencilMask(uint.MaxValue);
        _gl.ClearColor(FramePainter.Background.R, FramePainter.Background.G, FramePainter.Background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Stretches the picture over the stage's place in the window, smoothly.</summary>
    public void StretchOver(Viewport stage)
    {
        var bottom = stage.WindowHeight - stage.Y - stage.Height;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _picture.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, stage.X, bottom, stage.X + stage.Width, bottom + stage.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        Surface.Dispose();
        _target.Dispose();
        _picture.Dispose();
    }
}
