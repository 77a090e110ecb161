/*
 * Copies vertices into one reusable GPU buffer and draws them in batches, so any number of corners
 * passes through a buffer of fixed size. The vertex array made at construction keeps the layout,
 * and each draw binds it again.
 */
using Desktop.Rendering.Gpu;
using Platform.Particles;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Streams the ready-shaded triangles of particles, trails and lines to the graphics card.</summary>
internal sealed unsafe class EffectPainter : IDisposable
{
    /// <summary>
    /// A multiple of three, so no triangle is split between batches.
    /// </summary>
    private const int CornersPerDraw = 3 * 8192;

    private readonly ShaderProgram _shader = new("Effect.vert", "Tone.frag");
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public EffectPainter()
    {
        // Bound before the buffer and layout are set up, because the array records them.
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, CornersPerDraw * sizeof(EffectVertex), true);
        VertexLayout.Of<EffectVertex>().Floats(3).Colour();
    }

    public void Draw(ReadOnlySpan<EffectVertex> corners, in View view)
    {
        view.Apply(_shader);
        GpuState.Show(Sides.Both);
        Rlgl.EnableVertexArray(_array);
        // For example, 30000 corners go as 24576 and then 5424; an empty span draws nothing.
        for (var first = 0; first < corners.Length; first += CornersPerDraw)
        {
            var count = Math.Min(CornersPerDraw, corners.Length - first);
            fixed (EffectVertex* data = corners[first..])
            {
                Rlgl.UpdateVertexBuffer(_buffer, data, count * sizeof(EffectVertex), 0);
            }

            Rlgl.DrawVertexArray(0, count);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        _shader.Dispose();
    }
}
