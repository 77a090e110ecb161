using Game.Foundation.Views;
using Platform.Ui;
using Platform.Visuals;

namespace Game.Interface.Navigation;

/// <summary>The full-screen view that the pointers move in, with the frame that keeps them clear of the display.</summary>
public sealed class Navigator(NavigatorLayout layout) : Widget
{
    /// <summary>The share of the way from the middle to its end of the row at which a point straight behind is marked.</summary>
    private const float LeastOutwards = 0.3f;

    /// <summary>
    /// Degrees off straight behind within which a point behind is marked on the bottom row; beyond them, as it comes
    /// round to the side, its mark climbs the edge round the controls in the corner to where a point abeam is marked.
    /// </summary>
    private const float RowWithin = 45f;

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

    /// <summary>
    /// Marks a point of the world: where it is seen, while that is inside the frame; otherwise on the frame's edge, in the
    /// direction from the middle of the frame that the player has to turn to, which comes out as <paramref name="turn"/>.
    /// A point behind the camera is marked low on the side of the shorter turn, with the way to turn along the bottom:
    /// as it swings round from abeam to behind, its mark slides down the edge, round the corner's controls and along the
    /// bottom row towards the middle, without a leap. Within the layout's degrees of straight behind the side of
    /// <paramref name="lean"/> holds.
    /// </summary>
    public Vector2 Mark(Camera camera, Vector3 point, float lean, out Vector2 turn)
    {
        turn = Vector2.Zero;
        var seen = camera.SeenIn(point, RectTransform);
        if (seen is { } inSight && Frame.Contains(inSight))
        {
            return inSight;
        }

        if (seen is { } ahead)
        {
            turn = Vector2.Normalize(ahead - RectTransform.Rect.Centre);
            return OnEdge(turn);
        }

        return Behind(camera, point, lean, out turn);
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

    private Vector2 OnEdge(Vector2 way)
    {
        var frame = Frame;
        var half = frame.Size / 2f;
        var reach = MathF.Min(
            way.X == 0f ? float.MaxValue : half.X / MathF.Abs(way.X),
            way.Y == 0f ? float.MaxValue : half.Y / MathF.Abs(way.Y)
        );
        return frame.Centre + way * reach;
    }

    // Behind his back, up or down says nothing and a side of the screen reads as ahead: the player turns left or right,
    // whichever is nearer, so the mark lies low and points that way.
    private Vector2 Behind(Camera camera, Vector3 point, float lean, out Vector2 turn)
    {
        var eye = camera.Transform;
        var local = eye.ToLocalDirection(point - eye.Position);
        var offBehind = MathF.Atan2(MathF.Abs(local.X), -local.Z) * Scalars.RadiansToDegrees;
        var side =
            offBehind < layout.HeldBehind && lean != 0f ? MathF.Sign(lean)
            : local.X < 0f ? -1f
            : 1f;
        turn = new Vector2(side, 0f);
        var row = BehindRow;
        var end = new Vector2(side < 0f ? row.Min.X : row.Max.X, row.Min.Y);
        if (offBehind <= RowWithin)
        {
            var outwards = float.Lerp(LeastOutwards, 1f, offBehind / RowWithin);
            return end with { X = float.Lerp(RectTransform.Rect.Centre.X, end.X, outwards) };
        }

        // Where a point abeam is marked: seen a hair in front of the camera, in its direction across the view.
        var across = point - eye.Position - eye.Forward * Vector3.Dot(point - eye.Position, eye.Forward);
        var abeam = eye.Position + across + eye.Forward * (across.Length() * 1e-3f);
        var sideways = camera.SeenIn(abeam, RectTransform) is { } far ? far - RectTransform.Rect.Centre : turn;
        var atSide = OutOfCorners(OnEdge(Vector2.Normalize(sideways)));
        var cornerTop = RectTransform.Rect.Min.Y + (side < 0f ? layout.LowerLeftCorner.Y : layout.LowerRightCorner.Y);
        var edge = side < 0f ? Frame.Min.X : Frame.Max.X;
        ReadOnlySpan<Vector2> route =
        [
            end,
            end with
            {
                Y = cornerTop,
            },
            new(edge, cornerTop),
            new(edge, MathF.Max(cornerTop, atSide.Y)),
            atSide,
        ];
        return Along(route, (offBehind - RowWithin) / (90f - RowWithin));
    }

    /// <summary>The place a share of the way along a route of straight legs.</summary>
    private static Vector2 Along(ReadOnlySpan<Vector2> route, float share)
    {
        var length = 0f;
        for (var i = 1; i < route.Length; i++)
        {
            length += Vector2.Distance(route[i - 1], route[i]);
        }

        var left = Math.Clamp(share, 0f, 1f) * length;
        for (var i = 1; i < route.Length; i++)
        {
            var leg = Vector2.Distance(route[i - 1], route[i]);
            if (left <= leg && leg > 0f)
            {
                return Vector2.Lerp(route[i - 1], route[i], left / leg);
            }

            left -= leg;
        }

        return route[^1];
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
