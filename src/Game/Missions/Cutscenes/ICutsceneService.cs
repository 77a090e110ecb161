using Platform.Timeline;

namespace Game.Missions.Cutscenes;

/// <summary>Plays the designer's cutscenes in the city.</summary>
public interface ICutsceneService
{
    /// <param name="rotation">Euler angles in degrees.</param>
    /// <param name="token">Cancelling it removes the cutscene and gives the camera back, without the callback.</param>
    void Play(
        Template<Director> cutscene,
        Vector3 position,
        Vector3 rotation,
        Action? onFinished = null,
        CancellationToken token = default
    );
}
