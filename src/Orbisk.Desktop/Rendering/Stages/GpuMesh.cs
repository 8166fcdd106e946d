/*
 * Uploads a mesh's indices and vertices once, when constructed, and draws many copies of it in a
 * single call whenever Draw is given their instances. The vertex array remembers the layout and
 * the index buffer, so Draw only binds it and refills the instance buffer.
 */
using Silk.NET.OpenGL;

namespace Orbisk.Desktop;

/// <summary>A mesh in the graphics card's memory, with a buffer for its instances.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint indexCount;
    /// <summary>
    /// Indices, vertices and instances, in that order.
    /// </summary>
    private readonly uint[] buffers = new uint[3];

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, indexCount) = (gl, (uint)mesh.Indices.Length);
        // Bound first, because it records the index buffer and, for each attribute, the buffer
        // bound when that attribute is described.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.GenBuffers(buffers.AsSpan());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.FloatAttributes(first: 0, perInstance: false, 3, 3, 4);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        gl.FloatAttributes(first: 3, perInstance: true, 4, 4, 4, 4);
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindVertexArray(array);
        // Stream fills the buffer bound to this target, a binding that the vertex array does not
        // bring back.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        gl.Stream(BufferTargetARB.ArrayBuffer, instances);
        uint count = (uint)instances.Length;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers(buffers);
    }
}
