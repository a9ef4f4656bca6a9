/*
 * Paints the interface as textured, coloured quads with one shader. Each draw turns the UI into a
 * list of vertices and batches, uploads the vertices anew and issues one indexed call per batch,
 * with that batch's texture and clip rectangle. The index buffer holds the same pattern whatever
 * is painted, so it is refilled only when a list has more quads than it covers. The GL context
 * must be current from construction through disposal.
 */
using Quarn.Engine.UI;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Draws the interface. Letters, boxes and icons share one texture, so most screens take a few calls.</summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform vec2 uSize;
        noperspective out vec2 vUv;
        noperspective out vec4 vColor;
        void main() {
            vUv = aUv;
            vColor = aColor;
            gl_Position = vec4(2.0 * aPosition / uSize - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D uTexture;
        noperspective in vec2 vUv;
        noperspective in vec4 vColor;
        out vec4 result;
        void main() { result = texture(uTexture, vUv) * vColor; }
        """;

    private static readonly uint[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GlDevice _device;
    private readonly UiSystem _ui;
    private readonly UiPainter _painter = new();
    private readonly ShaderProgram _program;
    private readonly int _sizeLocation;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexedQuads;

    public InterfacePass(GlDevice device, UiSystem ui)
    {
        (_device, _ui) = (device, ui);
        _program = new ShaderProgram(Gl, "Interface", VertexSource, FragmentSource);
        _sizeLocation = _program.Location("uSize");

        (_layout, _vertices, _indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(_layout);
        // The vertex array remembers this binding, so it has to be bound first. Binding the array
        // again in Upload brings the index buffer back with it.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // These offsets mirror the layout of PaintedVertex: position at byte 0, texture
        // coordinates at 8, four colour bytes at 16. A change there must be made here too.
        Gl.DescribeAttribute(0, size: 2, sizeof(PaintedVertex), offset: 0);
        Gl.DescribeAttribute(1, size: 2, sizeof(PaintedVertex), offset: 8);
        Gl.DescribeAttribute(2, size: 4, sizeof(PaintedVertex), offset: 16, VertexAttribPointerType.UnsignedByte);
    }

    private GL Gl => _device.Gl;

    /// <summary>Expects target and viewport bound, no depth test, and premultiplied blending.</summary>
    public void Draw(PixelRect viewport)
    {
        var list = _painter.Paint(_ui, new Vector2(viewport.Width, viewport.Height));
        if (list.Batches.IsEmpty)
            return;

        _program.Use();
        Gl.Uniform2(_sizeLocation, (float)viewport.Width, viewport.Height);
        Upload(list.Vertices);

        Gl.Enable(EnableCap.ScissorTest);
        foreach (var (texture, clip, firstQuad, quadCount) in list.Batches)
        {
            _device.Textures.Bind(texture);
            // Scissor counts in framebuffer pixels, while clips count from the viewport's corner,
            // hence the added offset.
            Gl.Scissor(viewport.X + (int)clip.X, viewport.Y + (int)clip.Y, (uint)clip.Width, (uint)clip.Height);
            // With an index buffer bound, the pointer is a byte offset into it: a batch that
            // starts at quad 10 begins at 6 * 10 * 4 = 240.
            Gl.DrawElements(
                PrimitiveType.Triangles, (uint)(6 * quadCount), DrawElementsType.UnsignedInt, (void*)(6 * firstQuad * sizeof(uint)));
            _device.DrawCalls++;
        }

        // Left on, the test would also cut later clears and draws to the last clip.
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _program.Dispose();
        Gl.DeleteVertexArray(_layout);
        Gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Upload(ReadOnlySpan<PaintedVertex> vertices)
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= _indexedQuads)
            return;

        // Twice what is needed, so that it seldom has to grow again.
        _indexedQuads = vertices.Length / 2;
        // The pattern moves on by four vertices a quad: i = 7 gives 7 / 6 * 4 + QuadIndices[1] =
        // 5. For 40 vertices, which are 10 quads, this covers 20 quads with 120 indices.
        var indices = Enumerable.Range(0, 6 * _indexedQuads).Select(static i => (uint)(i / 6 * 4) + QuadIndices[i % 6]).ToArray();
        Gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
