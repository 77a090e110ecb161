using Platform.Ui;

namespace Game.Interface.Navigation;

/// <summary>The full-screen view that the pointers move in, with the frame that keeps them clear of the display.</summary>
public sealed class Navigator(NavigatorLayout layout) : Widget
{
    public NavigatorLayout Layout => layout;

    /// <summary>Where pointers may stand, in the view's local units.</summary>
    public Rect Frame =>
        new(RectTransform.Rect.Min + layout.LowerLeftMargin, RectTransform.Rect.Max - layout.UpperRightMargin);
}

/// <param name="LowerLeftMargin">Canvas units from the left and the bottom edge, which the display's left column and lower corners take.</param>
/// <param name="UpperRightMargin">Canvas units from the right and the top edge, which the display's right column and top row take.</param>
/// <param name="PlayerClearance">Metres around the player inside which no pointer sits, so that none covers him.</param>
/// <param name="PointerRadius">Canvas units from a pointer's middle to its rim.</param>
public sealed record NavigatorLayout(
    Vector2 LowerLeftMargin,
    Vector2 UpperRightMargin,
    float PlayerClearance,
    float PointerRadius
);
