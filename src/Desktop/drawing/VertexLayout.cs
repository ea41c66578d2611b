/*
 * Declares interleaved vertex fields by chaining. Each call enables one input for the bound array
 * and buffer, then returns a layout moved on by one input and by the field's bytes. Calls must
 * therefore follow the order of the fields in memory.
 */
using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>Describes the bound vertex buffer, field by field in the order of the shader's inputs.</summary>
internal readonly unsafe struct VertexLayout(GL gl, int stride, uint input = 0, int offset = 0)
{
    public VertexLayout Floats(int count) =>
        Field(count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>
    /// Bytes are normalized, so 255 reaches the shader as 1.
    /// </summary>
    public VertexLayout Color() => Field(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));

    private VertexLayout Field(int count, VertexAttribPointerType type, int bytes)
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(
            input,
            count,
            type,
            normalized: type != VertexAttribPointerType.Float,
            (uint)stride,
            (void*)offset
        );
        return new(gl, stride, input + 1, offset + bytes);
    }
}
