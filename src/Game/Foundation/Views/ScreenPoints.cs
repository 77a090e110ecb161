using Platform.Ui;
using Platform.Visuals;

namespace Game.Foundation.Views;

/// <summary>Finds where on the screen to mark a point of the world.</summary>
public static class ScreenPoints
{
    /// <summary>The share of the way from the middle to its end of the row at which a point straight behind is marked.</summary>
    private const float LeastOutwards = 0.3f;

    private static readonly Rect _margins = new(new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.85f));

    /// <summary>Shares of the picture's width and height, with the depth in z.</summary>
    public static Vector3 WorldToViewport(this Camera camera, Vector3 point) =>
        camera.WorldToScreen(point) / new Vector3(camera.PictureSize, 1f);

    /// <summary>The place of a viewport point in a full-screen view, held clear of the edges and the top row.</summary>
    public static Vector3 HeldOnScreen(this RectTransform view, Vector2 viewportPoint) =>
        new(view.Rect.PointAt(Vector2.Clamp(viewportPoint, _margins.Min, _margins.Max)), 0f);

    /// <summary>Where a point of the world is seen in a full-screen view, in its local units; null behind the camera.</summary>
    public static Vector2? SeenIn(this Camera camera, Vector3 point, RectTransform view) =>
        camera.WorldToViewport(point) is { Z: > 0f } seen ? view.Rect.PointAt(seen.AsVector2()) : null;

    /// <summary>
    /// Marks a point of the world within a frame of a full-screen view: where it is seen, while that is inside the frame;
    /// otherwise on the frame's edge, in the direction from the middle of the frame that the player has to turn to, which
    /// comes out as <paramref name="turn"/>. A point behind the camera goes to <paramref name="behind"/>, a row along the
    /// bottom, on the side of the shorter turn and the further out the nearer it is to that side, with the way along the
    /// row. Within <paramref name="heldBehind"/> degrees of straight behind the side of <paramref name="lean"/> holds.
    /// </summary>
    public static Vector2 MarkInFrame(
        this Camera camera,
        Vector3 point,
        RectTransform view,
        Rect frame,
        Rect behind,
        float heldBehind,
        float lean,
        out Vector2 turn
    )
    {
        turn = Vector2.Zero;
        var seen = camera.SeenIn(point, view);
        if (seen is { } inSight && frame.Contains(inSight))
        {
            return inSight;
        }

        if (seen is not { } ahead)
        {
            var local = camera.Transform.ToLocalDirection(point - camera.Transform.Position);
            return Behind(local, view.Rect.Centre.X, behind, heldBehind, lean, out turn);
        }

        var half = frame.Size / 2f;
        turn = Vector2.Normalize(ahead - view.Rect.Centre);
        var reach = MathF.Min(
            turn.X == 0f ? float.MaxValue : half.X / MathF.Abs(turn.X),
            turn.Y == 0f ? float.MaxValue : half.Y / MathF.Abs(turn.Y)
        );
        return frame.Centre + turn * reach;
    }

    // Behind his back, up or down says nothing and a side of the screen reads as ahead: the player turns left or right,
    // whichever is nearer, so the mark lies low and points that way.
    private static Vector2 Behind(Vector3 local, float middle, Rect row, float heldBehind, float lean, out Vector2 turn)
    {
        var offBehind = MathF.Atan2(MathF.Abs(local.X), -local.Z) * Scalars.RadiansToDegrees;
        var side =
            offBehind < heldBehind && lean != 0f ? MathF.Sign(lean)
            : local.X < 0f ? -1f
            : 1f;
        turn = new Vector2(side, 0f);
        var end = side < 0f ? row.Min.X : row.Max.X;
        var outwards = float.Lerp(LeastOutwards, 1f, Math.Clamp(offBehind / 90f, 0f, 1f));
        return new Vector2(float.Lerp(middle, end, outwards), row.Min.Y);
    }
}
