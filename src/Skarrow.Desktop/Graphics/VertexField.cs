using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>One member of a vertex struct. Fields take the shader's locations in their order.</summary>
readonly record struct VertexField(int Count, VertexAttribPointerType Type)
{
    public static VertexField Float2 => new(2, VertexAttribPointerType.Float);
    public static VertexField Float3 => new(3, VertexAttribPointerType.Float);

    /// <summary>Four bytes that the shader reads from 0 to 1.</summary>
    public static VertexField Bytes4 => new(4, VertexAttribPointerType.UnsignedByte);

    public int Size => Type == VertexAttribPointerType.Float ? Count * sizeof(float) : Count;
}
