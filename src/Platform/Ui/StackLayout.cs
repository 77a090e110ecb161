/*
 * Splits sizes with an axis mask and its complement, so the same sums serve rows and columns, both
 * in measuring the block and in filling it.
 */
namespace Platform.Ui;

/// <summary>Lines its children up in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    private readonly Vector2 _along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - _along;

    protected override Vector2 Measure(List<RectTransform> items)
    {
        var size = _along * Spacing * (items.Count - 1);
        foreach (var item in items)
        {
            // Adds up along the axis and keeps the largest across: a row of 30x10 and 20x40 with
            // spacing 5 measures 55x40.
            size = Vector2.Max(size, item.Size * Across) + item.Size * _along;
        }

        return size;
    }

    protected override void Place(List<RectTransform> items, Rect block)
    {
        var corner = block.Min;
        for (var i = 0; i < items.Count; i++)
        {
            // Placing climbs from the block's bottom, so a column goes last to first to leave its
            // first child on top.
            var item = items[axis == Axis.Horizontal ? i : items.Count - 1 - i];
            PutCorner(item, corner + (block.Size - item.Size) * Alignment * Across);
            corner += (item.Size + new Vector2(Spacing)) * _along;
        }
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}
