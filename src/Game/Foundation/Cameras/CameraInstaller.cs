using Platform.Cameras;

namespace Game.Foundation.Cameras;

/// <summary>Binds the camera service, which must start before the hero and the interface.</summary>
public sealed class CameraInstaller(Template<CameraRigManager> rigTemplate, Template<VirtualCamera> cameraTemplate)
    : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<CameraService>(rigTemplate, cameraTemplate);
}
