namespace Platform.Ui;

/// <summary>
/// The root of an interface that lies over the screen. It is 1080 units high whatever the window's size, with its origin
/// in the middle; children are drawn in order, so the last is in front.
/// </summary>
public sealed class Canvas : Widget, ILayout
{
    /// <summary>The least that a canvas measures: a window narrower than this shape is scaled by its width.</summary>
    public static readonly Vector2 SmallestSize = new(1440f, 1080f);

    public static float PixelsPerUnit
    {
        get
        {
            var scale = Engine.Current.Display.Size / SmallestSize;
            return MathF.Max(MathF.Min(scale.X, scale.Y), 0.01f);
        }
    }

    /// <summary>A canvas with a higher order is in front.</summary>
    public int Order { get; init; }

    public static Vector2 FromScreen(Vector2 pixel) => (pixel - Engine.Current.Display.Size / 2f) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + Engine.Current.Display.Size / 2f;

    /// <summary>Fills a list with the live canvases, from the back to the front.</summary>
    public static void Collect(List<Canvas> canvases)
    {
        canvases.Clear();
        foreach (var canvas in Engine.Current.Scene.Live<Canvas>())
        {
            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].Order > canvas.Order)
            {
                place--;
            }

            canvases.Insert(place, canvas);
        }
    }

    /// <summary>Brings every layout up to date, as the end of each frame does.</summary>
    public static void ArrangeAll() => Engine.Current.Scene.Live<ILayout>().Call(static layout => layout.Arrange());

    public void Arrange() => RectTransform.SizeDelta = Engine.Current.Display.Size / PixelsPerUnit;

    protected override void WhenCreated() => Arrange();
}

/// <summary>The root of an interface that stands in the world, read from its -z side and hidden by what is in front of it.</summary>
public sealed class WorldCanvas : Widget;
