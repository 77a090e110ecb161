using Game.Foundation.Cameras;
using Platform.Traffic;

namespace Game.World.Traffic;

/// <summary>Sits on the root of the street simulation: starts it round the camera, and switches all of it on and off.</summary>
public sealed class TrafficSystemController(PedestrianSystem pedestrianSystem, TrafficComponent trafficComponent)
    : Component,
        ITrafficSystemController,
        IInitializable
{
    private ICameraService _cameraService = null!;

    public Transform TrafficRoot => trafficComponent.Transform;

    public void Construct(ICameraService cameraService) => _cameraService = cameraService;

    public void Initialize()
    {
        pedestrianSystem.Start(_cameraService.CurrentCamera);
        trafficComponent.Start(_cameraService.CurrentCamera);
    }

    public void Enable() => Transform.SetActive(true);

    public void Disable() => Transform.SetActive(false);
}
