using Quorvel.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;
using Size = System.Drawing.Size;

namespace Quorvel.Desktop;

/// <summary>Draws one frame into the window: the 3D world first, then the interface over it, on the same OpenGL context.</summary>
internal sealed class FramePainter : IDisposable
{
    public const int StencilBits = 8;

    /// <summary>The colour of the window around the stage.</summary>
    public static readonly (float R, float G, float B) Background = (0.02f, 0.015f, 0.05f);

    private const long SkiaCacheBytes = 24 << 20;

    private const string DriverTooOld = "The game needs OpenGL 3.3, and this display's driver lacks some of it.";

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private ReducedFrame? _reduced;
    private Stage? _watched;
    private bool _assetsReleased;

    public FramePainter(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);
        IsSoftware = RunsOnProcessor(_gl);
        _world = new WorldRenderer(_gl, IsSoftware);

        // A GLX loader answers for any name at all, and Skia would go on to call the EGL functions that it seems to have.
        _skiaFunctions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw new StartupException(DriverTooOld);
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException(DriverTooOld);

        // Left at its default, Skia keeps up to 256 MB of scratch textures in case they are wanted again. The interface's pictures
        // are kept by the game's own cache, so Skia's needs little more than the glyphs and layers of one frame: about 12 MB for
        // a gig in a window of 1080×1920.
        _skia.SetResourceCacheLimit(SkiaCacheBytes);
    }

    /// <summary>Whether the driver draws on the processor rather than on a graphics chip.</summary>
    public bool IsSoftware { get; }

    public void Clear(Viewport viewport)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Viewport(0, 0, (uint)viewport.WindowWidth, (uint)viewport.WindowHeight);
        _gl.ColorMask(true, true, true, true);
        _gl.ClearColor(Background.R, Background.G, Background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Paint(Stage stage, Viewport viewport)
    {
        Watch(stage);
        if (_assetsReleased)
        {
            ReleaseLeftovers();
        }

        Clear(viewport);
        var window = SurfaceFor(viewport);
        var drawn = FrameResolution.For(new Size(viewport.Width, viewport.Height), IsSoftware);
        if (drawn == new Size(viewport.Width, viewport.Height))
        {
            Draw(stage, viewport, 0, window);
            return;
        }

        var reduced = ReducedFor(drawn);
        reduced.Clear();
        Draw(stage, new Viewport(0, 0, drawn.Width, drawn.Height, drawn.Width, drawn.Height), reduced.Framebuffer, reduced.Surface);
        reduced.StretchOver(viewport);
        _skia.ResetContext();
    }

    public void Finish() => _gl.Finish();

    public SKImage ReadBack()
    {
        var info = new SKImageInfo(_target!.Width, _target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = new SKBitmap(info);
        _surface!.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        Watch(null);
        _reduced?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
        _world.Dispose();
        _gl.Dispose();
    }

    // Such drivers say so in their name; a chip's driver names the chip.
    private static bool RunsOnProcessor(GL gl) =>
        gl.GetStringS(StringName.Renderer) is { } name
        && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("software", StringComparison.OrdinalIgnoreCase));

    private void Draw(Stage stage, Viewport viewport, uint framebuffer, SKSurface surface)
    {
        _world.Draw(stage.World.Gather(), viewport, framebuffer);
        _skia.ResetContext();

        var canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(viewport.X, viewport.Y);
        canvas.ClipRect(SKRect.Create(viewport.Width, viewport.Height));
        stage.Interface.Draw(canvas, viewport.Width, viewport.Height);
        canvas.Restore();
        _skia.Flush();
    }

    private void Watch(Stage? stage)
    {
        if (stage == _watched)
        {
            return;
        }

        if (_watched is not null)
        {
            _watched.ReleasingAssets -= OnReleasingAssets;
        }

        _watched = stage;
        if (stage is not null)
        {
            stage.ReleasingAssets += OnReleasingAssets;
        }
    }

    private void OnReleasingAssets() => _assetsReleased = true;

    /// <summary>
    /// Once the game has let go of a scene's pictures, Skia keeps their textures as scratch for later frames, up to its whole
    /// limit, and the C heap keeps the memory they took. Done at the next frame, behind the loading screen, when the collector
    /// has run too.
    /// </summary>
    private void ReleaseLeftovers()
    {
        _assetsReleased = false;
        _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        if (IsSoftware)
        {
            NativeHeap.GiveBackFreedMemory();
        }
    }

    private ReducedFrame ReducedFor(Size size)
    {
        if (_reduced is null || _reduced.Width != size.Width || _reduced.Height != size.Height)
        {
            _reduced?.Dispose();
            _reduced = new ReducedFrame(_gl, _skia, size.Width, size.Height);
        }

        return _reduced;
    }

    private SKSurface SurfaceFor(Viewport viewport)
    {
        if (_surface is null || _target!.Width != viewport.WindowWidth || _target.Height != viewport.WindowHeight)
        {
            _surface?.Dispose();
            _target?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(viewport.WindowWidth, viewport.WindowHeight, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }
}
