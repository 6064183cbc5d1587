/*
 * Turns a Texture into an OpenGL texture the first time Bind is asked for it, and after that only
 * binds the stored handle. RenderTarget also uses the static Create, for the empty picture it
 * draws into. The handles are freed by Clear, which SurfacePass calls on release and on disposal.
 */
using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.World.Texture;

namespace Quorvel.Desktop.Rendering;

/// <summary>The graphics card's copies of the scene's textures, made on first use.</summary>
internal sealed unsafe class GpuTextures(GL gl)
{
    private readonly Dictionary<Texture, uint> _handles = [];

    /// <summary>Makes a texture of RGBA pixels, or an empty one, and leaves it bound.</summary>
    public static uint Create(GL gl, int width, int height, void* pixels, TextureMinFilter filter)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var handle = gl.GenTexture();
        gl.BindTexture(target, handle);
        // With an unpack buffer bound, pixels would be read as an offset into it, and a leftover
        // row length would skew the rows.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return handle;
    }

    public void Bind(Texture texture)
    {
        if (_handles.TryGetValue(texture, out var handle))
        {
            gl.BindTexture(TextureTarget.Texture2D, handle);
            return;
        }

        using var bitmap = texture.Render();
        _handles[texture] = Create(gl, bitmap.Width, bitmap.Height, (void*)bitmap.GetPixels(), TextureMinFilter.LinearMipmapNearest);
        // The minifying filter reads smaller levels, so the texture is incomplete until they
        // exist.
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Leaning toward the larger level keeps lettering crisp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
    }

    public void Clear()
    {
        foreach (var handle in _handles.Values)
        {
            gl.DeleteTexture(handle);
        }

        // Deleted handles must not be found again; the next Bind renders the texture afresh.
        _handles.Clear();
    }
}
