/*
 * Each call describes one field at the current location and byte offset, then returns a value
 * moved past it, so a chain must follow the order of both the structure's fields and the shaders'
 * attribute locations.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>Describes the bound vertex buffer to the shaders, one field after the other.</summary>
internal readonly record struct VertexLayout(int Stride, uint Location = 0, int Offset = 0)
{
    public static VertexLayout Of<TVertex>() => new(Unsafe.SizeOf<TVertex>());

    public VertexLayout Floats(int count) => Field(count, Rlgl.FLOAT, count * sizeof(float));

    public VertexLayout Bytes(int count) => Field(count, Rlgl.UNSIGNED_BYTE, count);

    /// <summary>
    /// Normalised, each byte reaches the shader as 0 to 1, where Bytes gives 0 to 255.
    /// </summary>
    public VertexLayout Colour() => Field(4, Rlgl.UNSIGNED_BYTE, 4, isNormalised: true);

    private VertexLayout Field(int count, int type, int size, bool isNormalised = false)
    {
        Rlgl.SetVertexAttribute(Location, count, type, isNormalised, Stride, Offset);
        Rlgl.EnableVertexAttribute(Location);
        return new VertexLayout(Stride, Location + 1, Offset + size);
    }
}
