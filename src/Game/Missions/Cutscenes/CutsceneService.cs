/*
 * Instantiates a cutscene's director, gives it the main camera's brain and plays it. A natural end
 * and a cancellation both arrive at the local Stopped, which destroys the object and decides
 * whether to call back.
 */
using Game.Foundation.Cameras;
using Platform.Cameras;
using Platform.Timeline;

namespace Game.Missions.Cutscenes;

/// <summary>Puts a cutscene at its place, lends it the main camera, and removes it when it has stopped.</summary>
public sealed class CutsceneService(Scope scope, ICameraService cameraService) : ICutsceneService
{
    public void Play(
        Template<Director> cutscene,
        Vector3 position,
        Vector3 rotation,
        Action? onFinished = null,
        CancellationToken token = default
    )
    {
        // Nothing has been instantiated yet, so there is nothing to remove.
        if (token.IsCancellationRequested)
        {
            return;
        }

        var director = scope.Instantiate(cutscene, position, Rotations.Euler(rotation));
        director.Brain = cameraService.MainCamera.Transform.Get<CameraBrain>();
        var cancelling = token.Register(director.Stop);
        director.OnStopped += Stopped;
        director.Play();

        void Stopped(Director stopped)
        {
            // Unhooks the token first, so that cancelling it later cannot call Stop on a destroyed
            // director.
            cancelling.Dispose();
            stopped.Transform.Destroy();
            if (!token.IsCancellationRequested)
            {
                onFinished?.Invoke();
            }
        }
    }
}

public sealed class CutsceneServiceInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<CutsceneService>();
}
