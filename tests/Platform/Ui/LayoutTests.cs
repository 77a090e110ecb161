/*
 * Checks screen layout, text arrangement and the rasterising of shapes against numbers worked out
 * by hand. The layout tests build a small canvas in the engine's scene, run frames where sizes
 * must first be worked out, and compare world rectangles whose origin is the middle of the screen.
 * The text and drawing tests use their objects directly. Several measure the bytes allocated on
 * the calling thread, and they run the same code once beforehand so that one-time costs fall
 * outside the measured stretch.
 */
using Content.Screens;
using Content.Screens.Kit;
using Platform.Ui;
using Platform.Ui.Shapes;

namespace Tests.Platform.Ui;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// The expected sizes fit the smallest canvas of the window's proportions that is at least 1440
    /// wide and 1080 high. A window of 1280 by 720 needs a scale of 1.5 for its height and gives
    /// 1920 by 1080, while 720 by 720 needs 2 for its width and gives 1440 by 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1440, 1080)]
    [InlineData(720, 720, 1440, 1440)]
    public void AnchoredRectanglesFollowTheWindow(int pixelsWide, int pixelsHigh, float width, float height)
    {
        var canvas = Engine.Scene.Add(Canvases.Screen()).RectTransform;
        var corner = canvas.Stretch("Margin", 10f).Place("Corner", Anchor.TopRight, -5f, -5f, 100f, 50f);

        // The window changes size after the rectangles are placed, so they must follow it in the
        // next frame instead of keeping the place they were given.
        Engine.Display.Size = new Vector2(pixelsWide, pixelsHigh);
        Frames();

        // The margin takes 10 from each side and the offset another 5, hence 15. On a canvas of
        // 1920 by 1080 the corner's upper right point is (945, 525).
        Assert.True(Vector2.Distance(new Vector2(width / 2f - 15f, height / 2f - 15f), corner.WorldRect.Max) < 0.01f);
        Assert.Equal(new Vector2(100f, 50f), corner.Size);
    }

    [Fact]
    public void ReparentingKeepsEitherThePlaceOnScreenOrTheOffsetFromTheAnchor()
    {
        var canvas = Engine.Scene.Add(Canvases.Screen()).RectTransform;
        var panel = canvas.Place("Panel", 200f, 200f);
        var (stays, moves) = (
            canvas.Place("A", Anchor.TopLeft, 0f, 0f, 10f, 10f),
            canvas.Place("B", Anchor.TopLeft, 0f, 0f, 10f, 10f)
        );
        var before = stays.WorldRect;

        stays.SetParent(panel);
        moves.SetParent(panel, keepWorldPose: false);

        Assert.Equal(before, stays.WorldRect);
        // The panel's upper left corner is at (-100, 100). With its offset of zero kept, the 10 by
        // 10 child hangs from that corner, which puts its centre 5 further in on both axes.
        Assert.Equal(new Vector2(-95f, 95f), moves.WorldRect.Centre);
    }

    [Fact]
    public void RowsSkipHiddenChildrenAndGridsGrowWithTheirs()
    {
        var canvas = Engine.Scene.Add(Canvases.Screen()).RectTransform;
        var row = canvas.Place("Row", 300f, 100f).AsRow(10f, Anchor.TopLeft);
        row.Place("First", 40f, 40f);
        row.Place("Hidden", 40f, 40f).Hidden();
        var second = row.Place("Second", 60f, 20f);
        var grid = canvas.Place("View", 110f, 100f).Stretch("Grid").AsScrollContent(10f, columns: 2);
        // ToList creates the tiles at once; a lazy query would leave the grid empty when the frame
        // runs.
        var tiles = Enumerable.Range(0, 3).Select(_ => grid.Place("Tile", 50f, 50f)).ToList();

        Frames();

        // The row begins at x = -150. The first child takes 40 and the gap 10, so the second
        // starts at -100; had the hidden one kept its place, it would start at -50.
        Assert.Equal(new Rect(new(-100f, 30f), new(-40f, 50f)), second.WorldRect);
        // Three tiles in two columns make two rows, and 50 + 10 + 50 is 110 both ways, which is
        // taller than the view's 100.
        Assert.Equal(new Vector2(110f, 110f), grid.Size);
        // The third tile opens the second row, 60 below the view's top edge at y = 50. It reaches
        // down to -60, past the view's lower edge at -50.
        Assert.Equal(new Rect(new(-55f, -60f), new(-5f, -10f)), tiles[2].WorldRect);
    }

    /// <summary>
    /// Wrapping comes first: at 200 wide the three words take two lines at full size. Only when the
    /// lines are too tall for the box, or a single word is too wide for it, does the font get
    /// smaller, and the words may then fit on one line again.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 100, 1, false)]
    [InlineData("one two three", 200, 100, 2, false)]
    [InlineData("one\ntwo", 400, 100, 2, false)]
    [InlineData("one two three", 200, 40, 1, true)]
    [InlineData("unbreakable", 100, 100, 1, true)]
    public void TextWrapsAndThenShrinksToStayInItsBox(string text, float width, float height, int lines, bool shrinks)
    {
        var layout = new TextLayout();
        layout.Arrange(text, new Vector2(width, height), fontSize: 40f, TextAlignment.Left, wraps: true);

        // Spaces and line breaks have glyphs too, but only visible characters have to stay inside
        // the box.
        var ink = layout.Glyphs.ToArray().Where(glyph => !char.IsWhiteSpace(glyph.Character)).ToList();
        // Glyphs on one line share their Y, so the number of different values is the number of
        // lines.
        Assert.Equal(lines, ink.DistinctBy(glyph => glyph.Position.Y).Count());
        Assert.Equal(shrinks, layout.FontSize < 40f);
        Assert.All(
            ink,
            glyph =>
                Assert.InRange(
                    glyph.Position.X + Typeface.Advance(glyph.Character) * layout.FontSize,
                    -width / 2f,
                    width / 2f
                )
        );
    }

    [Fact]
    public void AShortTextThatGetsLongerIsArrangedAgainWithoutAllocating()
    {
        var layout = new TextLayout();
        layout.Arrange("9 m", new Vector2(500f), 20f, TextAlignment.Centre, wraps: false);

        // The first text has 3 characters and the last has 16, so storage cut to fit the first
        // would have to grow within the measured stretch.
        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Arrange("1250 m", new Vector2(500f), 20f, TextAlignment.Centre, wraps: false);
        layout.Arrange("$ 1 250 000\n+125", new Vector2(500f), 20f, TextAlignment.Centre, wraps: false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The upper line has 11 characters and the lower 4, and the line break between them keeps
        // a glyph of its own.
        Assert.Equal(16, layout.Glyphs.Length);
    }

    /// <summary>A damage number taken from its pool is laid out when it is first drawn, in the thick of a fight.</summary>
    [Fact]
    public void AFreshLayoutArrangesItsFirstLinesWithoutAllocating()
    {
        // A throwaway layout pays for whatever is set up once per process. The measured one is
        // also constructed before counting starts, so only its first arrangement is counted.
        new TextLayout().Arrange("-12", new Vector2(500f), 20f, TextAlignment.Centre, wraps: false);
        var layout = new TextLayout();

        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Arrange("-125\nCRIT\nx2", new Vector2(500f), 20f, TextAlignment.Centre, wraps: false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ColourTagsPaintTheirWordsAndOtherBracketsAreText()
    {
        var layout = new TextLayout();
        // The last two characters begin like a tag but never become one, so they must come out as
        // plain glyphs without a colour.
        layout.Arrange("a<color=#FF0000>b</color><c", new Vector2(500f), 20f, TextAlignment.Centre, wraps: true);

        Assert.Equal(
            [('a', null), ('b', Color.Hex(0xFF0000)), ('<', null), ('c', (Color?)null)],
            layout.Glyphs.ToArray().Select(glyph => (glyph.Character, glyph.Color))
        );
    }

    [Fact]
    public void ADrawingCoversItsShapesArea()
    {
        // The triangle lies wholly inside the circle, its furthest corner about 28 from the centre
        // against a radius of 40, so its full area of 40 * 40 / 2 = 800 is cut away.
        var ring = Shape.Circle(50, 50, 40) - Shape.Polygon(30, 30, 70, 30, 50, 70);

        var pixels = new Drawing(100, 100).Fill(ring, Color.White).Rasterise(200, 200);

        // Two pixels per unit each way make four per unit of area, so the summed alpha is divided
        // by 4. About 4227 is expected, and the tolerance leaves room for the edges.
        Assert.Equal(MathF.PI * 40 * 40 - 800, pixels.Sum(pixel => pixel.W) / 4, tolerance: 5f);
    }

    [Fact]
    public void ADrawingPaintedIntoAUsedBufferLeavesNothingOfWhatWasThere()
    {
        var drawing = new Drawing(10, 10).Fill(Shape.Circle(5, 5, 3), Color.White);
        var used = new Vector4[20 * 20];
        // The red circle is larger than the white one painted next, so any pixel that is not
        // overwritten shows as a red rim.
        new Drawing(10, 10).Fill(Shape.Circle(5, 5, 5), Color.Hex(0xFF0000)).Rasterise(used, 20);

        drawing.Rasterise(used, 20);

        Assert.Equal(drawing.Rasterise(20, 20), used);
    }

    [Theory]
    [InlineData(129, 128)]
    [InlineData(333, 250)]
    [InlineData(128, 1000)]
    public void ADrawingSharedOutOverThreadsPaintsWhatOneThreadPaints(int columns, int rows)
    {
        // Overlapping layers, a gradient and a soft edge: every pixel depends on its row and on the order of the layers.
        var drawing = new Drawing(100, 80)
            .Fill(Shape.Circle(40, 40, 30), Color.Hex(0xFF0000), Color.Hex(0x0000FF))
            .Blur(Shape.Box(30, 10, 90, 70, 8), Color.Hex(0x00FF00).WithAlpha(0.5f), 6)
            .Outline(3, Color.Black, 2);
        var alone = new Vector4[columns * rows];
        drawing.RasteriseOnOneThread(alone, columns);
        var (shared, packed) = (new Vector4[columns * rows], new PackedColor[columns * rows]);

        drawing.Rasterise(shared, columns, packed);

        Assert.Equal(alone, shared);
        Assert.Equal(alone.Select(pixel => (PackedColor)new Color(pixel.X, pixel.Y, pixel.Z, pixel.W)), packed);

        // A drawing painted again in play, at a size not painted before, holds up no frame with garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        drawing.Rasterise(shared, columns, packed);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(alone, shared);
    }

    [Fact]
    public void APaintingThatWaitsForItsLastBandsBuildsNothingTheFirstTime()
    {
        // Bands painted slowly off the caller's thread, once the painters have come: the caller runs out of bands while
        // they still hold theirs, and waits for them for the first time in its painter's life.
        var (caller, rowsElsewhere, shared) = (Environment.CurrentManagedThreadId, 0, false);
        var circle = Shape.Circle(50, 50, 40);
        // The distance is the plain circle's; the branches only delay certain samples, so the
        // picture must equal the one painted on a single thread.
        var slow = new Shape(point =>
        {
            if (point.X < 1 && Environment.CurrentManagedThreadId != caller)
            {
                // Painters add to this count from several threads at once, which is why it is
                // changed with Interlocked and read with Volatile.
                Interlocked.Increment(ref rowsElsewhere);
                Thread.Sleep(2);
            }
            else if (shared && point.X < 1 && point.Y < 1)
            {
                // The caller holds its first band until a painter has come, however busy the machine.
                var giveUp = Environment.TickCount64 + 10_000;
                while (Volatile.Read(ref rowsElsewhere) == 0 && Environment.TickCount64 < giveUp)
                {
                    Thread.Sleep(1);
                }
            }

            return circle.DistanceTo(point);
        });
        var drawing = new Drawing(100, 100).Fill(slow, Color.White);
        var (pixels, packed) = (new Vector4[200 * 400], new PackedColor[200 * 400]);
        var painter = new Drawing.Bands(painters: 3);
        drawing.RasteriseOnOneThread(pixels, 200);
        // A copy is needed because the same buffer is painted over below.
        var alone = pixels.ToArray();

        // Set only now, since the single-threaded painting above also runs on the caller's thread
        // and would otherwise wait out the whole ten seconds for painters that were never called.
        shared = true;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The vector is the size of a pixel in drawing units: 100 / 200 across and 100 / 400 down.
        painter.Paint(drawing, pixels, packed, 200, 400 / 16, new Vector2(0.5f, 0.25f));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(alone, pixels);
        // Without work done on other threads, the wait under test would never have happened and
        // the assertions above would prove little.
        Assert.True(rowsElsewhere >= 16, $"{rowsElsewhere} rows painted off the caller's thread");
    }

    [Fact]
    public void ADrawingThatWaitsItsTurnBehindAnotherBuildsNothing()
    {
        var circle = Shape.Circle(50, 50, 40);
        var (started, painter) = (new ManualResetEventSlim(), new Drawing.Bands(painters: 1));
        var slow = new Drawing(100, 100).Fill(
            new Shape(point =>
            {
                if (point.X < 1 && point.Y < 1)
                {
                    // Signals that the painter is in use, then holds it there long enough for the
                    // test's own thread to arrive and have to wait.
                    started.Set();
                    Thread.Sleep(50);
                }

                return circle.DistanceTo(point);
            }),
            Color.White
        );
        var drawing = new Drawing(100, 100).Fill(circle, Color.White);
        var (pixels, packed) = (new Vector4[200 * 64], new PackedColor[200 * 64]);
        // Runs the painting code once through the ordinary route, leaving the painter under test
        // to meet its first wait inside the measured stretch.
        drawing.Rasterise(pixels, 200, packed);
        var first = new Thread(() =>
            painter.Paint(slow, new Vector4[200 * 64], Memory<PackedColor>.Empty, 200, 4, Vector2.One)
        );
        first.Start();
        started.Wait();

        // Only this thread's bytes are counted, so the buffer that the other thread creates for
        // itself does not matter.
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(drawing, pixels, packed, 200, 4, new Vector2(0.5f, 100f / 64));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        first.Join();
    }
}
