using Platform.Ui;

namespace Content.Screens.Kit;

/// <summary>Makes and arranges the rectangles of a screen. Offsets are in canvas units, x to the right and y up.</summary>
public static class Placing
{
    /// <summary>The root of an element of a fixed size, to be spawned into a corner or a list.</summary>
    public static RectTransform Element(string name, float width, float height) =>
        new RectTransform(name).At(Anchor.Centre, 0f, 0f, width, height);

    extension(RectTransform rectangle)
    {
        /// <summary>A child that fills it, less a margin all round.</summary>
        public RectTransform Stretch(string name, float margin = 0f) =>
            new(name, rectangle) { SizeDelta = new Vector2(-2f * margin) };

        public RectTransform Stretch(string name, float left, float top, float right, float bottom) =>
            new(name, rectangle)
            {
                SizeDelta = -new Vector2(left + right, top + bottom),
                AnchoredPosition = new Vector2(left - right, bottom - top) / 2f,
            };

        /// <summary>A child whose corner or edge lies at an offset from the same corner or edge of this one.</summary>
        public RectTransform Place(string name, Vector2 anchor, float x, float y, float width, float height) =>
            new RectTransform(name, rectangle).At(anchor, x, y, width, height);

        /// <summary>A child in the middle, or wherever a row, column or grid puts it.</summary>
        public RectTransform Place(string name, float width, float height) =>
            rectangle.Place(name, Anchor.Centre, 0f, 0f, width, height);

        /// <summary>Moves it as <c>Place</c> would. It scales and turns about its middle.</summary>
        public RectTransform At(Vector2 anchor, float x, float y, float width, float height)
        {
            rectangle.AnchorMin = rectangle.AnchorMax = anchor;
            rectangle.SizeDelta = new Vector2(width, height);
            rectangle.AnchoredPosition = new Vector2(x, y) + (rectangle.Pivot - anchor) * rectangle.SizeDelta;
            return rectangle;
        }

        /// <summary>Chooses the point that stays put when it grows, without moving it.</summary>
        public RectTransform PivotAt(Vector2 pivot)
        {
            rectangle.AnchoredPosition += (pivot - rectangle.Pivot) * rectangle.SizeDelta;
            rectangle.Pivot = pivot;
            return rectangle;
        }

        public RectTransform AsRow(float spacing, Vector2? alignment = null) =>
            rectangle.With(
                new StackLayout(Axis.Horizontal) { Spacing = spacing, Alignment = alignment ?? Anchor.Centre }
            );

        public RectTransform AsColumn(float spacing, Vector2? alignment = null) =>
            rectangle.With(
                new StackLayout(Axis.Vertical) { Spacing = spacing, Alignment = alignment ?? Anchor.Centre }
            );

        public RectTransform AsGrid(int columns, float spacing) =>
            rectangle.With(new GridLayout(columns) { Spacing = spacing });

        /// <summary>Adds a component and goes on with the rectangle.</summary>
        public RectTransform With(Component component) => (RectTransform)rectangle.Add(component).Transform;

        public RectTransform Hidden()
        {
            rectangle.SetActive(false);
            return rectangle;
        }
    }
}
