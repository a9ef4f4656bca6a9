/*
 * Keeps a mesh's vertices and indices on the device and draws them as many instances in one call.
 * The constructor records the attribute layout once in a vertex array, and Draw uploads the mesh
 * when its Version differs from the one last sent. Instances are uploaded anew at each draw.
 */
using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>The device's copy of a mesh, with a buffer for the instances that it is drawn as.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    /// <summary>
    /// Below zero means that nothing has been uploaded yet.
    /// </summary>
    private int _version = -1;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_layout, _vertices, _indices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        // The index buffer's binding belongs to the vertex array, so that must be bound first.
        // Draw relies on this and uploads indices without binding their buffer again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Each attribute remembers the array buffer bound when it is described. The offsets must
        // follow the fields of Vertex: three floats, three floats, two floats and four bytes start
        // at 0, 12, 24 and 32.
        gl.DescribeAttribute(0, size: 3, sizeof(Vertex), offset: 0);
        gl.DescribeAttribute(1, size: 3, sizeof(Vertex), offset: 12);
        gl.DescribeAttribute(2, size: 2, sizeof(Vertex), offset: 24);
        gl.DescribeAttribute(3, size: 4, sizeof(Vertex), offset: 32, VertexAttribPointerType.UnsignedByte);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        // One attribute takes at most four floats, so an instance is cut into steps of 16 bytes,
        // counted from attribute 4: offset 32 becomes attribute 6. The divisor of 1 advances them
        // once per instance instead of once per vertex.
        for (var offset = 0; offset < sizeof(Instance); offset += sizeof(Vector4))
        {
            var attribute = (uint)(4 + offset / sizeof(Vector4));
            gl.DescribeAttribute(attribute, size: 4, sizeof(Instance), offset);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        _gl.BindVertexArray(_layout);
        if (_version != _mesh.Version)
        {
            // A mesh that changes after its first upload is expected to change again, so the hint
            // to the driver goes from static to stream.
            var usage = _version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            _version = _mesh.Version;
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, _mesh.Vertices, usage);
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _mesh.Indices, usage);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }
}
