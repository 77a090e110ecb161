using Platform.Ui;
using Platform.Visuals;

namespace Game.Foundation.Views;

/// <summary>Finds where on the screen to mark a point of the world.</summary>
public static class ScreenPoints
{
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
    /// comes out as <paramref name="turn"/>. A point behind the camera always goes to the left or the right edge.
    /// </summary>
    public static Vector2 MarkInFrame(
        this Camera camera,
        Vector3 point,
        RectTransform view,
        Rect frame,
        out Vector2 turn
    )
    {
        turn = Vector2.Zero;
        var seen = camera.SeenIn(point, view);
        if (seen is { } inSight && frame.Contains(inSight))
        {
            return inSight;
        }

        var half = frame.Size / 2f;
        var local = camera.Transform.ToLocalDirection(point - camera.Transform.Position).AsVector2();
        var way = seen is { } ahead ? ahead - view.Rect.Centre : AsideOf(local, half);
        turn = Vector2.Normalize(way);
        var reach = MathF.Min(
            turn.X == 0f ? float.MaxValue : half.X / MathF.Abs(turn.X),
            turn.Y == 0f ? float.MaxValue : half.Y / MathF.Abs(turn.Y)
        );
        return frame.Centre + turn * reach;
    }

    // Behind his back, up or down says nothing: the player turns left or right, whichever is nearer, so the way is
    // made steep enough to meet a side of the frame, at a height that still tells above from below.
    private static Vector2 AsideOf(Vector2 local, Vector2 half)
    {
        var side = local.X < 0f ? -1f : 1f;
        return new Vector2(
            side * MathF.Max(MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y) * half.X / half.Y), 1e-3f),
            local.Y
        );
    }
}
