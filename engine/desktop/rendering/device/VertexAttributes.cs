using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

internal static class VertexAttributes
{
    /// <summary>Reads an attribute of the bound vertex array from the bound buffer. Integers arrive as shares of their range.</summary>
    public static unsafe void DescribeAttribute(
        this GL gl, uint attribute, int size, int stride, int offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalized: type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}
