using Game.Foundation.Cameras;

namespace Game.Combat.Enemies.Presentation;

/// <summary>Keeps its object upright and facing the way the camera looks.</summary>
public sealed class LookAtCamera : Component, ILateUpdate
{
    private ICameraService _cameraService = null!;

    public void Construct(ICameraService cameraService) => _cameraService = cameraService;

    public void LateUpdate() => Transform.Forward = _cameraService.MainCamera.Transform.Forward.Flat();
}
