namespace Platform.Ui.Shapes;

/// <summary>A picture made of coloured shapes laid one over another, turned into pixels at whatever size it is shown.</summary>
public sealed class Drawing(float width, float height)
{
    /// <summary>Fewer pixels than this are painted faster on the caller's thread than handed out.</summary>
    private const int PixelsShared = 128 * 128;

    private const int RowsInBand = 16;

    private readonly List<Layer> _layers = [];

    public Vector2 Size { get; } = new(width, height);

    public Drawing Fill(Shape shape, Color color) => Fill(shape, color, color);

    /// <summary>Fills with a gradient that runs from the top of the drawing to its bottom.</summary>
    public Drawing Fill(Shape shape, Color top, Color bottom) => Add(new Layer(shape, top, bottom, 0));

    /// <summary>Fills with an edge that fades over <paramref name="softness"/> units, for shadows and glows.</summary>
    public Drawing Blur(Shape shape, Color color, float softness) => Add(new Layer(shape, color, color, softness));

    /// <summary>Rubs out, as softly, whatever has been drawn outside a shape.</summary>
    public Drawing Vignette(Shape kept, float softness) =>
        Add(new Layer(new Shape(point => -kept.DistanceTo(point)), Color.White, Color.White, softness, Erases: true));

    /// <summary>Puts a rim under everything drawn so far, thicker below by <paramref name="drop"/>.</summary>
    public Drawing Outline(float thickness, Color color, float drop = 0)
    {
        var rim = _layers.Select(layer => layer.Shape).Aggregate((a, b) => a + b).Grow(thickness + drop / 2);
        _layers.Insert(0, new Layer(rim.Move(0, drop / 2), color, color, 0));
        return this;
    }

    /// <summary>The pixels row by row from the top, each red, green, blue and alpha, the colours multiplied by the alpha.</summary>
    public Vector4[] Rasterise(int columns, int rows)
    {
        var pixels = new Vector4[columns * rows];
        Rasterise(pixels, columns);
        return pixels;
    }

    /// <summary>The same into <paramref name="pixels"/>, whose length decides the rows.</summary>
    public void Rasterise(Memory<Vector4> pixels, int columns) => Rasterise(pixels, columns, Memory<PackedColor>.Empty);

    /// <summary>The same, and each pixel also packed into <paramref name="packed"/>, as a texture holds it.</summary>
    /// <remarks>
    /// Each pixel takes the layers in order, whoever paints it, so bands of rows are painted side by side on the thread pool
    /// and come out the same as painted one after another. A large drawing, which would hold up a picture, is shared out.
    /// </remarks>
    public void Rasterise(Memory<Vector4> pixels, int columns, Memory<PackedColor> packed)
    {
        var rows = pixels.Length / columns;
        var bands = (rows + RowsInBand - 1) / RowsInBand;
        var step = Size / new Vector2(columns, rows);
        if (pixels.Length < PixelsShared || bands < 2)
        {
            PaintBand(pixels.Span, packed.Span, columns, 0, rows, step);
            return;
        }

        Bands.Shared.Paint(this, pixels, packed, columns, bands, step);
    }

    /// <summary>The same on the caller's thread alone.</summary>
    internal void RasteriseOnOneThread(Span<Vector4> pixels, int columns)
    {
        var rows = pixels.Length / columns;
        PaintBand(pixels, [], columns, 0, rows, Size / new Vector2(columns, rows));
    }

    private void PaintBand(Memory<Vector4> pixels, Memory<PackedColor> packed, int columns, int band, Vector2 step)
    {
        var top = band * RowsInBand;
        var rows = pixels.Length / columns;
        var (first, count) = (top * columns, Math.Min(RowsInBand, rows - top) * columns);
        PaintBand(
            pixels.Span.Slice(first, count),
            packed.IsEmpty ? [] : packed.Span.Slice(first, count),
            columns,
            top,
            count / columns,
            step
        );
    }

    private void PaintBand(Span<Vector4> band, Span<PackedColor> packed, int columns, int top, int rows, Vector2 step)
    {
        band.Clear();
        for (var y = 0; y < rows; y++)
        {
            var row = band.Slice(y * columns, columns);
            foreach (var layer in _layers)
            {
                PaintRow(row, layer, (top + y + 0.5f) * step.Y, step.X);
            }
        }

        for (var i = 0; i < packed.Length; i++)
        {
            packed[i] = new Color(band[i].X, band[i].Y, band[i].Z, band[i].W);
        }
    }

    /// <summary>
    /// Hands the bands of one drawing at a time to painters of its own and paints them on the caller's thread too, each band
    /// taken by whoever comes first, with nothing made per drawing. The painters are threads kept for this alone: the runtime's
    /// pool grows its own queues and threads for whatever else it is given, and would put that on a picture's account.
    /// A painter that wakes after the last band was taken finds nothing to do, or helps with the next drawing.
    /// </summary>
    internal sealed class Bands
    {
        public static readonly Bands Shared = new(Environment.ProcessorCount - 1);

        // All three taken and waited on with the monitor, which builds nothing when a thread blocks, even the first time
        // (the lighter lock and events build their waiting handle then).
        private readonly object _turn = new();
        private readonly object _setOut = new();
        private readonly object _done = new();
        private int _drawings;
        private Drawing? _drawing;
        private Memory<Vector4> _pixels;
        private Memory<PackedColor> _packed;
        private int _columns;
        private Vector2 _step;
        private int _left;

        // The bands set out in the high half and the next to be taken in the low, changed as one, so that a band is only ever
        // taken of the drawing set out and while it is.
        private long _ticket;

        public Bands(int painters)
        {
            for (var i = 0; i < painters; i++)
            {
                new Thread(Painter) { IsBackground = true, Name = "Drawing bands" }.Start();
            }
        }

        public void Paint(
            Drawing drawing,
            Memory<Vector4> pixels,
            Memory<PackedColor> packed,
            int columns,
            int bands,
            Vector2 step
        )
        {
            lock (_turn)
            {
                (_drawing, _pixels, _packed, _columns, _step, _left) = (drawing, pixels, packed, columns, step, bands);
                Volatile.Write(ref _ticket, (long)bands << 32);
                lock (_setOut)
                {
                    _drawings++;
                    Monitor.PulseAll(_setOut);
                }

                Work();
                lock (_done)
                {
                    while (Volatile.Read(ref _left) > 0)
                    {
                        Monitor.Wait(_done);
                    }
                }

                (_drawing, _pixels, _packed) = (null, default, default);
            }
        }

        private void Painter()
        {
            var seen = 0;
            while (true)
            {
                lock (_setOut)
                {
                    while (_drawings == seen)
                    {
                        Monitor.Wait(_setOut);
                    }

                    seen = _drawings;
                }

                Work();
            }
        }

        private void Work()
        {
            while (TryTake(out var band))
            {
                _drawing!.PaintBand(_pixels, _packed, _columns, band, _step);
                if (Interlocked.Decrement(ref _left) == 0)
                {
                    lock (_done)
                    {
                        Monitor.Pulse(_done);
                    }
                }
            }
        }

        private bool TryTake(out int band)
        {
            var ticket = Volatile.Read(ref _ticket);
            while ((int)ticket < (int)(ticket >> 32))
            {
                var seen = Interlocked.CompareExchange(ref _ticket, ticket + 1, ticket);
                if (seen == ticket)
                {
                    band = (int)ticket;
                    return true;
                }

                ticket = seen;
            }

            band = 0;
            return false;
        }
    }

    private Drawing Add(Layer layer)
    {
        _layers.Add(layer);
        return this;
    }

    private void PaintRow(Span<Vector4> row, Layer layer, float y, float step)
    {
        var color = Color.Lerp(layer.Top, layer.Bottom, y / Size.Y);
        var paint = layer.Erases ? Vector4.Zero : new Vector4(color.R, color.G, color.B, 1);
        var edge = MathF.Max(step, layer.Softness);
        for (var x = 0; x < row.Length; )
        {
            var distance = layer.Shape.DistanceTo(new Vector2((x + 0.5f) * step, y));
            var coverage = Math.Clamp(0.5f - distance / edge, 0, 1);
            var alpha = color.A * (layer.Softness > 0 ? coverage * coverage * (3 - 2 * coverage) : coverage);

            // Nothing changes before the nearest edge, so one sample serves the whole run up to it.
            var run = Math.Clamp((int)((MathF.Abs(distance) - edge / 2) / step), 1, row.Length - x);
            foreach (ref var pixel in row.Slice(x, alpha > 0 ? run : 0))
            {
                pixel = Vector4.Lerp(pixel, paint, alpha);
            }
            x += run;
        }
    }

    private readonly record struct Layer(Shape Shape, Color Top, Color Bottom, float Softness, bool Erases = false);
}
