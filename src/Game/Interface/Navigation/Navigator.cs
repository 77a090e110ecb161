using Platform.Ui;

namespace Game.Interface.Navigation;

/// <summary>The full-screen view that the pointers move in, with the frame that keeps them clear of the display.</summary>
public sealed class Navigator(NavigatorLayout layout) : Widget
{
    public NavigatorLayout Layout => layout;

    /// <summary>Where pointers may stand, in the view's local units, but for its lower corners.</summary>
    public Rect Frame =>
        new(RectTransform.Rect.Min + layout.LowerLeftMargin, RectTransform.Rect.Max - layout.UpperRightMargin);

    /// <summary>
    /// The stretch of the frame's bottom edge between the controls in its lower corners, where pointers to what is behind
    /// the player stand.
    /// </summary>
    public Rect BehindRow
    {
        get
        {
            var (screen, frame) = (RectTransform.Rect, Frame);
            var left = MathF.Max(frame.Min.X, screen.Min.X + layout.LowerLeftCorner.X + layout.PointerRadius);
            var right = MathF.Min(frame.Max.X, screen.Max.X - layout.LowerRightCorner.X - layout.PointerRadius);
            return new(new(left, frame.Min.Y), new(MathF.Max(left, right), frame.Min.Y));
        }
    }

    /// <summary>Lifts a place out of the frame's lower corners, where the controls stand, to keep it on its side.</summary>
    public Vector2 OutOfCorners(Vector2 place)
    {
        var screen = RectTransform.Rect;
        var corner =
            place.X - screen.Min.X < layout.LowerLeftCorner.X ? layout.LowerLeftCorner.Y
            : screen.Max.X - place.X < layout.LowerRightCorner.X ? layout.LowerRightCorner.Y
            : 0f;
        return place with { Y = MathF.Max(place.Y, screen.Min.Y + corner) };
    }
}

/// <param name="LowerLeftMargin">Canvas units from the left and the bottom edge, which the display's left column and its bottom row take.</param>
/// <param name="UpperRightMargin">Canvas units from the right and the top edge, which the display's right column and top row take.</param>
/// <param name="LowerLeftCorner">Canvas units from the left and the bottom edge that the stick and the skills take.</param>
/// <param name="LowerRightCorner">Canvas units from the right and the bottom edge that the action buttons and the car's door take.</param>
/// <param name="PlayerClearance">Metres around the player inside which no pointer sits, so that none covers him.</param>
/// <param name="PointerRadius">Canvas units from a pointer's middle to its rim.</param>
/// <param name="HeldBehind">
/// Degrees either side of straight behind within which a pointer keeps the side that it showed, so that a target which
/// swings across the player's back does not swap the way to turn at every step.
/// </param>
public sealed record NavigatorLayout(
    Vector2 LowerLeftMargin,
    Vector2 UpperRightMargin,
    Vector2 LowerLeftCorner,
    Vector2 LowerRightCorner,
    float PlayerClearance,
    float PointerRadius,
    float HeldBehind
);
