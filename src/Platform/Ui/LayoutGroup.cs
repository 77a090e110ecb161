namespace Platform.Ui;

/// <summary>Places its active children, which keep their own sizes, as one block.</summary>
public abstract class LayoutGroup : Widget, ILayout
{
    private readonly List<RectTransform> _items = [];

    public float Spacing { get; init; }
    public float Padding { get; init; }

    /// <summary>Where the block stands in the rectangle, and each child across its line.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Whether the rectangle takes the size of the block, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { IsActiveSelf: true } child)
            {
                child.Find<ILayout>()?.Arrange();
                _items.Add(child);
            }
        }

        var block = _items.Count == 0 ? Vector2.Zero : Measure(_items);
        var margins = new Vector2(2f * Padding);
        if (FitsContent)
        {
            RectTransform.SizeDelta += block + margins - RectTransform.Size;
        }

        var corner = RectTransform.Rect.Min + new Vector2(Padding) + (RectTransform.Size - margins - block) * Alignment;
        Place(_items, new Rect(corner, corner + block));
    }

    protected static void PutCorner(RectTransform item, Vector2 bottomLeft)
    {
        var position = new Vector3(bottomLeft - item.Rect.Min, 0f);
        if (item.LocalPosition != position)
        {
            item.LocalPosition = position;
        }
    }

    protected abstract Vector2 Measure(List<RectTransform> items);

    protected abstract void Place(List<RectTransform> items, Rect block);
}
