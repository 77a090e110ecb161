using Game.Foundation.Views;
using Platform.Ui;
using Platform.Visuals;

namespace Game.Interface.TargetMarking;

/// <summary>A turning ring that follows an object on the screen, and stays put while the object is behind the camera.</summary>
/// <param name="rotationSpeed">Degrees a second, clockwise.</param>
public sealed class TargetMarker(RectTransform marker, RectTransform circle, float rotationSpeed) : Widget, ILateUpdate
{
    private Camera _camera = null!;
    private Transform? _target;

    public void SetCamera(Camera camera) => _camera = camera;

    public void SetTarget(Transform target)
    {
        _target = target;
        marker.SetActive(true);
    }

    public void LateUpdate()
    {
        if (_target is null)
        {
            return;
        }

        circle.SetAngle(-rotationSpeed * GameTime.Now);
        if (_camera.WorldToViewport(_target.Position) is { Z: > 0f } seen)
        {
            marker.LocalPosition = RectTransform.HeldOnScreen(seen.AsVector2());
        }
    }
}
