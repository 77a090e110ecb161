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
}
