namespace Platform.Ui;

/// <summary>Sets its children out in rows from the top left, in cells as large as the first child.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    protected override Vector2 Measure(List<RectTransform> items)
    {
        var cells = new Vector2(columns, MathF.Ceiling((float)items.Count / columns));
        return cells * Pitch(items) - new Vector2(Spacing);
    }

    protected override void Place(List<RectTransform> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var cell = new Vector2(i % columns, -(i / columns));
            PutCorner(items[i], block.PointAt(Anchor.TopLeft) + cell * Pitch(items) - items[i].Size * Vector2.UnitY);
        }
    }

    private Vector2 Pitch(List<RectTransform> items) => items[0].Size + new Vector2(Spacing);
}
