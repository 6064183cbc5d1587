/*
 * Draws a DrawList with two variants of one shader pair, plain and textured. Draw first sends
 * camera and lights to both programs and all instances to GpuMeshes, then walks the batches in
 * order, setting each one's state in Apply before its draw call. WorldRenderer binds and clears
 * the target beforehand and sets shared state, such as the active texture unit. Mesh and texture
 * copies last from frame to frame until ReleaseCopies.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop.Rendering;

/// <summary>Draws a frame's batches, one call each, into whichever target is bound.</summary>
internal sealed unsafe class SurfacePass(GL gl) : IDisposable
{
    private const float AdditiveGlow = 0.3f;
    private const int TrianglesInPortion = 8000;

    private readonly ShaderProgram _plain = Compile(gl, "");
    private readonly ShaderProgram _textured = Compile(gl, "#define TEXTURED");
    private readonly GpuMeshes _meshes = new(gl);
    private readonly GpuTextures _textures = new(gl);

    /// <param name="frame">What to draw.</param>
    /// <param name="marksGlow">Whether the alpha channel is to say what glows; if not, it is kept opaque for the window.</param>
    public void Draw(DrawList frame, bool marksGlow)
    {
        // Uniforms belong to a program, so both get them once, and Apply can switch without
        // resending.
        Describe(frame, _plain);
        Describe(frame, _textured);
        _meshes.Upload(frame.Batches);
        gl.Enable(EnableCap.DepthTest);

        var (drawn, triangles, previous) = (0, 0, (DrawBatch?)null);
        foreach (var batch in frame.Batches)
        {
            // A software renderer paints nothing until it is flushed. Given portions, its threads paint one while the next is prepared.
            if (triangles > TrianglesInPortion || (previous is { IsBackdrop: true } && !batch.IsBackdrop))
            {
                // The sum is checked between batches, never within one: after batches of 5000 and
                // 4000 triangles it is 9000, so the flush comes before the third.
                gl.Flush();
                triangles = 0;
            }

            Apply(batch.State, marksGlow);
            // The batch begins at drawn in the uploaded buffer: after batches of 3 and 5
            // instances, the next starts at 8.
            _meshes.Draw(batch.State.Mesh, drawn, batch.Instances.Length);
            drawn += batch.Instances.Length;
            triangles += batch.Instances.Length * batch.State.Mesh.TriangleCount;
            previous = batch;
        }

        gl.Flush();
        // The full-screen draws of BloomPass.End may follow and must not be culled, blended or
        // depth tested; a later clear of the depth needs the mask on.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    /// <summary>
    /// Shaders and the instance buffer stay; the next Draw makes the copies again.
    /// </summary>
    public void ReleaseCopies()
    {
        _meshes.Clear();
        _textures.Clear();
    }

    public void Dispose()
    {
        _textures.Clear();
        _meshes.Dispose();
        _plain.Dispose();
        _textured.Dispose();
    }

    private static ShaderProgram Compile(GL gl, string defines) =>
        new(gl, "surface.vert", "surface.frag", $"#define LIGHTS {Light.Limit}\n{defines}");

    private void Describe(DrawList frame, ShaderProgram program)
    {
        // These are filled through bare pointers, so frame.Lights must not be longer than
        // Light.Limit.
        var places = stackalloc Vector4[Light.Limit];
        var colors = stackalloc Vector4[Light.Limit];
        for (var i = 0; i < frame.Lights.Length; i++)
        {
            // The fourth component is the inverse range: 0.25 for a range of 4.
            places[i] = new Vector4(frame.Lights[i].Owner.Position, 1f / frame.Lights[i].Range);
            colors[i] = frame.Lights[i].Color.ToVector();
        }

        var viewProjection = frame.Camera.ViewProjection;
        program.Use();
        gl.UniformMatrix4(program["viewProjection"], 1, transpose: false, (float*)&viewProjection);
        gl.Uniform3(program["eye"], frame.Eye);
        gl.Uniform3(program["ambientAbove"], frame.Camera.AmbientAbove.ToVector().AsVector3());
        gl.Uniform3(program["ambientBelow"], frame.Camera.AmbientBelow.ToVector().AsVector3());
        gl.Uniform4(program["lightPlaces"], Light.Limit, (float*)places);
        gl.Uniform4(program["lightColors"], Light.Limit, (float*)colors);
    }

    private void Apply(in DrawState state, bool marksGlow)
    {
        var program = state.Texture is null ? _plain : _textured;
        program.Use();
        if (state.Texture is { } texture)
        {
            _textures.Bind(texture);
        }

        gl.Uniform3(program["alphaRecipe"], state.Blend switch
        {
            Blend.Opaque => marksGlow ? Vector3.UnitY : Vector3.UnitX,
            Blend.Additive => Vector3.UnitZ * AdditiveGlow,
            _ => Vector3.UnitZ,
        });
        Switch(EnableCap.CullFace, !state.IsDoubleSided);
        Switch(EnableCap.Blend, state.Blend != Blend.Opaque);
        gl.DepthFunc(state.IsOnTop ? DepthFunction.Always : DepthFunction.Lequal);
        // See-through batches write no depth, so they do not hide what is drawn after them.
        gl.DepthMask(state.Blend == Blend.Opaque);

        // Colours arrive multiplied by their alpha. What is see-through also dims the glow behind it.
        var behind = state.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // With glow marked, a transparent alpha of 0.25 over a glow of 0.8 leaves 0.8 × 0.75 =
        // 0.6. In the window, 0.25 + 1 × 0.75 keeps the alpha at 1.
        var ownAlpha = marksGlow && state.Blend == Blend.Transparent ? BlendingFactor.Zero : BlendingFactor.One;
        gl.BlendFuncSeparate(BlendingFactor.One, behind, ownAlpha, behind);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
