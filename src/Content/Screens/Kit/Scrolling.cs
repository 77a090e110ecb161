using Platform.Input;
using Platform.Ui;

namespace Content.Screens.Kit;

/// <summary>Makes lists that are longer than their window.</summary>
public static class Scrolling
{
    private const float TrackRoom = 24f;

    extension(RectTransform rectangle)
    {
        /// <summary>A masked view with a scroll bar, 24 wide, on its right.</summary>
        public ScrollView AddScrollView()
        {
            var track = rectangle.Stretch("Track");
            track.AnchorMin = Anchor.BottomRight;
            track.SizeDelta = new Vector2(12f, 0f);
            track.PivotAt(Anchor.Right).AnchoredPosition = Vector2.Zero;
            var thumb = track.AsTile(Palette.Ink).Stretch("Thumb").AsTile(Palette.Mist);
            return rectangle
                .Stretch("View", 0f, 0f, TrackRoom, 0f)
                .With(new Mask { CornerRadius = 12f })
                .With(new KeyBinding(Key.MouseWheel))
                .Add(new ScrollView { Thumb = thumb });
        }

        /// <summary>Makes it content for a scroll view: a list or a grid that grows downwards with its children.</summary>
        public RectTransform AsScrollContent(float spacing, int columns = 1)
        {
            rectangle.Pivot = Anchor.Top;
            return rectangle
                .At(Anchor.Top, 0f, 0f, 0f, 0f)
                .With(
                    columns == 1
                        ? new StackLayout(Axis.Vertical) { Spacing = spacing, FitsContent = true }
                        : new GridLayout(columns) { Spacing = spacing, FitsContent = true }
                );
        }

        /// <summary>A scroll view with its content, which is returned for the rows or tiles to go into.</summary>
        public RectTransform AddScrollList(float spacing, int columns = 1)
        {
            var view = rectangle.AddScrollView();
            return view.Content = view.RectTransform.Stretch("Content").AsScrollContent(spacing, columns);
        }
    }
}
