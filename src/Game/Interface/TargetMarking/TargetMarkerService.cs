/*
 * Spawns one TargetMarker on the canvas at Initialize, then shows it, hides it and gives it
 * targets until Dispose destroys it.
 */
using Game.Foundation.Cameras;
using Game.Foundation.Views;

namespace Game.Interface.TargetMarking;

/// <summary>Owns the marker's view.</summary>
public sealed class TargetMarkerService(
    Template<TargetMarker> template,
    IUserInterface userInterface,
    ICameraService cameraService
) : ITargetMarkerService, IInitializable, IDisposable
{
    private TargetMarker _marker = null!;

    public void Initialize()
    {
        _marker = userInterface.SpawnToCanvas(template, DrawingLayer.WorldPins);
        _marker.SetCamera(cameraService.MainCamera);
    }

    public void SetTarget(IEntity target)
    {
        // Show switches on the whole widget, while TargetMarker.SetTarget switches on only its
        // inner rectangle, so a hidden marker needs both.
        Show();
        _marker.SetTarget(target.Center);
    }

    public void Hide() => _marker.Transform.SetActive(false);

    public void Show() => _marker.Transform.SetActive(true);

    public void Dispose() => _marker?.Transform.Destroy();
}
