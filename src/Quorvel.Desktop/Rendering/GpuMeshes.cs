/*
 * Keeps a vertex array, a vertex buffer and an index buffer for each mesh, and one buffer for the
 * instances of a whole frame. Upload must run before the frame's Draw calls, since each of them
 * reads a range of that instance buffer. Draw goes through Bind, which creates a missing copy and
 * resends vertices whose revision has changed. Clear drops the mesh copies but leaves the instance
 * buffer usable.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop.Rendering;

/// <summary>The graphics card's copies of the scene's meshes, made on first use, and this frame's instances of them.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : IDisposable
{
    /// <summary>
    /// Attributes 0 to 4 come from the vertex, and 5 to 10 from the instance, as six Vector4.
    /// </summary>
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 6;

    private readonly Dictionary<Mesh, Copy> _copies = [];
    private readonly List<DrawInstance> _instances = [];
    private readonly uint _instanceBuffer = gl.GenBuffer();

    /// <summary>Sends the instances of all batches in one piece; the batches are then drawn in the same order.</summary>
    public void Upload(ReadOnlySpan<DrawBatch> batches)
    {
        _instances.Clear();
        foreach (var batch in batches)
        {
            _instances.AddRange(batch.Instances);
        }

        ReadOnlySpan<DrawInstance> all = CollectionsMarshal.AsSpan(_instances);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, all, BufferUsageARB.StreamDraw);
    }

    public void Draw(Mesh mesh, int firstInstance, int count)
    {
        Bind(mesh);
        // Bind may leave the mesh's vertex buffer bound, and VertexAttribPointer records whichever
        // buffer is bound now.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // OpenGL 3.3 has no first-instance argument for a draw, so the attributes are pointed
            // at the right instance instead: with firstInstance 3 and i 2, that is 3 ×
            // sizeof(DrawInstance) + 32 bytes.
            var offset = (firstInstance * sizeof(DrawInstance)) + (i * sizeof(Vector4));
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(DrawInstance), (void*)offset);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Clear()
    {
        foreach (var copy in _copies.Values)
        {
            gl.DeleteVertexArray(copy.Layout);
            gl.DeleteBuffer(copy.Vertices);
            gl.DeleteBuffer(copy.Indices);
        }

        _copies.Clear();
    }

    public void Dispose()
    {
        Clear();
        gl.DeleteBuffer(_instanceBuffer);
    }

    private void Bind(Mesh mesh)
    {
        var copy = _copies.TryGetValue(mesh, out var known) ? known : Create(mesh);
        gl.BindVertexArray(copy.Layout);
        if (copy.Revision != mesh.Revision)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
            var usage = mesh.Revision == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            // Copy is a value, so the new revision has to be stored back; for a new mesh this also
            // makes its first entry.
            _copies[mesh] = copy with { Revision = mesh.Revision };
        }
    }

    private Copy Create(Mesh mesh)
    {
        // No vertices are sent here: -1 makes Bind see a changed revision and send them. Indices
        // go up only in this method, so a new revision does not resend them.
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), Revision: -1);
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);

        // Position, normal, texture point, paint, then glow and tint.
        ReadOnlySpan<int> floatsPerField = [3, 3, 2, 4, 2];
        // The offsets run 0, 12, 24, 32 and 48, so the fields must match Vertex in order and size.
        var (attribute, offset) = (0u, 0);
        foreach (var floats in floatsPerField)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, floats, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }

        for (; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
        }

        return copy;
    }

    private readonly record struct Copy(uint Layout, uint Vertices, uint Indices, int Revision);
}
