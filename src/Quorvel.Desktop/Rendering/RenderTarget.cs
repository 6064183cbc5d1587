/*
 * Owns a framebuffer and its attachments, in one of two forms chosen by samples. With samples,
 * colour and depth live in renderbuffers and Texture stays 0, so the picture must be blitted into
 * another target before it can be read, as BloomPass.End does. Without, colour goes to a texture,
 * and depth is added on request.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop.Rendering;

/// <summary>An off-screen picture to read as a texture, with or without depth, or one with depth and several samples a pixel.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint[] _renderbuffers = [];

    /// <summary>
    /// The new framebuffer is left bound. The depth argument counts only when samples is 0.
    /// </summary>
    public unsafe RenderTarget(GL gl, int width, int height, uint samples = 0, bool depth = false)
    {
        (_gl, Width, Height) = (gl, Math.Max(width, 1), Math.Max(height, 1));
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 0)
        {
            // Both attachments need the same sample count, or the framebuffer is incomplete.
            _renderbuffers =
            [
                Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
                Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples),
            ];
            return;
        }

        Texture = GpuTextures.Create(gl, Width, Height, pixels: null, TextureMinFilter.Linear);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (depth)
        {
            _renderbuffers = [Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0)];
        }
    }

    /// <summary>
    /// At least 1, even when 0 is asked for.
    /// </summary>
    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint Texture { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores the 0 that a multisampled target has here.
        _gl.DeleteTexture(Texture);
        Array.ForEach(_renderbuffers, _gl.DeleteRenderbuffer);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);

        // No samples at all is an ordinary buffer.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        // This attaches to whichever framebuffer is bound, so the constructor binds its own first.
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
