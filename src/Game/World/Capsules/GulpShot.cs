using Platform.Cameras;

namespace Game.World.Capsules;

/// <summary>
/// The shot that shows a capsule swallowing a load: from in front of its mouth, on the side where the hero stands,
/// it takes in the hero, the load's flight into the mouth and the gulp down the hose, wherever the follow camera was.
/// </summary>
/// <param name="camera">Off at rest; its object is a child of the capsule, on the capsule's +x side.</param>
/// <param name="aim">What the camera looks at: it is put between the hero and the mouth.</param>
public sealed class GulpShot(VirtualCamera camera, Transform aim) : Component
{
    private readonly Vector3 _place = camera.Transform.LocalPosition;

    public void Show(Transform hero, Vector3 mouth)
    {
        var side = Transform.ToLocalPoint(hero.Position).X < 0f ? -1f : 1f;
        camera.Transform.LocalPosition = _place with { X = _place.X * side };
        aim.Position = Vector3.Lerp(hero.Position, mouth, 0.5f);
        camera.IsEnabled = true;
    }

    public void Hide() => camera.IsEnabled = false;
}
